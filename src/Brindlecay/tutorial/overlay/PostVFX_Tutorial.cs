namespace Brindlecay.Tutorial;

/// <summary>Dims and greys the screen around a point, when the tutorial system asks for it.</summary>
public sealed class PostVFX_Tutorial : Component
{
    private const float m_Desaturate = 0.5f;
    private const float m_Radius = 0.07f;
    private const float m_Feather = -0.1f;
    private const float Seconds = 0.5f;

    [Wired]
    private readonly TutorialSystem m_TutorialSystem = null!;

    private readonly Material material = new("Tutorial Vignette");
    private readonly Subscriptions subscriptions = new();

    /// <summary>Covers the screen, and draws what is behind it through the material.</summary>
    public required Image Veil { get; init; }

    /// <param name="point">From (0, 0) at the screen's lower left to (1, 1).</param>
    public void SetCenter(Vector2 point, bool instant)
    {
        Tweens.Kill(this);
        material.SetVector("_Center", new(point.X, point.Y, m_Radius, m_Feather));
        material.SetFloat("_Desaturate", m_Desaturate);
        material.SetColor("_VignetteColor", Color.Black);
        material.SetFloat("_Animate", instant ? 1 : 0);
        Veil.Material = material;
        Veil.Object.SetActive(true);
        if (!instant)
            AnimateTo(1).WithEase(Ease.OutCubic);
    }

    public void Toggle(bool isOn)
    {
        if (isOn)
            return;
        Clear();
        Veil.Object.SetActive(false);
    }

    public void Clear() => AnimateTo(0).OnComplete(() => Veil.Object.SetActive(false));

    protected override void OnCreated()
    {
        subscriptions.Add(m_TutorialSystem.OnTutorialShadeToggle, Toggle);
        subscriptions.Add(m_TutorialSystem.OnTutorialShadeUpdate, SetCenter);
    }

    protected override void OnDestroyed() => subscriptions.Clear();

    private Tween AnimateTo(float strength) =>
        Tweens
            .To(() => material.GetFloat("_Animate"), value => material.SetFloat("_Animate", value), strength, Seconds)
            .WithTarget(this);
}
