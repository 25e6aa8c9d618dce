/*
 * Keeps the map's shop button up to date while it is active. A changed special offer makes the
 * button call for attention, opening the shop quiets it, and a one-second tick shows or hides the
 * ad icon.
 */
namespace Brindlecay.UI;

/// <summary>The map's button to the shop. It wears a dot for a new offer, and a screen for an ad.</summary>
public sealed class ShopButtonView : Component
{
    public const string Popup = "shop_popup";

    [Wired(Popup)]
    private readonly PopupTypeTarget ShopPopupTarget = null!;

    [Wired]
    private readonly Navigation navigation = null!;

    [Wired]
    private readonly ShopSystem m_ShopSystem = null!;

    [Wired]
    private readonly PopupSystem m_PopupSystem = null!;

    [Wired]
    private readonly AdsSystem m_AdsSystem = null!;

    [Wired]
    private readonly HourglassSystem m_HourglassSystem = null!;

    private readonly Subscriptions subscriptions = new();

    public required RailButton Button { get; init; }
    public required Image adIcon { get; init; }

    internal static ShopButtonView Build()
    {
        var button = RailButton.Build("ShopButton", "shop/stall", Popup);
        button.Button.With(Kit.Icon("shop/ad", 18).On(Anchor.BottomLeft, 6, 6).Hidden().As(out var ad));
        // Shown from the start without calling; the subscriptions made on activation change that
        // later.
        button.Show(true, isCalling: false);
        return button.Object.Add(new ShopButtonView { Button = button, adIcon = ad });
    }

    protected override void OnActivated()
    {
        // A new offer does not call while the shop is the current popup, since the player is
        // already looking at it. An offer of null shows the button without the call.
        subscriptions.Add(m_ShopSystem.OnSpecialOfferChanged, offer =>
            Button.Show(true, offer is not null && m_PopupSystem.CurrentPopup != ShopPopupTarget)
        );
        subscriptions.Add(navigation.OnRequestPopup, OnPopupOpened);
        subscriptions.Add(m_HourglassSystem.OnTickSeconds, _ => CheckAd());
    }

    protected override void OnInactivated() => subscriptions.Clear();

    private void OnPopupOpened(PopupTypeTarget? target)
    {
        // Requests for other popups leave the call in place.
        if (target == ShopPopupTarget)
            Button.Show(true, isCalling: false);
    }

    private void CheckAd()
    {
        // Either allowance is enough, shards or parts. Both are polled, so the icon can lag by up
        // to a tick.
        var hasAd = m_AdsSystem.HasShopRewardedAd || m_AdsSystem.HasShopRewardedAdParts;
        adIcon.Object.SetActive(hasAd);
        Button.Button.Object.Get<MenuButtonEffect>()!.PlaySecondary = hasAd;
    }
}
