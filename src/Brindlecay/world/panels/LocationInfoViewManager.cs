/*
 * Opens information panels beside locations in answer to hover, tap and drop events, with dict
 * holding the open panel of each view. A hover spawns and fills a panel; leaving closes it at
 * once, or after a wait while a timer runs. A tap or a drop can give a view the focus, and hover
 * exit then leaves its panel open. Changes to the work, the location, the building's level or the
 * camera close panels through RemoveInfo, the one place that takes them out of dict and back to
 * the pool.
 */
namespace Brindlecay.View;

/// <summary>
/// Opens a place's panel while a survivor is held over it. One panel may be focused, by a drop or by a tap on a running
/// timer, and then stays until the camera moves or the place changes.
/// </summary>
public sealed class LocationInfoViewManager : Component, IWorldUI
{
    private const float SecondsToReachRush = 5;

    [Wired]
    private readonly Navigation navigation = null!;

    [Wired]
    private readonly LocationViewSet locationViewSet = null!;

    [Wired]
    private readonly LocationInteractionSet locationInteractionSet = null!;

    [Wired]
    private readonly AssignmentSet assignmentSet = null!;

    [Wired("buildings_all")]
    private readonly BuildingSet m_BuildingSetAll = null!;

    private readonly Subscriptions subscriptions = new();
    private readonly Dictionary<LocationView, LocationInfoView> dict = [];
    private readonly Dictionary<LocationView, Routine> delayedRemove = [];
    private LocationView? focusedLocationView;

    public RuntimeSetEvent<LocationView> OnAddedInfoView { get; } = new();
    public RuntimeSetEvent<LocationView> OnRemovedInfoView { get; } = new();

    /// <summary>
    /// The factor itself is not used: a change of scale is handled like a camera move, so waiting
    /// and focused panels close.
    /// </summary>
    public void SetScale(Vector2 scale) => MoveAllLocationInfo();

    public void RemoveInfo(LocationView? view)
    {
        if (view is null)
            return;
        // The wait and the focus are dropped even when the view has no open panel.
        CancelDelayed(view);
        if (view == focusedLocationView)
            focusedLocationView = null;
        if (!dict.Remove(view, out var panel))
            return;
        // The entry has already left dict when listeners run, and the panel returns to the pool
        // only after them.
        OnRemovedInfoView.Invoke(view);
        AddressablePool.Despawn(panel.Object);
    }

    protected override void OnActivated()
    {
        subscriptions.Add(navigation.OnCameraChanged, _ => MoveAllLocationInfo());
        subscriptions.Add(locationInteractionSet.OnHoverEnter, OnLocationHoverEnter);
        subscriptions.Add(locationInteractionSet.OnHoverExit, OnLocationHoverExit);
        subscriptions.Add(locationInteractionSet.OnDrop, (view, _, _) => OnLocationDrop(view));
        subscriptions.Add(locationInteractionSet.OnTap, OnLocationTap);
        subscriptions.Add(locationViewSet.OnRemoved, RemoveInfo);
        subscriptions.Add(locationViewSet.OnChanged, HandleLocationInfoView);
        subscriptions.Add(assignmentSet.OnWorkRemoved, OnWorkRemoved);
        subscriptions.Add(assignmentSet.OnMoved, (_, from, _) => RemoveInfo(locationViewSet.Find(from)));
        subscriptions.Add(m_BuildingSetAll.OnLevelChanged, building =>
            RemoveInfo(locationViewSet.Find(building.Location))
        );
    }

    protected override void OnInactivated() => subscriptions.Clear();

    private static bool IsCountingDown(LocationView view) =>
        view.Assignment?.Peek<DeckWork>() is { IsActive: true, Data.Card: { UseTimer: true } card } work
        && work.Interaction.Countdown(card) > TimeSpan.Zero;

    private void OnLocationHoverEnter(LocationView view, CharacterRune? rune, LocationInteractionEffect effect)
    {
        if (
            effect.Type != LocationInteractionEffectType.ShowInfo
            || view.Assignment is not { Current.IsActive: true } assignment
        )
            return;
        // Closes each panel that is waiting to go, this view's own included, so coming back within
        // the wait spawns a new panel instead of keeping the old one.
        RemoveAllDelayed();
        if (!dict.TryGetValue(view, out var panel))
        {
            panel = dict[view] = AddressablePool.Spawn<LocationInfoView>(new(nameof(LocationInfoView)), Object);
            panel.OnFocus = () => Focus(view);
            OnAddedInfoView.Invoke(view);
        }
        panel.SetData(assignment, rune);
        panel.Placement.StandBeside(view.Object.Position);
    }

    private void OnLocationHoverExit(LocationView view, CharacterRune? rune, LocationInteractionEffect? effect)
    {
        // A null effect passes this test and closes the panel like ShowInfo does; only another
        // effect type or the focus keeps it open.
        if (view == focusedLocationView || effect is { Type: not LocationInteractionEffectType.ShowInfo })
            return;
        // Leaving again restarts the full wait: with a timer running, an exit at second 0 closes
        // the panel at second 5.
        CancelDelayed(view);
        if (IsCountingDown(view))
            delayedRemove[view] = StartRoutine(RemoveLater(view));
        else
            RemoveInfo(view);
    }

    private void OnLocationTap(LocationView view, LocationInteractionEffect effect)
    {
        if (!IsCountingDown(view))
            return;
        // Closing first means that a tap on the focused view reopens its panel with fresh data,
        // where Focus would only close it.
        RemoveInfo(focusedLocationView);
        OnLocationHoverEnter(view, null, effect);
        focusedLocationView = view;
    }

    private void OnLocationDrop(LocationView view)
    {
        // Without the focus test, a second drop on the same view would reach Focus and close the
        // panel.
        if (view == focusedLocationView || view.Assignment is not { } assignment)
            return;
        if (assignment.Current is { IsActive: true })
            Focus(view);
        else
            RemoveInfo(view);
    }

    /// <summary>Focusing the panel that has the focus already closes it.</summary>
    private void Focus(LocationView view)
    {
        CancelDelayed(view);
        RemoveInfo(focusedLocationView);
        // If view had the focus, RemoveInfo has just taken it out of dict, so the focus becomes
        // null.
        focusedLocationView = dict.ContainsKey(view) ? view : null;
    }

    private void HandleLocationInfoView(LocationView view)
    {
        if (view.Assignment?.Current is DeckWork { IsActive: false } || !view.IsVisible())
            RemoveInfo(view);
    }

    private void OnWorkRemoved(IWork work)
    {
        if (work is DeckWork)
            RemoveInfo(locationViewSet.Find(work.Assignment.Location));
    }

    private void MoveAllLocationInfo()
    {
        RemoveAllDelayed();
        // Only panels with neither a wait nor the focus are left to be moved, such as that of a
        // hovered place.
        RemoveInfo(focusedLocationView);
        foreach (var (view, panel) in dict)
            panel.Placement.StandBeside(view.Object.Position);
    }

    private void RemoveAllDelayed()
    {
        if (delayedRemove.Count == 0)
            return;
        // The keys are copied because RemoveInfo takes entries out of delayedRemove, through
        // CancelDelayed, while the loop runs.
        foreach (var view in delayedRemove.Keys.ToArray())
            RemoveInfo(view);
    }

    private void CancelDelayed(LocationView view)
    {
        if (delayedRemove.Remove(view, out var wait))
            wait.Stop();
    }

    private IEnumerable<Wait> RemoveLater(LocationView view)
    {
        yield return Wait.Seconds(SecondsToReachRush);
        RemoveInfo(view);
    }
}
