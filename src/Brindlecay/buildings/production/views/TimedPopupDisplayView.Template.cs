/*
 * Builds the detail panel of a timed building and fills the fields that the other half of the
 * class refreshes. Cost view, timer and locked note are siblings of which RefreshView shows one at
 * a time: the costs for an unlocked idle item, the timer for an unlocked one in progress or done,
 * the note for a locked one. The buttons are switched there too, so the timer, the note and both
 * extra buttons start hidden.
 */
namespace Brindlecay.UI;

public abstract partial class TimedPopupDisplayView
{
    private TimedSlotsView m_TimedView = null!;
    private SceneObject TimerGroup = null!;
    private Label LockedNote = null!;
    private BarView TimerBar = null!;
    private Label StatusText = null!;
    private Label TimeInfo = null!;

    /// <summary>What the main button takes from the stores: a tap on it spends, unlike a tap on a slot at work.</summary>
    private Label PriceOnButton = null!;
    private Label RushForGemsPrice = null!;
    private Button RushButton = null!;
    private Button RushForGemsButton = null!;

    protected PopupCostView m_PopupCostView { get; private set; } = null!;
    protected SceneObject ClockOnButton { get; private set; } = null!;

    /// <summary>Builds the panel, with the row of slots under its buttons.</summary>
    protected static T Frame<T>(T view, TimedSlotsView slots, string emptyPicture, UITranslationLabel emptyKey)
        where T : TimedPopupDisplayView
    {
        view.m_TimedView = slots;
        view.m_PopupCostView = PopupCostView.Frame(new PopupCostView());
        view.LockedNote = Kit.Label(Theme.Small).Height(56).Hidden();
        view.TimerGroup = Kit.Column(
                Kit.Label(Theme.Small).As(out view.StatusText),
                Kit.Bar(Tone.Blue, 20, "ui/clock").Set(bar => bar.isTime = true).Width(180).As(out view.TimerBar)
            )
            .Gap(6)
            .Align(Anchor.Center)
            .Height(56)
            .Hidden();
        // This is the base class's Frame, not a recursive call. The lines below use MainButtonText
        // and Actions, which are not set in this method, so it has to run first.
        Frame(view, 100, view.m_PopupCostView, view.TimerGroup, view.LockedNote);

        view.ClockOnButton = Kit.Row(
                Kit.Label(Theme.Caption).OneLine().Named("Price").As(out view.PriceOnButton),
                Kit.Icon("ui/clock", 18),
                Kit.Label(Theme.Caption).OneLine().As(out view.TimeInfo)
            )
            .Gap(3);
        view.MainButtonText.Object.Parent!.With(view.ClockOnButton);
        // Despite its name this button collects: it shares OnMainButtonClick, which collects an
        // item that is done. Spending gems is the part of RushForGemsButton.
        view.RushButton = Kit.Button("timed_collect", Tone.Gold)
            .Named("Collect")
            .MinSize(150)
            .OnClick(view.OnMainButtonClick);
        view.RushForGemsButton = Kit.Button(
                "timed_rush",
                Tone.Gem,
                Kit.Label(Theme.Caption).OneLine().As(out view.RushForGemsPrice)
            )
            .Named("Rush")
            .MinSize(150)
            .OnClick(view.RushGems);
        view.Actions.With(view.RushButton.Hidden(), view.RushForGemsButton.Hidden());
        view.WhenEmpty(emptyPicture, emptyKey);
        return view;
    }
}
