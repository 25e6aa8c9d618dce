/*
 * Reorders the crew when a card is carried along the bar. ToggleSort switches the mode: entering
 * ends running drags and records the place of each slot, and leaving writes the new order to the
 * survivors and asks for a save. In between, HoldRune takes one rune, BeginRuneDrag tells a lift
 * from a scroll, MoveHeldRune reorders m_Views and ReleaseRune seats the rune. Throughout the mode
 * runePositions must match m_Views index for index.
 */
namespace Brindlecay;

// Sort mode, in which the runes tremble and are lifted in place of their survivors.
public sealed partial class CharacterDialView
{
    /// <summary>The place of each slot, taken from the layout before it is switched off.</summary>
    private readonly List<Vector2> runePositions = [];

    private CharacterRuneInteraction? m_RuneInteraction;

    public bool isInSortMode { get; private set; }

    public void ToggleSort(bool sortMode)
    {
        if (sortMode)
            EnterSortMode();
        else
            LeaveSortMode();

        isInSortMode = sortMode;
        WaitAndHideSkillBars(0);
        // Has to come after LeaveSortMode, whose ReleaseRune sets a held rune trembling again.
        m_Views.ForEach(rune => rune.ShouldTremble = sortMode && rune.Data is not null);

        // With its fitter off as well, the row keeps the size that it has.
        var row = scrollRect.Content;
        row.Get<RowLayout>()!.Enabled = row.Get<FitToContent>()!.Enabled = !sortMode;
    }

    private void EnterSortMode()
    {
        foreach (var pointer in m_Interactions.Keys.Reverse().ToArray())
        {
            OnEndDrag(pointer);
            OnPointerUp(pointer);
        }

        runePositions.Clear();
        foreach (var rune in m_Views)
        {
            runePositions.Add(rune.startPosition = rune.Rect.AnchoredPosition);
            if (rune.Data is null)
                rune.Object.SetAsFirstSibling();
        }
    }

    private void LeaveSortMode()
    {
        if (m_RuneInteraction is { } held)
            ReleaseRune(held.eventData);

        foreach (var (index, rune) in m_Views.Index())
        {
            rune.Data?.cardPosition = index;
            // Holding a rune and entering the mode both shuffle the siblings, so they are put back
            // in list order before the layout is switched on again.
            rune.Object.SiblingIndex = index;
        }
        SaveGameRequest.RequestSaveGame();
    }

    private void HoldRune(CharacterRune rune, PointerEvent pointer)
    {
        if (m_RuneInteraction is not null)
            return;

        m_RuneInteraction = new CharacterRuneInteraction
        {
            eventData = pointer,
            rune = rune,
            DialTransform = this.AsRect(),
            startPosition = rune.startPosition,
            RuneIndex = m_Views.IndexOf(rune),
        };
        rune.Object.SetAsLastSibling();
        rune.characterImage?.Object.SetAsLastSibling();
        rune.ShouldTremble = false;
    }

    private void BeginRuneDrag(PointerEvent pointer)
    {
        if (m_RuneInteraction?.eventData != pointer)
            return;

        // A vertical pull lifts the card and locks the row; any other gives the card up so that
        // the row can scroll.
        if (IsVertical(pointer))
            (m_RuneInteraction.wasDragged, scrollRect.Horizontal) = (true, false);
        else
            ReleaseRune(pointer);
    }

    private void ReleaseRune(PointerEvent pointer)
    {
        if (m_RuneInteraction?.eventData != pointer)
            return;

        // MoveHeldRune updates this startPosition, so the rune lands in its newest slot.
        Seat(m_RuneInteraction.rune, m_RuneInteraction.startPosition);
        m_RuneInteraction.rune.ShouldTremble = true;
        m_RuneInteraction = null;
        scrollRect.Horizontal = true;
    }

    private void MoveHeldRune()
    {
        if (m_RuneInteraction is not { wasDragged: true } held)
            return;

        held.rune.Object.Position = Above(held.eventData);
        if (SlotAt(held.rune.Rect.AnchoredPosition.X) is not { } slot || slot == held.RuneIndex)
            return;

        // Removing first makes slot the final index: with A B C D and A carried to slot 2, the
        // list becomes B C D, then B C A D.
        m_Views.Remove(held.rune);
        m_Views.Insert(slot, held.rune);
        (held.RuneIndex, held.startPosition) = (slot, runePositions[slot]);
        for (var i = 0; i < m_Views.Count; i++)
        {
            if (i != slot)
                Seat(m_Views[i], runePositions[i]);
        }
    }

    private int? SlotAt(float x)
    {
        // The right edge chooses the slot. With places at 100, 178 and 256, an x of 150 gives 186,
        // which is slot 1.
        var rightEdge = x + CharacterRune.Width / 2;
        var last = m_Views.Count - 1;
        for (var i = 0; i < last; i++)
        {
            if (rightEdge > runePositions[i].X && rightEdge < runePositions[i + 1].X)
                return i;
        }
        // The last slot goes by x itself and must hold a survivor, so a slot for sale stays at the
        // end. Null leaves the order alone.
        return m_Views[last].Data is not null && x > runePositions[last].X ? last : null;
    }

    private static void Seat(CharacterRune rune, Vector2 position) =>
        rune.Rect.AnchoredPosition = rune.startPosition = position;
}
