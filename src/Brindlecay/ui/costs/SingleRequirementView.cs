/*
 * Draws one requirement as a main picture with text and four corner slots, and animates it. Frame
 * must have set the images and labels before anything else is called. The setters meet in SetAny,
 * which disables an image or label that has nothing to show, and activation runs Reset, which
 * blanks the cell unless NoReset is set. Three animations run independently: the grey tween is
 * tracked by MainImage as its target, the overlay flash by the flash field, and showing and hiding
 * by ActiveSequence. Each kills its own predecessor before it starts.
 */
namespace Brindlecay.UI;

/// <summary>A pooled cell that shows one cost or requirement: a picture, a text, and a small slot in each corner.</summary>
public partial class SingleRequirementView : Poolable
{
    /// <summary>The key of its template and its pool.</summary>
    public const string Key = "RequirementView";

    /// <summary>
    /// Frame places the text here and Hide puts it back, since a punch that is killed halfway could
    /// leave it displaced.
    /// </summary>
    private static readonly Vector2 MainTextRest = new(0, -4.5f);

    private Material? mainMaterial;
    private Sequence? ActiveSequence;
    private Tween? flash;

    public Image BackgroundImage { get; private set; } = null!;
    public Image MainImage { get; private set; } = null!;
    public Label MainText { get; private set; } = null!;
    public Image? overlayImage { get; private set; }
    public Sprite? defaultBkg { get; private set; }

    /// <summary>Keeps what the cell shows when it is activated again.</summary>
    public bool NoReset { get; set; }

    /// <summary>The pulses in one flash.</summary>
    public int vibrato { get; init; } = 3;

    /// <summary>Top left, top right, bottom left, bottom right.</summary>
    private Image[] CornerImages { get; set; } = [];

    private Label[] CornerTexts { get; set; } = [];

    /// <summary>
    /// The array is built anew on each read, with the background first and the corners in the order
    /// of CornerTexts.
    /// </summary>
    private Image[] m_Images => [BackgroundImage, MainImage, .. CornerImages];

    private Graphic[] AllGraphics => [.. m_Images, .. CornerTexts, MainText];

    public static void SetAny(Image image, Sprite? sprite, Label label, Color? colour, string? text, bool useOverride)
    {
        // The sprite has to be in place before SetNativeSize, which takes the size from it.
        Show(image, sprite, useOverride);
        image.Enabled = sprite is not null;
        image.SetNativeSize();
        // An empty text just disables the label; its former wording and colour stay in it until
        // the next text that is not empty.
        label.Enabled = !string.IsNullOrEmpty(text);
        if (label.Enabled)
            (label.Text, label.Color) = (text!, colour ?? Color.White);
    }

    public void SetBackground(Sprite? sprite, bool useOverride = false)
    {
        Show(BackgroundImage, sprite, useOverride);
        // With no sprite left to show, the plate goes back to the one that Frame recorded, so a
        // null sprite means the default and not a bare cell.
        if (BackgroundImage.ShownSprite is null)
            BackgroundImage.Sprite = defaultBkg;
    }

    public void SetMain(Sprite? sprite, string? text, Color? colour = null, bool useOverride = false) =>
        SetAny(MainImage, sprite, MainText, colour, text, useOverride);

    public void SetMain(Resource resource, Color? colour = null, bool useOverride = false) =>
        SetMain(resource.Icon, resource.Title.GetText(resource), colour, useOverride);

    public void SetTopLeft(Sprite? sprite, string? text, Color? colour = null, bool useOverride = false) =>
        SetAny(CornerImages[0], sprite, CornerTexts[0], colour, text, useOverride);

    public void SetTopRight(Sprite? sprite, string? text, Color? colour = null, bool useOverride = false) =>
        SetAny(CornerImages[1], sprite, CornerTexts[1], colour, text, useOverride);

    public void SetBottomLeft(Sprite? sprite, string? text, Color? colour = null, bool useOverride = false) =>
        SetAny(CornerImages[2], sprite, CornerTexts[2], colour, text, useOverride);

    public void SetBottomRight(Sprite? sprite, string? text, Color? colour = null, bool useOverride = false) =>
        SetAny(CornerImages[3], sprite, CornerTexts[3], colour, text, useOverride);

    /// <summary>A negative x mirrors the picture.</summary>
    public void ScaleMain(float scaleX, float scaleY) => MainImage.Object.LocalScale = new Vector2(scaleX, scaleY);

    public void Reset()
    {
        if (NoReset)
            return;

        // Overrides are cleared but the sprites beneath stay assigned; the loop below hides them
        // by disabling all graphics but the background.
        foreach (var image in m_Images)
            image.OverrideSprite = null;
        foreach (var graphic in AllGraphics)
            graphic.Enabled = graphic == BackgroundImage;
    }

    public void ShowAvailable() => TweenGrey(0);

    public void ShowUnavailable() => TweenGrey(1);

    public void FlashOverlay()
    {
        // Ending the previous flash first keeps two tweens from writing the overlay's alpha by
        // turns.
        FinishPunchAlpha();
        flash = Tweens.Between(0, 1, 1, PunchAlpha).WithEase(Ease.Linear).OnComplete(FinishPunchAlpha);
    }

    public void FinishPunchAlpha()
    {
        // This may run with no flash under way, and also as the flash's own completion, so it has
        // to be harmless when repeated.
        flash?.Kill();
        flash = null;
        overlayImage?.Alpha = 0;
    }

    public void OnShowStart(float time, float delay)
    {
        // Everything starts transparent, because ShowAnimate just tweens colours towards opaque
        // white and sets no starting value.
        Hide();
        ShowAnimate(NewSequence(), time, delay);
    }

    public void OnHideStart(float time, float delay)
    {
        var sequence = NewSequence();
        // The fade takes a tenth of the given time: 0.1 seconds when time is 1.
        foreach (var graphic in AllGraphics)
            sequence.Insert(delay, graphic.TweenColor(Color.White.WithAlpha(0), time * 0.1f));
    }

    public void Hide()
    {
        foreach (var graphic in AllGraphics)
            graphic.Color = Color.White.WithAlpha(0);
        MainText.Rect.AnchoredPosition = MainTextRest;
    }

    /// <summary>
    /// The grey level is written to this material. While it is null, TweenGrey returns without
    /// doing anything.
    /// </summary>
    protected override void OnCreated() => mainMaterial = MainImage.OwnMaterial();

    protected override void OnActivated()
    {
        Reset();
        ScaleMain(1, 1);
    }

    protected override void OnDestroyed() => FinishPunchAlpha();

    private static void Show(Image image, Sprite? sprite, bool useOverride)
    {
        if (useOverride)
            image.OverrideSprite = sprite;
        else
            image.Sprite = sprite;
    }

    private void TweenGrey(float grey)
    {
        if (mainMaterial is not { } material)
            return;

        // The tween below names MainImage as its target, which is how this call finds the one
        // still running. The new tween reads its start from the material, so a change of mind
        // halfway goes on from the current grey without a jump.
        Tweens.Kill(MainImage);
        Tweens
            .To(
                () => material.GetFloat(GraphicMaterials.Grayscale),
                value => material.SetFloat(GraphicMaterials.Grayscale, value),
                grey,
                0.5f
            )
            .WithEase(Ease.OutBack)
            .WithTarget(MainImage);
    }

    /// <summary>
    /// Each pulse is one full cosine wave, from 0 up to 0.4 and back. With vibrato 3 the peaks fall
    /// at 1/6, 1/2 and 5/6 of the flash, and the alpha is 0 at 0, 1/3, 2/3 and 1. A whole number of
    /// pulses makes it end at 0.
    /// </summary>
    private void PunchAlpha(float value) => overlayImage?.Alpha = (1 - MathF.Cos(MathF.Tau * vibrato * value)) * 0.2f;

    private Sequence NewSequence()
    {
        // Showing and hiding tween the same colours, so the earlier sequence must stop before the
        // next one is built.
        ActiveSequence?.Kill();
        return ActiveSequence = Tweens.Sequence().WithTarget(this);
    }

    /// <summary>
    /// Staggers the parts by the delay. With time 1 and delay 0.4, the images punch from 0.32, they
    /// and the corner texts fade in from 0.4 to 0.5, and the main text fades and punches from 0.6.
    /// With delay 0 all start together.
    /// </summary>
    private void ShowAnimate(Sequence sequence, float time, float delay)
    {
        foreach (var graphic in AllGraphics)
            sequence.Insert(graphic == MainText ? delay * 1.5f : delay, graphic.TweenColor(Color.White, time * 0.1f));
        foreach (var image in m_Images)
            sequence.Insert(delay * 0.8f, image.Rect.PunchAnchoredPosition(new Vector2(0, 4), time * 0.3f, vibrato: 2));
        sequence.Insert(delay * 1.5f, MainText.Rect.PunchAnchoredPosition(new Vector2(0, -3), time * 0.2f, vibrato: 1));
    }
}
