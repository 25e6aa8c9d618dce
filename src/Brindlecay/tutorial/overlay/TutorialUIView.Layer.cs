namespace Brindlecay.Tutorial;

// A popup that the player opens over a step, such as the settings or the shop, is drawn over the step's shade, bubble
// and hand, so its title and buttons stay clear. A step that points into the open popup, or that has no hand and
// speaks about what is open, stays on top of it.
public sealed partial class TutorialUIView
{
    [Wired]
    private readonly PopupSystem m_PopupSystem = null!;

    protected override void OnLateFrame() =>
        Object.Get<Canvas>()!.SortingOrder = IsUnderPopup()
            ? GameScreen.TutorialUnderPopupsOrder
            : GameScreen.TutorialOrder;

    // A loop, not a lambda: its closure would be made every frame.
    private bool IsUnderPopup()
    {
        if (m_PopupSystem.CurrentPopupView is not { } popup || m_TutorialHand.Targets.Count == 0)
            return false;
        foreach (var target in m_TutorialHand.Targets)
        {
            if (target.IsWithin(popup.Object))
                return false;
        }
        return true;
    }
}
