namespace Brindlecay;

/// <summary>Bends its object's image into a point on the screen, as a survivor is drawn to the place they are sent to.</summary>
public sealed class GenieEffect : UIComponent
{
    public const string ShaderName = "Quorvane/Genie";

    private const string Target = "_Target";
    private const string Progress = "_Progress";
    private const int Subdivisions = 10;

    /// <summary>The material to copy; none makes a fresh one of the genie shader.</summary>
    public Material? sourceMaterial { get; init; }

    public Image graphic => Object.Get<Image>()!;

    /// <summary>This effect's own material.</summary>
    [field: NotCloned]
    public Material mat
    {
        get => field ??= graphic.Material = NewMaterial();
        private set;
    }

    public bool Visibility
    {
        get => graphic.Enabled;
        set => graphic.Enabled = value;
    }

    /// <summary>Where an object is in the main camera's view, from -1 to 1 each way.</summary>
    public static (bool Found, Vector2 Point) CalculateViewportPosition(SceneObject? target) =>
        target is null or { IsDestroyed: true }
            ? (false, Vector2.Zero)
            : (true, Camera.Main.WorldToViewport(target.Position) * 2 - Vector2.One);

    /// <summary>Starts afresh, unbent.</summary>
    public void Init()
    {
        graphic.Material = mat = NewMaterial();
        graphic.Subdivisions = Math.Max(graphic.Subdivisions, Subdivisions);
    }

    public void Animate(Vector2 viewportTarget)
    {
        mat.SetFloat(Progress, 0);
        Bend(viewportTarget, 1, 0.3f, 0);
    }

    /// <summary>Bends from wherever it is now; a progress of 1 is fully drawn in, and 0 is back to normal.</summary>
    public void AnimateToTarget(SceneObject? target, float progress, float duration, float delay)
    {
        if (CalculateViewportPosition(target) is (true, var point))
            Bend(point, progress, duration, delay);
    }

    public void EnableBrightnessBlink(bool value) => mat.SetKeyword(ShaderUtil.BlinkKeyword, value);

    protected override void OnCreated() => Init();

    private Material NewMaterial() => sourceMaterial is null ? new(ShaderName) : new(sourceMaterial);

    private void Bend(Vector2 point, float progress, float duration, float delay)
    {
        var material = mat;
        void Aim() => material.SetVector(Target, new Vector4(point, 0, 0));

        Aim();
        if (duration <= 0 && delay <= 0)
            material.SetFloat(Progress, progress);
        Tweens
            .To(() => material.GetFloat(Progress), value => material.SetFloat(Progress, value), progress, duration)
            .WithEase(Ease.InSine)
            .WithDelay(delay)
            .WithTarget(this)
            .OnUpdate(Aim)
            .OnComplete(() =>
            {
                // Unbent, the target moves nothing; forgetting it lets the pictures at rest share a draw batch.
                if (progress == 0)
                    material.SetVector(Target, Vector4.Zero);
            });
    }
}
