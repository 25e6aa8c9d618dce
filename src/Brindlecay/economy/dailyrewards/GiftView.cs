/*
 * Keeps a button on the map in step with the number of daily chests that can be collected,
 * recounting them from DailyRewardSystem after the game loads, when the streak changes and when a
 * day is marked as collected.
 */
namespace Brindlecay.UI;

/// <summary>A parcel on the map while daily rewards wait, with their number on it.</summary>
public sealed class GiftView : LoadedGameView
{
    [Wired]
    private readonly DailyRewardSystem m_DailyRewardSystem = null!;

    private readonly Subscriptions subscriptions = new();

    public required RailButton Gift { get; init; }
    public required Label NotificationText { get; init; }

    internal static GiftView Build()
    {
        var button = RailButton.Build("GiftButton", "shop/gift", "daily_reward_popup");
        button.Button.With(Kit.Badge(out var count, Tone.Red).On(Anchor.TopRight, -5, -5));
        return button.Object.Add(new GiftView { Gift = button, NotificationText = count });
    }

    protected override void AfterGameLoaded()
    {
        // BeginDay raises this after it has moved the day on and freed old marks, so the recount
        // sees the new window and those removals need no listener.
        subscriptions.Add(m_DailyRewardSystem.OnStreakChanged, _ => SetNotification());
        subscriptions.Add(m_DailyRewardSystem.RewardSetCollected.OnAdded, _ => SetNotification());
        SetNotification();
    }

    protected override void OnUnloaded() => subscriptions.Clear();

    private void SetNotification()
    {
        var waiting = m_DailyRewardSystem.AvaliableRewards;
        NotificationText.Text = ViewUtils.Format(waiting);
        Gift.Show(waiting > 0, isCalling: waiting > 0);
    }
}
