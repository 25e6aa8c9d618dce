using System.Diagnostics.CodeAnalysis;

namespace Brindlecay.Tutorial;

/// <summary>Finds what the hand points at. For a target that is not there yet, it calls back when it should be.</summary>
public sealed class TutorialTransformHandler : Component
{
    [Wired]
    private readonly CharacterRuneSet m_CharacterRuneSet = null!;

    [Wired]
    private readonly LocationViewSet m_LocationViewSet = null!;

    [Wired]
    private readonly PopupSystem m_PopupSystem = null!;

    [Wired("campfire_popup")]
    private readonly PopupTypeTarget CampfirePopup = null!;

    [Wired("chest_popup")]
    private readonly PopupTypeTarget ChestPopup = null!;

    public required SceneObject ChestButton { get; init; }
    public required SceneObject MapToggleButton { get; init; }

    public bool TryGetTargetPosition(
        TutorialTarget target,
        [NotNullWhen(true)] out SceneObject? result,
        string id,
        Action callback
    )
    {
        result = target switch
        {
            // A survivor or a place that the same effects unlock gets its view a frame later.
            TutorialTarget.Character => Await(() => m_CharacterRuneSet.FindByName(id)?.Object, callback),
            TutorialTarget.Location => Await(() => FindLocation(id), callback),
            TutorialTarget.Chest => ChestButton,
            TutorialTarget.Map => MapToggleButton,
            TutorialTarget.CollectFood => GetCookingSlot(id, callback),
            TutorialTarget.ClosePopup => Await(GetCloseButton, callback),
            TutorialTarget.ChestClaim => Await(
                () => (m_PopupSystem.GetPopup(ChestPopup) as ChestPopupView)?.ClaimTarget,
                callback
            ),
            TutorialTarget.MainButton => Await(() => GetPopupButton(m_PopupSystem.CurrentPopup), callback),
            TutorialTarget.Select => Await(() => GetPopupTarget(m_PopupSystem.CurrentPopup, id), callback),
            _ => null,
        };
        return result is not null;
    }

    public void StopWaiting() => StopAllRoutines();

    public SceneObject? GetCloseButton() => m_PopupSystem.CurrentPopupView?.CloseTarget;

    public SceneObject? GetPopupButton(PopupTypeTarget? popup) =>
        (m_PopupSystem.GetPopup(popup) as IButtonTarget)?.ButtonTarget;

    public SceneObject? GetPopupTarget(PopupTypeTarget? popup, string parameter) =>
        (m_PopupSystem.GetPopup(popup) as IPopupTarget)?.GetTarget(parameter);

    private SceneObject? FindLocation(string name) =>
        m_LocationViewSet.List.Find(view => view.Data?.Name == name)?.ActiveAreaTransform;

    private SceneObject? GetCookingSlot(string dish, Action callback)
    {
        if (m_PopupSystem.GetPopup(CampfirePopup) is not TimedShopPopupView campfire)
            return Await(() => m_PopupSystem.GetPopup(CampfirePopup)?.Object, callback);

        var (slot, seconds) = campfire.GetTimedView(dish);
        if (slot is null)
            StartRoutine(CallAfter(Wait.Seconds(seconds + 1), callback));
        return slot;
    }

    /// <summary>The target if it is there. If not, it is looked for every frame until it is.</summary>
    private SceneObject? Await(Func<SceneObject?> find, Action callback)
    {
        var found = find();
        if (found is null)
            StartRoutine(CallAfter(Wait.Until(() => find() is not null), callback));
        return found;
    }

    private static IEnumerable<Wait> CallAfter(Wait wait, Action callback)
    {
        yield return wait;
        callback();
    }
}
