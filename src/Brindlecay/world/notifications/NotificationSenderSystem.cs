namespace Brindlecay;

/// <summary>A system that draws the player's eye to one location by flagging it.</summary>
public abstract class NotificationSenderSystem : GameSystem
{
    [Wired]
    private readonly NotificationSet m_NotificationSet = null!;

    private int currentFlag;
    private bool canSend;

    /// <summary>The location that shows this system's bubble.</summary>
    public Location? NotificationTarget { get; set; }

    /// <summary>The <see cref="NotificationType"/> bits the location should show now.</summary>
    public abstract int GetCurrentNotificationState();

    /// <summary>Reports the flag if it has changed. Call it whenever one of its inputs may have.</summary>
    public void CheckNotificationChange()
    {
        if (!canSend)
            return;

        var flag = GetCurrentNotificationState();
        if (flag == currentFlag)
            return;
        currentFlag = flag;
        m_NotificationSet.OnNotificationChangedIn.Invoke(NotificationTarget, flag);
    }

    /// <summary>Starts reporting; until then the system is silent.</summary>
    public void OnAfterLoaded()
    {
        canSend = true;
        CheckNotificationChange();
    }

    public override void Unload()
    {
        currentFlag = 0;
        m_NotificationSet.Forget(NotificationTarget);
    }
}
