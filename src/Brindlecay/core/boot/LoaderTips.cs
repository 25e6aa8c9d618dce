namespace Brindlecay;

/// <summary>The tips of the loading screen.</summary>
public sealed class LoaderTips : BaseIdObject
{
    public TranslationReference[] Tips { get; init; } = [];

    /// <summary>Any tip but the first.</summary>
    public string PickTip() => Tips[Rng.Range(1, Tips.Length)].GetText(this);

    protected override void Check(ContentNode node)
    {
        if (Tips.Length < 2)
            node.Error("at least two tips are needed, since the first is never shown");
    }
}
