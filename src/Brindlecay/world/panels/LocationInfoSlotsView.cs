/*
 * Shows how many of a card's places are taken, using pooled SlotView objects that KeepSlots adds
 * or returns to match the card. SetData may be called repeatedly for the same work, and only a
 * change of work replays the staggered entrance. Clear hands the slots back and forgets the work.
 */
namespace Brindlecay.View;

/// <summary>One slot for each survivor that a card takes, filled from the left.</summary>
public sealed class LocationInfoSlotsView : Component
{
    private const int MAX_POSSIBLE_SLOTS = 9;
    private static readonly Color Complete = new(0.7783019f, 1, 0.8269787f);

    private readonly List<SlotView> slots = [];

    public required Image SlotBackground { get; init; }
    public DeckWork? Data { get; private set; }

    public void SetData(DeckWork deckWork)
    {
        var init = deckWork != Data;
        Data = deckWork;
        var cap = Math.Min(deckWork.Data.Card?.SlotCap ?? 0, MAX_POSSIBLE_SLOTS);
        var filled = deckWork.Assignment.Characters.Count;
        KeepSlots(cap);
        // For new work each slot starts 0.05 seconds after the one before, so the third waits 0.1.
        // Later updates have no delay.
        foreach (var (index, slot) in slots.Index())
            slot.SetVisible(0.25f, init ? index * 0.05f : 0, index < filled, filled >= cap, init);

        // A tint to Complete may still be waiting out its 0.3 second delay, and would otherwise
        // colour the row after a survivor has left.
        Tweens.Kill(SlotBackground);
        if (filled < cap)
            SlotBackground.TweenColor(Color.White, 0.1f);
        else
            SlotBackground.TweenColor(Complete, 0.1f).WithDelay(0.3f).WithEase(Ease.OutBack);
    }

    public void Clear()
    {
        Tweens.Kill(SlotBackground);
        KeepSlots(0);
        // With Data null, the next SetData counts as new even for the same work.
        Data = null;
    }

    internal static LocationInfoSlotsView Build()
    {
        var row = Kit.Pill().Named("Slots").Pad(4, 2).Gap(1).MinSize(24, 24);
        return row.Add(new LocationInfoSlotsView { SlotBackground = row.Get<Image>()! });
    }

    private void KeepSlots(int count)
    {
        // Trims from the right end, returning each slot to the pool before its entry is removed.
        for (; slots.Count > count; slots.RemoveAt(slots.Count - 1))
            AddressablePool.Despawn(slots[^1].Object);
        while (slots.Count < count)
            slots.Add(AddressablePool.Spawn<SlotView>(new(nameof(SlotView)), Object));
    }
}
