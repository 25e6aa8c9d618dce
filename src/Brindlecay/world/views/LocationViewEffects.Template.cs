/*
 * Builds the scene object behind the effect: a ring of dust puffs, a spark emitter and a burst
 * sheet, handed to the component whose other half switches them on and off. All the puffs move on
 * one shared clip, to which AddPuff adds their tracks. The puffs and the burst start disabled and
 * the sparks do not play on activation, so they wait for AnimateClouds and AnimateParticles.
 */
namespace Brindlecay.View;

public sealed partial class LocationViewEffects
{
    private const int Puffs = 7;
    private const float PuffSeconds = 1;
    /// <summary>
    /// Keep this under half of PuffSeconds: AnimateParticles switches the burst off 0.5 s after it
    /// starts, and a longer one would be cut short.
    /// </summary>
    private const float BurstSeconds = 0.45f;
    private const float BurstScale = 1.6f;

    [Template(Key)]
    private static LocationViewEffects Build()
    {
        var root = new SceneObject("LocationEffects");
        root.Add(new SortingGroup { SortingOrder = MapOrder.Effects });

        var billow = new Clip("Billow", PuffSeconds);
        // The spread runs the lazy Select at once, so the clip holds the tracks of all seven puffs
        // before the player receives it.
        SpriteRenderer[] puffs = [.. Enumerable.Range(0, Puffs).Select(index => AddPuff(root, index, billow))];
        root.Add(new ClipPlayer(billow) { DefaultClip = billow.Name });

        var motes = root.AddChild(new SceneObject("Motes") { LocalPosition = new(0, -25) });
        motes.Add(Sparks(rate: 26, burst: 0, speed: (0, 15))).PlayOnActivation = false;

        return root.Add(
            new LocationViewEffects
            {
                VolcanoParticles = puffs,
                PointsParticles = motes.Add(new BoxParticleFX { QuadSize = new(80, 200) }),
                ExplosionParticles = Burst(root),
                BuildingDuration = 0.04f,
                ParticleDuration = PuffSeconds,
            }
        );
    }

    private static SpriteRenderer AddPuff(SceneObject root, int index, Clip billow)
    {
        // Puffs stand 360 / 7, about 51 degrees, apart, the first at (1, 0). The factor 0.7
        // flattens the ring into an ellipse.
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / Puffs);
        var outward = new Vector2(cos, sin * 0.7f);
        var puff = root.AddChild(new SceneObject("Puff"))
            .Add(
                new SpriteRenderer
                {
                    Sprite = Sprite.Named("map/dust"),
                    Depth = sin,
                    Enabled = false,
                }
            );
        // The shrinking ends at 1, 0.9 or 0.8 s by index, so neighbours do not vanish together:
        // index 5 gives 5 % 3 = 2 and ends at 0.8 s.
        billow
            .Move(puff.Object, (0, outward * 12), (PuffSeconds, outward * 48, Ease.OutCubic))
            .Scale(
                puff.Object,
                (0, 0.7f),
                (0.2f, 1.1f, Ease.OutCubic),
                (PuffSeconds - index % 3 * 0.1f, 0, Ease.InQuad)
            );
        return puff;
    }

    /// <summary>A flash of the burst sheet, hidden before and after it plays.</summary>
    private static FXTweenSpriteFrame Burst(SceneObject root)
    {
        var frames = root.AddChild(new SceneObject("Burst") { LocalScale = new(BurstScale) })
            .AddChild(new SceneObject("Frames"));
        frames.Add(new SpriteRenderer { Sprite = Sprite.Named("effects/burst"), SortingOrder = 1 });
        // The 4 × 2 cells are frames 0 to 7. Frame -1 lies outside them, and the tween below
        // starts from it and returns to it.
        frames.Add(
            new FXSpriteSheet
            {
                Columns = 4,
                Rows = 2,
                EndFrame = 7,
                FrameIndex = -1,
            }
        );
        return frames.Add(
            new FXTweenSpriteFrame
            {
                InitialFrame = -1,
                InitialFrameOnFinish = true,
                Duration = BurstSeconds,
                Enabled = false,
            }
        );
    }

    private static ParticleEmitter Sparks(float rate, int burst, (float, float) speed) =>
        new()
        {
            Sprite = Sprite.Named("map/spark"),
            SortingOrder = 1,
            Rate = rate,
            Burst = burst,
            Speed = speed,
            Lifetime = (0.35f, 0.5f),
            Size = (9, 15),
            Spin = (-180, 180),
        };
}
