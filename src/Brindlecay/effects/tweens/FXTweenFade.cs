/*
 * Gives the shared tween run an alpha to animate. Bind looks up the target's graphic and sprite
 * renderer and settles TargetAlpha, From and To put the two ends in order, and Put writes each
 * step to whatever was found. Initialize has to come before Play, because until then there is no
 * graphic or renderer to write to.
 */
namespace Brindlecay;

/// <summary>Fades a widget, a sprite or a whole group in or, inverted, out.</summary>
public sealed class FXTweenFade : FXTween<float>
{
    private Graphic? graphic;
    private SpriteRenderer? renderer;

    public Curve Curve { get; set; } = Curve.Linear();

    public float InitialAlpha { get; set; }

    /// <summary>Fades the group of the tween's own object, and with it all its children.</summary>
    public bool IncludeAllChilds { get; set; }

    public bool InvertFade { get; set; }

    /// <summary>
    /// Bind overwrites this, so a fixed end belongs in customTargetAlpha.
    /// </summary>
    public float TargetAlpha { get; set; }

    /// <summary>When negative, the target is the alpha that the object has when the tween is initialised.</summary>
    public float customTargetAlpha { get; set; } = -1;

    public bool DontSetInitialAlpha { get; set; }

    public bool SetInitialOnAwake { get; set; }

    /// <summary>
    /// With an initial alpha of 0 and a target of 1, the inverted fade runs from 1 to 0.
    /// </summary>
    protected override float From => InvertFade ? TargetAlpha : InitialAlpha;

    protected override float To => InvertFade ? InitialAlpha : TargetAlpha;

    /// <summary>
    /// Stopping jumps to the end of the fade, where the base class would go back to its start.
    /// </summary>
    protected override float StopValue => To;

    protected override bool IsBound => true;

    protected override bool RecordsRun => true;

    private CanvasGroup Group => Object.Get<CanvasGroup>() ?? Object.Add(new CanvasGroup());

    private float Alpha => IncludeAllChilds ? Group.Alpha : graphic?.Color.A ?? renderer?.Color.A ?? 0;

    protected override void OnCreated()
    {
        if (SetInitialOnAwake && !DontSetInitialAlpha)
            Put(InitialAlpha);
    }

    protected override bool Bind(SceneObject target, SceneObject? donor)
    {
        graphic = target.Get<Graphic>();
        renderer = target.Get<SpriteRenderer>();
        // Read before the initial alpha is put below, or the fade would take its own start for its
        // end.
        TargetAlpha = customTargetAlpha >= 0 ? customTargetAlpha : Alpha;
        if (!DontSetInitialAlpha)
            Put(InitialAlpha);
        return true;
    }

    /// <summary>
    /// A curve that rises above 1 carries the alpha past its end.
    /// </summary>
    protected override float Interpolate(float start, float end, float progress) =>
        Numeric.LerpUnclamped(start, end, Curve.Evaluate(progress));

    protected override void Put(float value)
    {
        if (IncludeAllChilds)
            Group.Alpha = value;
        graphic?.Color = graphic.Color.WithAlpha(value);
        renderer?.Color = renderer.Color.WithAlpha(value);
    }

    protected override FXTweenFade Copy() =>
        new()
        {
            InitialAlpha = InitialAlpha,
            Curve = Curve,
            IncludeAllChilds = IncludeAllChilds,
        };
}
