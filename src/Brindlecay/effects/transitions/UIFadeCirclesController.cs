namespace Brindlecay;

/// <summary>Darkens the screen but for up to three circles, which follow things on the map.</summary>
public sealed class UIFadeCirclesController : Component
{
    public const int TOTAL_CIRCLES = 3;

    private const string ShaderName = "Quorvane/UIFadeCircles";
    private const float Dark = 232 / 255f;
    private static readonly Vector2 OffScreen = new(-1000);

    private readonly string[] properties = ["_Position1", "_Position2", "_Position3"];
    private readonly SceneObject?[] pivots = new SceneObject?[TOTAL_CIRCLES];

    /// <summary>The scene's controller, which is inactive while it shows nothing.</summary>
    public static UIFadeCirclesController? Instance =>
        App.Current.Scene.GetInChildren<UIFadeCirclesController>(includeInactive: true);

    public required Graphic _image { get; init; }

    /// <summary>What a circle follows once it has been cleared.</summary>
    public SceneObject? DefaultTarget { get; init; }

    public static UIFadeCirclesController Build()
    {
        var shade = Kit.Solid(Theme.Shade).Named("FadeCircles").Fill().Hidden();
        // The tweens work on the colour's alpha, and the group keeps the darkest of them from hiding the map.
        shade.Object.Add(new CanvasGroup { Alpha = Theme.Shade.A, BlocksPointer = false });
        (shade.Color, shade.Material) = (Theme.Ink.WithAlpha(0), new Material(ShaderName));
        return shade.Object.Add(new UIFadeCirclesController { _image = shade });
    }

    /// <summary>Fades the shade around one target. The callback is told false if the scene has no controller.</summary>
    public static void FadeTarget(SceneObject target, float value, float duration, Action<bool>? onFinish)
    {
        if (Instance is not { } controller)
        {
            onFinish?.Invoke(false);
            return;
        }
        controller.Object.SetActive(true);
        controller.SetCircleTransforms([target]);
        controller.Fade(value, duration).OnComplete(() => onFinish?.Invoke(true));
    }

    /// <summary>A point of the map as the shader wants it: from the middle of the view, left and down, in view widths.</summary>
    public static Vector2 WorldPosToViewPort(Vector2 worldPosition) =>
        (new Vector2(0.5f) - Camera.Main.WorldToViewport(worldPosition)) * new Vector2(1, Screen.Height / Screen.Width);

    /// <summary>Darkens all but a circle around the target, and blinks once to draw the eye.</summary>
    public void SetSingle(int index, SceneObject target, float duration, float delay, float blipTime)
    {
        if (index is >= 0 and < TOTAL_CIRCLES)
        {
            pivots[index] = target;
            Object.SetActive(true);
            ClearTweens();
            Fade(Dark, duration).WithDelay(delay);
            Tweens
                .Sequence()
                .Insert(duration + 0.2f, Fade(0.7f, 0.3f))
                .Append(Fade(Dark, 0.3f))
                .WithDelay(blipTime + 1)
                .WithTarget(this);
        }
        OnLateFrame();
    }

    public void ClearSingle(int index, float duration, float delay)
    {
        if (index is >= 0 and < TOTAL_CIRCLES)
        {
            ClearTweens();
            Fade(0, duration)
                .WithEase(Ease.InQuint)
                .WithDelay(delay)
                .OnComplete(() =>
                {
                    pivots[index] = DefaultTarget;
                    Object.SetActive(false);
                });
        }
        OnLateFrame();
    }

    public void SetCircleTransforms(IReadOnlyList<SceneObject> targets)
    {
        for (var i = 0; i < Math.Min(targets.Count, TOTAL_CIRCLES); i++)
            pivots[i] = targets[i];
        OnLateFrame();
    }

    public void ClearTweens() => Tweens.Kill(this);

    protected override void OnLateFrame()
    {
        for (var i = 0; i < TOTAL_CIRCLES; i++)
        {
            var centre = pivots[i] is { IsDestroyed: false } pivot ? WorldPosToViewPort(pivot.Position) : OffScreen;
            _image.Material?.SetVector(properties[i], new(centre, 0, 1));
        }
    }

    private Tween Fade(float alpha, float seconds) =>
        Tweens
            .To(() => _image.Color.A, value => _image.Color = _image.Color.WithAlpha(value), alpha, seconds)
            .WithTarget(this);
}
