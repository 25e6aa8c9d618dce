namespace Brindlecay;

/// <summary>Plays one of the map's decorations under its own object.</summary>
public sealed class AnimationTester : Component
{
    public required AnimationItem data { get; init; }

    protected override void OnStarted() => Show().Forget();

    private async Task Show()
    {
        if (await BaseAnimation.InstantiateAsync(data, Object) is { } decoration)
            decoration.Object.LocalPosition = Vector2.Zero;
    }
}
