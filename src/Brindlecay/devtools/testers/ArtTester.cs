namespace Brindlecay;

/// <summary>Builds an art's pieces under its own rectangle.</summary>
public sealed class ArtTester : Component
{
    public required Art art { get; init; }

    protected override void OnStarted() =>
        ViewUtils.GenerateUIArt(this.AsRect(), art, centerInParent: false, raycastTarget: true, useOffset: true);
}
