namespace Brindlecay;

/// <summary>Lists every popup of the game, and opens the one that is picked.</summary>
public sealed class PopupDebugger : Component
{
    private const float HeldToastSeconds = 3;

    [Wired]
    private readonly List<PopupTypeTarget> popups = [];

    [Wired]
    private readonly Navigation navigation = null!;

    [Wired]
    private readonly PopupSamples samples = null!;

    [Wired]
    private readonly Logbook logbook = null!;

    public required DevTools devTools { get; init; }
    public required LogbookDebugger Stories { get; init; }

    public void OnClick()
    {
        var view = DebugListView.Open(devTools, "dev_popups");
        foreach (var popup in popups.OrderBy(popup => popup.Name, StringComparer.Ordinal))
        {
            view.Add(popup.Name, _ =>
            {
                view.Close();
                Open(popup);
            });
        }
    }

    private void Open(PopupTypeTarget popup)
    {
        // Only the end of a story closes the logbook, so it must not open without one.
        if (popup == logbook.LogbookTarget)
            Stories.OpenLogbook();
        else if (!navigation.RequestPopup(popup, samples.For(popup)))
            Toaster.Spawn(TranslationProvider.Text("dev_popup_held", popup.Name), HeldToastSeconds);
    }
}
