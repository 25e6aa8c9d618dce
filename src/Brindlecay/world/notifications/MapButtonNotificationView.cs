/*
 * Counts the flagged places of one target world and shows the number on a button, or zero while
 * that world is the current one. On attaches the badge hidden, and AfterGameLoaded then ties
 * UpdateCount to world, location and notification events. Each event leads to a full recount, so
 * the number never depends on the event's own arguments.
 */
namespace Brindlecay.View;

/// <summary>The badge on the travel button: how many places of the camp want the player, while they are elsewhere.</summary>
public sealed class MapButtonNotificationView : LoadedGameView
{
    private const string Sound = "Notify 1";

    [Wired("camp")]
    private readonly World targetWorld = null!;

    [Wired]
    private readonly WorldSet worldSet = null!;

    [Wired]
    private readonly LocationSet locationSet = null!;

    [Wired]
    private readonly NotificationSet notificationManager = null!;

    private readonly Subscriptions subscriptions = new();
    private int previousAmount;

    public required Label m_NotificationText { get; init; }
    public required MenuButtonEffect buttonEffect { get; init; }

    public void UpdateCount()
    {
        var count = worldSet.CurrentWorld == targetWorld ? 0 : notificationManager.GetNotifications(targetWorld);
        // Only a rise sounds: going from 2 to 3 plays, from 3 to 1 is silent. As the count is 0
        // inside the target world, leaving it with 3 places flagged sounds again.
        if (count > previousAmount && !Audio.IsPlaying(Sound))
            Audio.Play(Sound);
        m_NotificationText.Object.Parent!.SetActive(buttonEffect.PlayMain = count > 0);
        // previousAmount takes the new count only here, after the comparison above has used the
        // old one.
        m_NotificationText.Text = ViewUtils.Format(previousAmount = count);
    }

    internal static MapButtonNotificationView On(Button button)
    {
        button.With(Kit.Badge(out var count, Tone.Red).On(Anchor.TopRight, -5, -5).Hidden());
        return new()
        {
            m_NotificationText = count,
            buttonEffect = button.Object.GetInChildren<MenuButtonEffect>(includeInactive: true)!,
        };
    }

    protected override void AfterGameLoaded()
    {
        subscriptions.Add(worldSet.OnOpen, _ => UpdateCount());
        subscriptions.Add(locationSet.OnAdded, _ => UpdateCount());
        subscriptions.Add(locationSet.OnRemoved, _ => UpdateCount());
        subscriptions.Add(notificationManager.OnNotificationChangedIn, (_, _) => UpdateCount());
        // The events tell of later changes only, so flags that are already up need this first
        // count.
        UpdateCount();
    }

    protected override void OnUnloaded() => subscriptions.Clear();
}
