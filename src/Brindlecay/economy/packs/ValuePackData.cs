namespace Brindlecay;

/// <summary>What a value pack holds, and how it looks.</summary>
public sealed class ValuePackData : BaseIdObject
{
    /// <summary>In the order in which they are shown and granted.</summary>
    public List<ValuePackElement> Payouts { get; init; } = [];

    /// <summary>The template that a dialog shows the pack with.</summary>
    public AssetRef<Template> View { get; init; }

    /// <summary>The seconds that the discount lasts when this is the starter pack, or 0 for the usual time.</summary>
    [AtLeast(0)]
    public int CustomDuration { get; init; }

    /// <summary>1 marks the starter pack.</summary>
    public int OneTime { get; init; }

    public TranslationReference Title { get; init; }
    public TranslationReference SubTitle { get; init; }
    public Vector2 mainImageOffset { get; init; }

    /// <summary>Where the picture of an extra slot stands on its shadow.</summary>
    public Vector2 shadowPosition { get; init; }

    public Sprite? PortraitSprite { get; init; }
    public Sprite? PortraitSpriteDiscounted { get; init; }
    public Sprite? BackgroundSprite { get; init; }
    public Sprite? BoxSprite { get; init; }

    public bool IsStarter => OneTime == 1;

    /// <summary>A pack that holds nothing would be sold for nothing.</summary>
    protected override void Check(ContentNode node)
    {
        base.Check(node);
        if (Payouts.Count == 0)
            (node["payouts"] ?? node).Error(
                $"the value pack '{Id}' holds nothing: list what it grants, like payouts: [{{ data: gem, amount: 400 }}]"
            );
    }

    public string ShopTitle => Title.GetText(this);
    public string ShopSubTitle => SubTitle.GetText(this);

    /// <summary>The payouts that are resources, or things counted as one.</summary>
    public IEnumerable<ResourceGain> Gains =>
        Payouts
            .Where(payout => payout.Data is IItemResource)
            .Select(payout => new ResourceGain(((IItemResource)payout.Data).ItemResource, payout.Amount));
}

/// <summary>One thing in a value pack.</summary>
/// <param name="Data">A resource, a survivor, an item, or the effect that unlocks the windmill or an extra slot.</param>
/// <param name="Icon">A picture to show in place of the thing's own.</param>
public sealed record ValuePackElement(Asset Data, [AtLeast(1)] int Amount = 1, Sprite? Icon = null);
