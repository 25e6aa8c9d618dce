namespace Brindlecay.Engine;

/// <summary>
/// Throws small sprites about in its object's space. It works on the map and in a canvas.
/// Each range is a least and a greatest value.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private Particle[] particles = [];
    private float elapsed;
    private float owed;

    [NotCloned]
    private Random? dice;

    /// <summary>The picture of a particle; none draws a square.</summary>
    public Sprite? Sprite { get; set; }
    public bool PlayOnActivation { get; set; } = true;

    /// <summary>Particles each second.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>Particles thrown at once when it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds for which it emits.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;
    public int MaxParticles { get; set; } = 200;

    /// <summary>The size of the box, centred on the object, in which particles are born.</summary>
    public Vector2 ShapeScale { get; set; }
    public (float Min, float Max) Lifetime { get; set; } = (1, 1);
    public (float Min, float Max) Speed { get; set; } = (20, 40);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    /// <summary>The width of a new particle.</summary>
    public (float Min, float Max) Size { get; set; } = (8, 8);

    /// <summary>Degrees each second.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>A velocity that carries every particle along, on top of its own.</summary>
    public Vector2 Drift { get; set; }
    public Vector2 Gravity { get; set; }

    /// <summary>The share of its size that a particle ends with.</summary>
    public float EndScale { get; set; } = 1;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    /// <summary>Multiplies the colour of every particle.</summary>
    public Color Tint { get; set; } = Color.White;

    public int Count { get; private set; }
    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || Count > 0;

    public void Play()
    {
        IsEmitting = true;
        elapsed = owed = 0;
        Emit(Burst);
    }

    /// <summary>Stops emitting; the particles in the air live out their time.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => Count = 0;

    public void Emit(int count)
    {
        if (particles.Length < MaxParticles)
            Array.Resize(ref particles, MaxParticles);
        for (; count > 0 && Count < MaxParticles; count--)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Roll(Direction)));
            particles[Count++] = new()
            {
                Position = new Vector2(Roll((-0.5f, 0.5f)), Roll((-0.5f, 0.5f))) * ShapeScale,
                Velocity = new Vector2(cos, sin) * Roll(Speed),
                Lifetime = Roll(Lifetime),
                Size = Roll(Size),
                Spin = float.DegreesToRadians(Roll(Spin)),
            };
        }
    }

    public override void Draw(DrawList list)
    {
        var tint = Tint.WithAlpha(Tint.A * Canvas.GroupAlpha(Object));
        var space = list.Transform;
        var shape = Sprite is null ? Vector2.One : Sprite.Size / Sprite.Size.X;
        foreach (var particle in particles.AsSpan(0, Count))
        {
            var progress = particle.Age / particle.Lifetime;
            var half = shape * (particle.Size * float.Lerp(1, EndScale, progress) / 2);
            var color = Color.Lerp(StartColor, EndColor, progress) * tint;
            list.Transform =
                Matrix3x2.CreateRotation(particle.Spin * particle.Age)
                * Matrix3x2.CreateTranslation(particle.Position)
                * space;
            if (Sprite is null)
                list.AddRect(new Rect(-half, half), color);
            else
                list.AddSprite(Sprite, new Rect(-half, half), color);
        }
        list.Transform = space;
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        if (PlayOnActivation)
            Play();
    }

    protected override void OnInactivated()
    {
        base.OnInactivated();
        Stop();
        Clear();
    }

    protected override void OnFrame()
    {
        var delta = Time.Delta;
        Advance(delta);
        if (!IsEmitting)
            return;

        owed += Rate * delta;
        Emit((int)owed);
        owed %= 1;
        elapsed += delta;
        IsEmitting = elapsed < Duration;
    }

    private void Advance(float delta)
    {
        var alive = 0;
        for (var i = 0; i < Count; i++)
        {
            var particle = particles[i];
            particle.Age += delta;
            particle.Velocity += Gravity * delta;
            particle.Position += (particle.Velocity + Drift) * delta;
            if (particle.Age < particle.Lifetime)
                particles[alive++] = particle;
        }
        Count = alive;
    }

    // Its own dice, so that decoration does not shift the rolls of the game.
    private float Roll((float Min, float Max) range) =>
        float.Lerp(range.Min, range.Max, (dice ??= new Random((int)Sequence)).NextSingle());

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Spin;
    }
}
