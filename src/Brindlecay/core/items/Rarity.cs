namespace Brindlecay.Data;

/// <summary>How rare an item is, and the frames and colours that say so.</summary>
public sealed class Rarity : BaseIdObject
{
    public TranslationReference Title { get; init; }
    public Sprite? IconMini { get; init; }
    public Sprite? IconMedium { get; init; }
    public Sprite? Frame { get; init; }
    public Sprite? FrameBig { get; init; }
    public Color RarityColor { get; init; }
    public Color RarityColorFont { get; init; }
}
