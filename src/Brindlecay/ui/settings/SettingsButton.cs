/*
 * Makes a map button with a gear picture and carries this component on it, so that a click asks
 * the navigation for the popup wired as "settings_popup".
 */
namespace Brindlecay.UI;

/// <summary>The map button that opens the settings.</summary>
public sealed class SettingsButton : Component
{
    [Wired]
    private readonly Navigation m_Navigation = null!;

    [Wired("settings_popup")]
    private readonly PopupTypeTarget popupTarget = null!;

    public static Button Build()
    {
        var view = new SettingsButton();
        return Kit.MapButton("ui/gear").Named(nameof(SettingsButton)).Having(view).OnClick(view.Open);
    }

    public void Open() => m_Navigation.RequestPopup(popupTarget);
}
