namespace Brindlecay;

/// <summary>The picture of a survivor that rests on its rune and leaves it to follow the finger.</summary>
public sealed class CharacterImage : Component
{
    /// <summary>The scale at which a survivor's art fits a rune.</summary>
    public const float ArtScale = 0.62f;

    /// <summary>The share of the remaining way that the picture covers in a frame.</summary>
    private const float elastic = 0.75f;

    private const float MoveSeconds = 0.3f;
    private const float GreatestLean = 12;

    private static readonly Color Pressed = new(0.5f, 0.5f, 0.5f);

    private Tween? tween;

    public required Image m_Image { get; init; }
    public required GenieEffect m_Effect { get; init; }

    /// <summary>An optional touch effect; the bar's pictures have none, since a press on the bar only lifts the card.</summary>
    public FXTweenSpriteFrame? m_TouchFX { get; init; }

    /// <summary>Shown round the picture while it is carried.</summary>
    public required GenieEffect m_FrameEffect { get; init; }

    /// <summary>At 0 the picture rests on its rune, and at 1 it sits at <see cref="end"/>.</summary>
    public float strength { get; set; }

    /// <summary>The point of the world that the picture is drawn toward.</summary>
    public Vector2 end { get; set; }

    public Sprite? sprite
    {
        get => m_Image.Sprite;
        set
        {
            m_Image.Sprite = value;
            m_Image.SetNativeSize();
        }
    }

    public static CharacterImage Build(Vector2 offset)
    {
        GenieEffect picture = new(),
            frame = new();
        return Kit.Box(
                Kit.Picture("band/carried").On(Anchor.Center, offset.X, offset.Y - 5).Having(frame),
                Kit.Picture()
                    .On(Anchor.Center, offset.X, offset.Y)
                    .Set(art => art.Object.LocalScale = new Vector2(ArtScale))
                    .Having(picture)
                    .As(out var image)
            )
            .Named("CharacterImage")
            .On(Anchor.Center)
            .Add(
                new CharacterImage
                {
                    m_Image = image,
                    m_Effect = picture,
                    m_FrameEffect = frame,
                }
            );
    }

    /// <summary>A progress of 1 draws the picture into the target, and 0 lets it out again.</summary>
    public void AnimateToTarget(SceneObject? target, float progress, float duration, float delay)
    {
        foreach (var effect in (ReadOnlySpan<GenieEffect>)[m_Effect, m_FrameEffect])
        {
            Tweens.Kill(effect);
            effect.AnimateToTarget(target, progress, duration, delay);
        }
    }

    public void TogglePointerDown(bool toggle) => m_Image.Color = toggle ? Pressed : Color.White;

    /// <summary>Plays the touch effect, and calls back when it ends or, with none, at once.</summary>
    public void ShowTouchFX(Action? onFinish) => TouchFX.Play(m_TouchFX, onFinish);

    public void Lift() => TweenStrength(1);

    /// <param name="from">Where the flight starts; with none the picture is home already.</param>
    public void FlyHome(SceneObject? from, Action onHome)
    {
        (end, strength) = from is null ? (end, 0) : (from.Position, 1);
        TweenStrength(0).OnComplete(onHome);
    }

    /// <summary>One frame's move toward its place between the rune and <see cref="end"/>, leaning as it goes.</summary>
    public void Follow(Vector2 runePosition)
    {
        var before = Object.LocalPosition;
        var goal = Vector2.Lerp(runePosition, end, Numeric.Clamp01(strength));
        Object.Position = Vector2.Lerp(Object.Position, goal, elastic);

        var lean = Math.Clamp(before.X - Object.LocalPosition.X, -GreatestLean, GreatestLean) * strength;
        Object.LocalRotation = Numeric.Lerp(Object.LocalRotation, lean, 0.3f);
    }

    protected override void OnCreated() => m_FrameEffect.Visibility = false;

    private Tween TweenStrength(float to)
    {
        tween?.Kill();
        return tween = Tweens
            .To(() => strength, value => strength = value, to, MoveSeconds)
            .WithEase(Ease.OutQuart)
            .WithTarget(this);
    }
}
