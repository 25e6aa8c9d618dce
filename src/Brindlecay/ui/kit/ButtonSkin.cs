namespace Brindlecay.UI;

/// <summary>Makes a button's face swell under the pointer, give way to a press, and turn grey while it is off.</summary>
public sealed class ButtonSkin : Component
{
    private const float ScalePerSecond = 1.2f;
    private (Tone Tone, bool Interactable)? shown;

    public required Control Control { get; init; }

    public required Image Face { get; init; }

    /// <summary>None for a face that is a picture of its own.</summary>
    public Tone? Tone { get; set; }

    protected override void OnActivated() => Paint();

    protected override void OnLateFrame()
    {
        var scale = Control switch
        {
            { IsHovered: true, IsPressed: true } => 0.95f,
            { IsHovered: true, IsUsable: true } => 1.02f,
            _ => 1,
        };
        var face = Face.Object;
        if (face.LocalScale.X != scale)
            face.LocalScale = new Vector2(
                Numeric.MoveTowards(face.LocalScale.X, scale, ScalePerSecond * Time.UnscaledDelta)
            );
        Paint();
    }

    private void Paint()
    {
        if (Tone is not { } tone || shown == (tone, Control.Interactable))
            return;

        shown = (tone, Control.Interactable);
        Face.Sprite = Theme.ButtonSprite(Control.Interactable ? tone : UI.Tone.Grey);
    }
}
