namespace Brindlecay.View;

/// <summary>How the rings on the map fade in and out.</summary>
[SharedAsset]
public sealed class MapIndicatorSettings : BaseIdObject
{
    public float showDuration { get; init; } = 0.3f;
    public Ease showEasing { get; init; } = Ease.Linear;
    public float hideDuration { get; init; } = 0.3f;
    public Ease hideEasing { get; init; } = Ease.Linear;
}
