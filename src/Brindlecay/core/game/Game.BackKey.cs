namespace Brindlecay;

public sealed partial class Game
{
    /// <summary>Seconds in which a second press leaves the game.</summary>
    private const float BackButtonTimeWindow = 1;

    [Wired]
    private readonly PopupSystem m_PopupSystem = null!;

    [Wired("logbook_popup")]
    private readonly PopupTypeTarget logbook = null!;

    [Wired("fight_popup")]
    private readonly PopupTypeTarget fight = null!;

    [Wired("consent_dialog")]
    private readonly PopupTypeTarget gdpr = null!;

    private float backButtonTimer;
    private bool waitingForButton;

    /// <returns>Whether the key was pressed in this frame.</returns>
    private bool HandleBackKey()
    {
        if (waitingForButton)
        {
            backButtonTimer += Time.Delta;
            waitingForButton = backButtonTimer < BackButtonTimeWindow;
        }
        if (!Keyboard.WasPressed(Key.Escape))
            return false;

        var top = m_PopupSystem.CurrentPopup;
        if (top is not null && top != logbook && top != fight && top != gdpr)
            m_Navigation.ClosePopup(top);
        else
            Leave(losesFight: top == fight);
        return true;
    }

    /// <param name="losesFight">
    /// A fight is on top. It cannot be saved part way through, so leaving throws it away, and it starts again from
    /// the page before it: a single press does not do that.
    /// </param>
    private void Leave(bool losesFight)
    {
        var device = PlatformServices.Current.Device;
        if (!device.LeavesOnSecondBackPress && !losesFight)
        {
            App.Current.Quit();
        }
        else if (waitingForButton)
        {
            SaveNow();
            device.MoveToBackground();
        }
        else
        {
            Toaster.Spawn(TranslationProvider.Text("press_back_again"), BackButtonTimeWindow);
            waitingForButton = true;
            backButtonTimer = 0;
        }
    }
}
