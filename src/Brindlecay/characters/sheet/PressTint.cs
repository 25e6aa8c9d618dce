/*
 * Turns pointer events into a tint and, in subclasses, an action. Each handler goes through Track,
 * which records the pointer's state, updates the blinking and starts the change of colour.
 * Subclasses say through CanPress whether the picture answers and through OnReleasedOver what a
 * completed press does.
 */
namespace Brindlecay.Popup;

/// <summary>Tints a picture under the first pointer, and holds back its blinking for as long.</summary>
public abstract class PressTint
    : Component,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerEnterHandler,
        IPointerExitHandler
{
    private static readonly Color hoverColor = new(0.94f, 0.94f, 0.94f);
    private static readonly Color clickColor = new(0.75f, 0.75f, 0.75f);

    private bool isHovering;
    private bool isPointerDown;
    /// <summary>
    /// What the caller last asked for, kept apart from what is shown, so that blinking resumes once
    /// the pointer has left.
    /// </summary>
    private bool blinks;

    public required Image CharacterImage { get; init; }
    public FXBrightness? fXBrightness { get; init; }

    protected virtual bool CanPress => true;

    public void SetBlinking(bool value)
    {
        blinks = value;
        fXBrightness?.SetBlinking(blinks && !isHovering && !isPointerDown);
    }

    public void Clear()
    {
        // A tween still running would go on colouring the picture after the reset, so it is
        // stopped first.
        Tweens.Kill(CharacterImage);
        CharacterImage.Color = Color.White;
    }

    public void OnPointerDown(PointerEvent pointer) => Track(pointer, ref isPointerDown, true);

    public void OnPointerEnter(PointerEvent pointer) => Track(pointer, ref isHovering, true);

    public void OnPointerExit(PointerEvent pointer) => Track(pointer, ref isHovering, false);

    public void OnPointerUp(PointerEvent pointer)
    {
        // Track comes first so that the pressed state ends even when the pointer has slid off, in
        // which case no action follows.
        if (Track(pointer, ref isPointerDown, false) && isHovering)
            OnReleasedOver();
    }

    protected virtual void OnReleasedOver() { }

    /// <returns>Whether the picture answered.</returns>
    private bool Track(PointerEvent pointer, ref bool state, bool value)
    {
        if (pointer.PointerId is not (0 or -1))
            return false;

        // Recorded before CanPress is asked, so that the state still follows the pointer while
        // presses are refused.
        state = value;
        if (!CanPress)
            return false;

        // Passing the unchanged wish makes SetBlinking weigh it again against the pointer state
        // just recorded.
        SetBlinking(blinks);
        Tweens.Kill(CharacterImage);
        CharacterImage.TweenColor(
            isPointerDown ? clickColor
                : isHovering ? hoverColor
                : Color.White,
            0.1f
        );
        return true;
    }
}
