/*
 * Animates the scale of a circle shader on the object's graphic. Play binds the graphic, mask and
 * material, shows them and starts a routine that moves the scale from InitValue to TargetValue.
 * The routine ends in Finish, which hides everything, drops a material made here and disables the
 * component.
 */
namespace Brindlecay;

/// <summary>
/// A round transition. Its object's graphic, and the children that the graphic masks, close in on the middle of the
/// screen; inverted, they open out from it.
/// </summary>
public sealed class FXImageMask : Component
{
    private const string ShaderName = "Quorvane/UITransitionCircle";
    private const float WideOpen = 15;

    private Graphic? image;
    private Mask? mask;
    private Material? createdMaterial;

    public event Action? OnPlay;
    public event Action? OnFinish;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>A run takes about half of this, in seconds.</summary>
    public float Duration { get; set; } = 1;
    public Curve Curve { get; set; } = Curve.Linear();
    public bool InvertFade { get; set; }
    public float Timer { get; private set; }

    public float InitValue => InvertFade ? 0 : WideOpen;
    public float TargetValue => InvertFade ? WideOpen : 0;

    public void Play()
    {
        // Raised before the start values are read, so a handler can still change the direction or
        // duration.
        OnPlay?.Invoke();
        // The last run switched the component off and took its material with it.
        Bind();
        ShowMask(true);
        StopAllRoutines();
        StartRoutine(SpawnAnimatedObjects(InitValue, TargetValue, Duration));
    }

    /// <summary>
    /// Closes the circle, from 15 to 0. With PlayOnEnable off it just sets the direction and binds.
    /// </summary>
    public void FadeIn()
    {
        InvertFade = false;
        OnActivated();
    }

    public void FadeOut()
    {
        InvertFade = true;
        OnActivated();
    }

    /// <summary>
    /// Returns to the start value but leaves the mask shown, and doesn't raise OnFinish.
    /// </summary>
    public void Stop()
    {
        StopAllRoutines();
        SetScale(InitValue);
    }

    public void Finish()
    {
        SetScale(TargetValue);
        Timer = 0;
        StopAllRoutines();
        // On an inactive component, disabling it brings no inactivation, so the clean-up is called
        // directly.
        if (!IsActiveAndEnabled)
            OnInactivated();
        Enabled = false;
        OnFinish?.Invoke();
    }

    protected override void OnActivated()
    {
        if (Bind() && PlayOnEnable)
            Play();
    }

    protected override void OnInactivated()
    {
        ShowMask(false);
        if (createdMaterial is not null)
            image?.Material = null;
        createdMaterial = null;
    }

    private bool Bind()
    {
        if (Object is not RectObject)
            return false;
        image ??= Object.Get<Graphic>();
        // A graphic that already has the shader keeps its own material, and createdMaterial stays
        // null so that clean-up leaves it alone.
        if (image is not null && image.Material?.Shader.Id != ShaderName)
            image.Material = createdMaterial = new Material(ShaderName);
        mask ??= Object.Get<Mask>() ?? Object.Add(new Mask());
        return true;
    }

    private IEnumerable<Wait> SpawnAnimatedObjects(float start, float end, float duration)
    {
        for (Timer = 0; Timer <= duration; )
        {
            Timer += Time.Delta;
            // The timer advances twice a frame and can pass the end, hence the clamp. A duration
            // of 0 still gets one pass, straight to the target.
            var progress = duration > 0 ? Numeric.Clamp01(Timer / duration) : 1;
            SetScale(Numeric.Lerp(start, end, Curve.Evaluate(progress)));
            Timer += Time.Delta;
            yield return Wait.Frame;
        }
        Finish();
    }

    private void ShowMask(bool shown)
    {
        image?.Enabled = shown;
        mask?.Enabled = shown;
    }

    private void SetScale(float scale) => image?.Material?.SetFloat("_Scale", scale);
}
