namespace Brindlecay.UI;

/// <summary>A large pack as a grid of tiles, in which the parts of each tier count as one.</summary>
public sealed class ValuePackViewRoyal : BaseValuePackView
{
    [Wired]
    private readonly PartSet partSet = null!;

    [Wired("shore_parts")]
    private readonly PartTier SimplePartsTier = null!;

    [Wired("lighthouse_parts")]
    private readonly PartTier AdvancedPartsTier = null!;

    public required GridLayout gridLayoutGroup { get; init; }

    public override void SetValuePack(
        ValuePackItem item,
        bool isDiscount,
        Action<ValuePackItem>? purchaseAction,
        Action<RectObject>? expandAction
    )
    {
        base.SetValuePack(item, isDiscount: false, purchaseAction, expandAction);
        var payouts = item.ValuePackData.Payouts.ToLookup(TierOf);
        foreach (var payout in payouts[null])
            AddBox(ValuePackBoxView.Build(payout));
        // The simple parts come before the advanced ones, whatever order the pack lists them in.
        foreach (var tier in (PartTier[])[SimplePartsTier, AdvancedPartsTier])
            if (payouts[tier].Any())
                AddBox(ValuePackBoxView.Build(tier.displayIcon, payouts[tier].Sum(payout => payout.Amount)));
    }

    private void AddBox(RectObject box) => AddPiece(gridLayoutGroup, box.Backed("packs/box_plain"));

    // Only the simple and the advanced parts are counted together; any other payout has a box of its own.
    private PartTier? TierOf(ValuePackElement payout) =>
        payout.Data is IItemResource item
        && partSet.FindByResource(item.ItemResource)?.PartTier is { } tier
        && (tier == SimplePartsTier || tier == AdvancedPartsTier)
            ? tier
            : null;

    [Template(nameof(ValuePackViewRoyal))]
    private static ValuePackViewRoyal Build() =>
        Kit.Column(
                Kit.Label(Theme.Title).As(out var title),
                Kit.Label(Theme.Small).As(out var subtitle),
                Kit.Row(Kit.Icon(size: 124).As(out var picture), Kit.Grid(2, 56, 56).Gap(4).As(out var boxes)),
                Kit.Row(Kit.Button(null, Tone.Green).Width(160).Named("Buy").As(out var buy))
            )
            .Gap(3)
            .Pad(new Insets(10, 10, 10, 16))
            .Backed("ui/card_gold")
            .Add(
                new ValuePackViewRoyal
                {
                    MainImage = picture,
                    Title = title,
                    SubTitle = subtitle,
                    BuyButton = buy,
                    gridLayoutGroup = boxes,
                }
            );
}
