/*
 * Shows the calendar button and makes it call while a reward is available. Once the game is
 * loaded, the view listens for changes to the streak, the collected rewards and the locations, and
 * each one runs Refresh; unloading drops the subscriptions.
 */
namespace Brindlecay.UI;

/// <summary>The map's button to the calendar. It comes with the stash, where the chests are left.</summary>
public sealed class DailyRewardButtonView : LoadedGameView
{
    [Wired]
    private readonly DailyRewardSystem system = null!;

    [Wired]
    private readonly LocationSet locationSet = null!;

    private readonly Subscriptions subscriptions = new();

    public required RailButton Button { get; init; }

    internal static DailyRewardButtonView Build()
    {
        var button = RailButton.Build("DailyRewardButton", "daily/calendar", "daily_reward_popup");
        return button.Object.Add(new DailyRewardButtonView { Button = button });
    }

    protected override void AfterGameLoaded()
    {
        subscriptions.Add(system.OnStreakChanged, _ => Refresh());
        subscriptions.Add(system.RewardSetCollected.OnAdded, _ => Refresh());
        subscriptions.Add(locationSet.OnChanged, _ => Refresh());
        // The events report only later changes, so the first state is drawn here.
        Refresh();
    }

    protected override void OnUnloaded() => subscriptions.Clear();

    /// <summary>
    /// Without a NotificationTarget the button is shown.
    /// </summary>
    private void Refresh() =>
        Button.Show(system.NotificationTarget?.IsVisible ?? true, isCalling: system.HasAnyAvailableRewards);
}
