/*
 * Builds, moves and retires bubble views as NotificationSet sends out flags, with dict holding the
 * one live view of each flagged location.
 */
namespace Brindlecay.View;

/// <summary>Keeps a view over each place of the open world whose notification flag is up.</summary>
public sealed class NotificationManager : Component, IWorldUI
{
    [Wired]
    private readonly NotificationSet notificationSet = null!;

    private readonly Dictionary<Location, NotificationView> dict = [];
    private Vector2 scale = Vector2.One;

    public void SetScale(Vector2 scale)
    {
        // Kept for views that are built later, which are placed with it before their first bubble
        // grows.
        this.scale = scale;
        foreach (var view in dict.Values)
            view.SetPosition(scale);
    }

    protected override void OnActivated() =>
        notificationSet.OnNotificationChangedOut.AddListener(OnNotificationChangedOut);

    protected override void OnInactivated() =>
        notificationSet.OnNotificationChangedOut.RemoveListener(OnNotificationChangedOut);

    private void OnNotificationChangedOut(Location location, int flag)
    {
        if (!dict.TryGetValue(location, out var view))
        {
            if (flag == 0)
                return;
            Object.With(dict[location] = view = NotificationView.Build(location));
        }
        view.SetPosition(scale);
        view.SetFlag((NotificationType)flag);
        // The view destroys itself after its bubbles have shrunk. Dropping it from dict at once
        // gives a flag raised in the meantime a fresh view, not the one about to go.
        if (flag == 0)
            dict.Remove(location);
    }
}
