namespace Brindlecay;

/// <summary>Spreads the particles of its object along the foot of a box, lets them rise through it, and times them.</summary>
public sealed class BoxParticleFX : Component
{
    private ParticleEmitter? _ps;

    public Vector2 QuadSize { get; set; } = new(100);

    public ParticleEmitter? ps
    {
        get => _ps ??= Object.Get<ParticleEmitter>();
        init => _ps = value;
    }

    /// <summary>Applies <see cref="QuadSize"/>, once the emitter has been given or used.</summary>
    public void SetSize()
    {
        _ps?.ShapeScale = new Vector2(QuadSize.X, 1);
        _ps?.Drift = _ps.Drift with { Y = QuadSize.Y * 0.5f };
    }

    public void Fade(bool value) => ps?.Tint = ps.Tint.WithAlpha(value ? 0 : 1);

    public void ActiveOnlyForDelay(float duration)
    {
        ps?.Play();
        Tweens.DelayedCall(duration, () => ps?.Stop()).WithTarget(this);
    }

    protected override void OnActivated() => SetSize();
}
