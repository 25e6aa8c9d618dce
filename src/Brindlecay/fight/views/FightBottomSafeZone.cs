namespace Brindlecay.Popup;

/// <summary>Moves the fight's bottom border down by the band of the screen that something covers.</summary>
public sealed class FightBottomSafeZone : UIComponent
{
    protected override void OnStarted() =>
        Rect.AnchoredPosition -= new Vector2(0, (SafeZone.Instance?.offsetBottom ?? 0) + 1);
}
