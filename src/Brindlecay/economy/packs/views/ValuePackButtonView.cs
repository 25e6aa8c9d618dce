/*
 * Shows the current value pack on the map and opens its dialog on a click. Build also attaches the
 * ValuePackManager, which calls SetData on its ticks and after a purchase, so the countdown moves
 * only as fast as those calls come. SetData keeps the pack in currentData, which the click handler
 * passes to the popup.
 */
namespace Brindlecay.UI;

/// <summary>The map's button to the current value pack, with the time that its discount has left.</summary>
public sealed class ValuePackButtonView : Component
{
    public const string Popup = "value_pack_dialog";

    [Wired(Popup)]
    private readonly PopupTypeTarget m_OpenValuePack = null!;

    [Wired]
    private readonly ShopSystem m_ShopSystem = null!;

    [Wired]
    private readonly Navigation m_Navigation = null!;

    [Wired]
    private readonly PopupSystem m_PopupSystem = null!;

    [Wired]
    private readonly HourglassSystem m_HourglassSystem = null!;

    private ValuePackItem? currentData;

    public required Button Button { get; init; }
    public required Image ButtonImage { get; init; }
    public required Label timer { get; init; }

    /// <summary>Shows a pack as it stands now, or with none hides the button and the pack's dialog.</summary>
    public void SetData(ValuePackItem? item)
    {
        // Compares with the previous pack, so it must run before currentData is overwritten: the
        // dialog is closed only on the step from a pack to none.
        if (item is null && currentData is not null && m_PopupSystem.CurrentPopup == m_OpenValuePack)
            m_Navigation.OnRequestPopupClose.Invoke(m_OpenValuePack);
        currentData = item;
        Button.Object.SetActive(item is not null);
        Object.Get<LayoutElement>()!.IgnoreLayout = item is null;
        if (item is null)
            return;

        var left = m_ShopSystem.GetDuration(item.ValuePackData);
        // The time and the effects need both time left and an enforced clock. With 90 seconds left
        // and no enforced clock, the pack's icon shows but the timer stays empty.
        var isDiscounted = left > 0 && m_HourglassSystem.IsEnforced;
        ButtonImage.OverrideSprite = left > 0 ? item.Icon : null;
        timer.Text = isDiscounted ? ViewUtils.FormatTime(left) : "";
        var buttonEffect = Button.Object.Get<MenuButtonEffect>()!;
        buttonEffect.PlayMain = buttonEffect.PlaySecondary = isDiscounted;
    }

    internal static ValuePackButtonView Build()
    {
        var button = Kit.MapButton("packs/hold_icon", out var picture)
            .With(Kit.Label(Theme.BarText).OneLine().Width(MapButtons.Size + 12).On(Anchor.Bottom).As(out var timer))
            .Fill()
            .Hidden();
        var root = Kit.Box(button).Named("ValuePackButton").Size(MapButtons.Size);
        root.Get<LayoutElement>()!.IgnoreLayout = true;
        var view = root.Add(
            new ValuePackButtonView
            {
                Button = button,
                ButtonImage = picture,
                timer = timer,
            }
        );
        // Reads currentData at the click, since it is still null while the button is built.
        button.OnClick(() => view.m_Navigation.RequestPopup(view.m_OpenValuePack, view.currentData));
        return view.Having(new ValuePackManager { Button = view });
    }
}
