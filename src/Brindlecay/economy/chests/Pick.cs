namespace Brindlecay;

/// <summary>A weighted choice among resources and further picks.</summary>
public sealed class Pick : BaseIdObject
{
    public List<PickItem> Items { get; init; } = [];

    /// <summary>What the views call the choice before it is made.</summary>
    public TranslationReference Text { get; init; }
}

/// <summary>One outcome of a <see cref="Pick"/> and its weight.</summary>
public sealed record PickItem(BaseIdObject? Asset, int Occurance);
