namespace Brindlecay.Tutorial;

// A hand action is written "Drag_Character_Location": a gesture, then a kind of target for each of the entry's ids.
public sealed partial class TutorialUIView
{
    private const float DragStart = 2.2f;
    private const float DragMove = 1;
    private const float DragEnd = 2;

    private enum HandAction
    {
        None = 0,
        Tap = 1,
        Drag = 2,
        Hover = 3,
    }

    private void OnTutorialAnimation(string[] actions, TutorialNode.ContentNode entry)
    {
        cachedHand = (actions, entry);
        TransformHandler.StopWaiting();
        foreach (var action in actions)
        {
            switch (ParseAction(action, entry))
            {
                case (HandAction.Tap, [var target, ..]):
                    handSequence
                        ?.AppendCallback(() => m_TutorialHand.Tap(target))
                        .AppendInterval(TutorialHand.TapSeconds);
                    break;
                case (HandAction.Drag, { Count: > 0 } targets):
                    handSequence
                        ?.AppendCallback(() => m_TutorialHand.Drag(DragStart, DragMove, DragEnd, targets))
                        .AppendInterval(DragStart + DragMove + DragEnd);
                    break;
            }
        }
    }

    /// <summary>A target that is not there yet gives no gesture, and may call <see cref="Callback"/> when it is.</summary>
    private (HandAction Gesture, List<SceneObject> Targets) ParseAction(string command, TutorialNode.ContentNode entry)
    {
        var (parts, ids) = (command.Split('_'), entry.text.Split(','));
        var targets = new List<SceneObject>();
        foreach (var (index, part) in parts.Skip(1).Index())
        {
            if (!Enum.TryParse<TutorialTarget>(part, out var kind))
                continue;
            if (
                !TransformHandler.TryGetTargetPosition(
                    kind,
                    out var target,
                    ids.ElementAtOrDefault(index) ?? "",
                    Callback
                )
            )
                return (HandAction.None, []);
            targets.Add(target);
        }
        return (Enum.TryParse<HandAction>(parts[0], out var gesture) ? gesture : HandAction.None, targets);
    }

    // This may run every frame while a target stays away, so it leaves the panel and the shade as they are.
    private void Callback()
    {
        StopHand();
        handSequence = Tweens.Sequence();
        OnTutorialAnimation(cachedHand.Actions, cachedHand.Entry);
        LoopHand();
    }

    private void LoopHand()
    {
        if (handSequence is { Duration: > 0 })
            handSequence.WithLoops(Tween.Forever).OnLoop(RetargetIfLost);
    }

    // The popup that the hand pointed into may have been closed, and opened anew.
    private void RetargetIfLost()
    {
        if (m_TutorialHand.HasLostTarget)
            Callback();
    }

    private void StopHand()
    {
        handSequence?.Kill();
        handSequence = null;
        m_TutorialHand.Cancel();
        TransformHandler.StopWaiting();
    }
}
