/*
 * Builds a sparkle emitter that fires a single burst, and starts a countdown on activation that
 * hands the object back to the pooler.
 */
namespace Brindlecay;

/// <summary>A burst of sparkles in the interface that goes back to its pool by itself.</summary>
public sealed class CollectParticles : PoolableUI
{
    /// <summary>
    /// Has to outlast the burst: 0.1 seconds of emission plus at most 0.8 of sparkle life ends at
    /// 0.9, well before the despawn.
    /// </summary>
    private const float Lifetime = 2;

    protected override void OnActivated() => StartRoutine(DespawnLater());

    [Template(nameof(CollectParticles))]
    private static CollectParticles Build()
    {
        var sparkles = new ParticleEmitter
        {
            Sprite = Sprite.Named("ui/sparkle"),
            Rate = 0,
            Burst = 12,
            Duration = 0.1f,
            Lifetime = (0.4f, 0.8f),
            Speed = (30, 70),
            Size = (7, 14),
            EndScale = 0.3f,
            StartColor = Theme.Cream,
            EndColor = Theme.Gold.WithAlpha(0),
        };
        return new RectObject(nameof(CollectParticles)).Having(sparkles).Add(new CollectParticles());
    }

    private IEnumerable<Wait> DespawnLater()
    {
        yield return Wait.Seconds(Lifetime);
        Pooler.Despawn(this);
    }
}
