namespace Brindlecay;

/// <summary>A crafting part. Its resource counts how many the player holds.</summary>
public sealed class Part : BaseItemData, IItemResource
{
    public string LegacyDescription { get; init; } = "";
    public TranslationReference Description { get; init; }
    public Sprite? IconSmall { get; init; }
    public Resource Resource { get; init; } = null!;
    public PartTier PartTier { get; init; } = null!;

    public Resource ItemResource => Resource;
    public override string DisplayAmount => Resource.Amount.DisplayValue;
}
