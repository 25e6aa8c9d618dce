namespace Brindlecay.Popup;

// The arrows that step through the popups of the camp's places, and the shop.
public sealed partial class PopupSystem
{
    [Wired]
    private readonly LocationSet locationSet = null!;

    [Wired]
    private readonly TutorialSystem m_TutorialSystem = null!;

    private readonly List<PopupTypeTarget> list = [];

    /// <summary>A swipe has replaced the popup.</summary>
    public RuntimeSetEvent OnStartTransition { get; } = new();

    public void Left() => Swipe(-1);

    public void Right() => Swipe(1);

    /// <summary>The popup that many steps along the swipe list, which goes round.</summary>
    public PopupTypeTarget? Navigate(int diff)
    {
        if (list.Count == 0)
            return null;
        var index = CurrentPopup is { } current ? list.IndexOf(current) : -1;
        return list[((index + diff) % list.Count + list.Count) % list.Count];
    }

    /// <summary>Whether a swipe from the popup would open another one now.</summary>
    public bool CanSwipeFrom(PopupTypeTarget? popup)
    {
        if (IsSwipeBlocked)
            return false;
        foreach (var entry in list)
        {
            if (entry != popup)
                return true;
        }
        return false;
    }

    public bool Replace(PopupTypeTarget? old, PopupTypeTarget? next)
    {
        if (old == next)
            return false;
        if (old is not null)
            CloseAllPopups();
        if (next is null)
            return false;
        m_Navigation.RequestPopup(next);
        return true;
    }

    public void UpdatePopupCollection(Location? location)
    {
        list.Clear();
        list.AddRange(
            locationSet
                .List.SelectMany(each => each.InteractionType?.Taps ?? [])
                .Where(tap => tap.Type == LocationInteractionEffectType.ShowPopup)
                .Select(tap => tap.Target)
                .OfType<PopupTypeTarget>()
                .Distinct()
        );
        if (m_ShopPopup is not null)
            list.Add(m_ShopPopup);
    }

    private bool IsSwipeBlocked =>
        (m_TutorialSystem.Actions & (TutorialAction.OpenPopup | TutorialAction.ClosePopup)) != 0;

    private void Swipe(int diff)
    {
        if (!IsSwipeBlocked && Replace(CurrentPopup, Navigate(diff)))
            OnStartTransition.Invoke();
    }
}
