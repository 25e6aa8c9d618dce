namespace Brindlecay;

/// <summary>A flash: a tint that grows over a picture, holds as white, fades, and switches itself off.</summary>
public sealed class FXColorOverlay : FXTexture
{
    private const string Property = "_ColorOverlay";

    private Color tintColor;
    private float timer;

    /// <summary>The tint wanted. The overlay rests while that is the one shown.</summary>
    public Color TintColor { get; set; }
    public float DurationStart { get; set; }

    /// <summary>Seconds from the start until the fade; at 0 the tint stays.</summary>
    public float RevertAfter { get; set; }
    public float RevertDuration { get; set; }

    /// <summary>Multiplies the three times, so a larger value is slower.</summary>
    public float Speed { get; set; } = 1;
    public Shader? ForceShader { get; set; }

    public float m_DurationStart => DurationStart * Speed;
    public float m_RevertAfter => RevertAfter * Speed;
    public float m_RevertDuration => RevertDuration * Speed;

    public void EnableAndSetWhite() => EnableAndSetCustom(1);

    public void EnableAndSetAlmostWhite() => EnableAndSetCustom(0.8f);

    public void EnableAndSetCustom(float value)
    {
        TintColor = Grey(value);
        Enabled = true;
    }

    public void SetWhite() => TintColor = Grey(1);

    public void RevertToOriginal() => Show(TintColor = Color.Clear);

    protected override Shader? GetShader() => ForceShader ?? CurrentShaderWith(Property);

    protected override void Write(Material target) => target.SetColor(Property, tintColor);

    protected override void OnActivated()
    {
        timer = 0;
        base.OnActivated();
    }

    protected override void OnFrame()
    {
        if (tintColor == TintColor)
            return;
        timer += Time.Delta;
        if (timer < m_DurationStart)
            Show(Color.Lerp(Color.Clear, TintColor, timer / m_DurationStart));
        else if (m_RevertAfter > 0)
            Revert();
        else
            Show(TintColor);
    }

    private static Color Grey(float value) => new(value, value, value, 0);

    private void Revert()
    {
        TintColor = Color.Clear;
        if (m_RevertDuration <= 0)
        {
            Show(Color.Clear);
            return;
        }
        Show(Color.Lerp(Grey(1), Color.Clear, (timer - m_RevertAfter) / m_RevertDuration));
        // Judged by the colour: once it is clear the overlay rests, and would never get to switch itself off.
        if (tintColor == Color.Clear)
            Enabled = false;
    }

    private void Show(Color color)
    {
        tintColor = color;
        Refresh();
    }
}
