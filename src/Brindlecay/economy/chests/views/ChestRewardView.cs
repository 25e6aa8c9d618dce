/*
 * Turns one resource gain into a card in the reward grid and flies it out of the chest. Spawn is
 * the way in: it builds the card, puts it in the grid, fills it through Init and, given a delay,
 * starts the flight. The grid places the outer slot, while the clip moves, scales and turns only
 * the card inside it. Skip ends that clip early when the player hurries the stage.
 */
namespace Brindlecay.Popup;

/// <summary>
/// The card of one gain, which leaps out of the chest to its place. A shard that is better than common glows in its
/// survivor's rarity.
/// </summary>
public sealed class ChestRewardView : Component
{
    private const string Flight = "Flight";
    private const float FlightSeconds = 0.42f;
    /// <summary>
    /// Divides the delay to get the start of the flight, so a larger value makes the card set off
    /// earlier.
    /// </summary>
    private const float OffsetLead = 1.2f;

    [Wired]
    private readonly ResourceSystem m_ResourceSystem = null!;

    [Wired(CharacterSet.AllId)]
    private readonly CharacterSet characterSet = null!;

    public required RectObject Card { get; init; }
    public required Image ItemImage { get; init; }
    public required Label AmountText { get; init; }
    public required Image FX { get; init; }
    public required Image RarityBadge { get; init; }
    public required ClipPlayer Player { get; init; }

    /// <summary>
    /// A delay of zero or less starts no clip, so the card stands in its slot at once. The skipped
    /// opening relies on this by passing zero for all its cards.
    /// </summary>
    public static ChestRewardView Spawn(SceneObject grid, ResourceGain gain, SceneObject chest, float delay)
    {
        var view = Build();
        grid.With(view);
        view.Init(gain);
        if (delay > 0)
            view.FlyFrom(chest, delay);
        return view;
    }

    public void Init(ResourceGain gain)
    {
        var isShard = gain.Resource.Type == m_ResourceSystem.ShardType;
        // The amount shown has passed through Boost, so it can differ from the raw amount in the
        // gain.
        var amount = ViewUtils.Format(m_ResourceSystem.Boost(gain.Resource, gain.Amount));
        AmountText.Text = isShard ? "+" + amount : amount;
        ItemImage.Sprite = gain.Resource.Icon;
        Card.Backed(isShard ? "ui/card_gold" : "ui/card");

        // Only shards are looked up, so any other resource has no rarity and shows neither glow
        // nor badge. A shard whose character is not found is treated the same way.
        var rarity = isShard ? characterSet.FindByResource(gain.Resource)?.Level.Rarity : null;
        var isRare = rarity is not null && !rarity.Name.Equals("Common", StringComparison.OrdinalIgnoreCase);
        FX.Object.SetActive(isRare);
        RarityBadge.Object.SetActive(isRare && rarity!.IconMedium is not null);
        if (isRare)
            (FX.Color, RarityBadge.Sprite) = (rarity!.RarityColor, rarity.IconMedium);
    }

    public void Skip() => Player.SkipToEnd();

    /// <summary>The card grows into sight after its delay; its flight from the chest sets off a little sooner.</summary>
    private void FlyFrom(SceneObject chest, float delay)
    {
        // With a delay of 0.5 the flight runs from about 0.42 to 0.84, while growth and turning
        // run from 0.5 to 0.92. The card thus reaches its slot just before it is full size.
        var end = delay + FlightSeconds;
        var setOff = delay / OffsetLead;
        Player
            .Add(
                new Clip(Flight, end)
                    .Track(Place, (setOff, 0), (setOff + FlightSeconds, 1, Ease.OutBack))
                    .Scale(Card, (delay, 0), (end, 1, Ease.OutBack))
                    .Rotate(Card, (delay, Object.SiblingIndex % 2 == 0 ? 50 : -50), (end, 0, Ease.OutBack))
                    .Event(delay, () => Audio.Play("Reward Pop"))
            )
            .Restart(Flight);

        // The grid moves the slot as more cards come, so the goal is read anew each frame.
        void Place(float progress) => Card.Position = Vector2.Lerp(chest.Position, Object.Position, progress);
    }

    private static ChestRewardView Build()
    {
        var card = Kit.Card(
                Kit.Icon("ui/glow", 80).On(Anchor.Center, 0, 12).As(out var glow),
                Kit.Icon(size: 46).As(out var image),
                Kit.Label(Theme.Heading).OneLine().As(out var amount),
                Kit.Icon(size: 22).On(Anchor.TopRight, -4, -4).As(out var badge)
            )
            .Fill();
        // The slot belongs to the grid's layout and the card to the flight, which reads the slot's
        // position as its goal. Moving the slot itself would set the clip against the grid.
        var slot = Kit.Box(card).Named("Reward");
        return slot.Add(
            new ChestRewardView
            {
                Card = card,
                ItemImage = image,
                AmountText = amount,
                FX = glow,
                RarityBadge = badge,
                Player = slot.Add(new ClipPlayer()),
            }
        );
    }
}
