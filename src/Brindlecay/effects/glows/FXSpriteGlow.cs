namespace Brindlecay;

/// <summary>Makes the pictures of a location glow, and later fade away.</summary>
public sealed class FXSpriteGlow : Component
{
    private const string Power = "_DiffusePower";

    /// <summary>The object under which the location's art is generated.</summary>
    public required SceneObject ArtTransform { get; init; }

    /// <summary>The glowing materials stay on the sprites until the art is built again.</summary>
    public void Glow(Shader shader, float delay)
    {
        foreach (var sprite in ArtTransform.GetAllInChildren<SpriteRenderer>())
        {
            var material = sprite.Material = new Material(shader);
            Tweens
                .To(() => material.GetFloat(Power), value => material.SetFloat(Power, value), 3, 3)
                .WithDelay(delay)
                .WithTarget(sprite);
        }
    }

    public void FadeOut(float delay, bool instant)
    {
        foreach (var sprite in ArtTransform.GetAllInChildren<SpriteRenderer>())
        {
            Tweens
                .To(() => sprite.Color.A, alpha => sprite.Color = sprite.Color.WithAlpha(alpha), 0, instant ? 0 : 0.5f)
                .WithDelay(delay)
                .WithTarget(sprite);
        }
    }
}
