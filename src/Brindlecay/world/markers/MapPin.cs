/*
 * Switches a place's marker between two looks, a small pin and a big icon, by crossfading them.
 * Build makes both in the state where the pin is hidden, PinManager supplies the pictures through
 * SetIcon, and SetVisibility starts the tweens. currentPinVisibility holds the look being headed
 * for, so it changes before the animation ends.
 */
namespace Brindlecay.View;

/// <summary>A small pin with the icon of a place's deck, and the big icon that shows instead from close by.</summary>
public sealed class MapPin : FloatingView
{
    private const float Seconds = 0.2f;
    private const float bigYoffset = 20;

    private bool currentPinVisibility;

    public required CanvasGroup Pin { get; init; }
    public required Image smallImage { get; init; }
    public required Image bigImage { get; init; }

    public bool IsShown => currentPinVisibility;

    public void SetVisibility(bool visibility)
    {
        // PinManager asks again at each change of zoom. Without this return, a repeated answer
        // would restart the fade with a new random delay.
        if (visibility == currentPinVisibility)
            return;
        currentPinVisibility = visibility;
        Tweens.Kill(Pin);
        Tweens.Kill(Pin.Object);

        // So that the pins of a whole map do not pop at one instant.
        var delay = Rng.Range(0, 0.1f);
        Pin.Object.TweenScale(visibility ? 1 : 0.01f, Seconds).WithEase(Ease.OutBack).WithDelay(delay);
        Pin.TweenAlpha(visibility ? 1 : 0, Seconds).WithDelay(delay);
        bigImage.TweenAlpha(visibility ? 0 : 1, Seconds);
        bigImage.Rect.TweenAnchoredPosition(new(0, visibility ? bigYoffset : 0), Seconds);
    }

    public void SetIcon(DeckIcon deckIcon)
    {
        smallImage.Sprite = deckIcon.smallIcon;
        bigImage.Sprite = deckIcon.bigIcon;
        // Set outright from the current look, so that a new icon does not bring the big image back
        // while the pin stands.
        bigImage.Alpha = currentPinVisibility ? 0 : 1;
    }

    internal static MapPin Build()
    {
        // SetVisibility(false) does nothing on a new pin, so these start values must already match
        // a currentPinVisibility of false.
        var pin = Kit.Icon("markers/pin", 26, 31)
            .At(Anchor.Bottom, 0, 12)
            .Group(out var group)
            .With(Kit.Icon(size: 16).On(Anchor.Center, 0, 3).As(out var small));
        (group.Alpha, pin.Object.LocalScale) = (0, new(0.01f));
        return Floating(
            Kit.Box(pin, Kit.Icon(size: 28).On(Anchor.Center).As(out var big)).Size(0),
            new MapPin
            {
                Pin = group,
                smallImage = small,
                bigImage = big,
            }
        );
    }
}
