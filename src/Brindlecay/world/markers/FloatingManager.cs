/*
 * Decides which markers stand over which location by asking the handlers on its own object.
 * OnCreated collects them, so they have to be on that object by then. Events from the location,
 * assignment and tutorial systems, and calls for info views that open or close, lead to
 * OnLocationViewChanged, which removes, updates or spawns a marker for each handler. The handlers
 * keep the markers, while the manager keeps track of which locations have an open info view.
 */
namespace Brindlecay.View;

/// <summary>Asks every handler on its object about a location whenever something changes there.</summary>
public sealed class FloatingManager : Component, IWorldUI
{
    [Wired]
    private readonly LocationViewSet locationViewSet = null!;

    [Wired]
    private readonly AssignmentSet assignmentSet = null!;

    [Wired]
    private readonly TutorialSystem tutorialSystem = null!;

    [Wired]
    private readonly ObeliskSet obeliskSet = null!;

    private readonly Subscriptions subscriptions = new();
    /// <summary>
    /// Changed by OnInfoViewAdded and OnInfoViewRemoved, which need to come in pairs: while a
    /// location stays in here, handlers with HideOnInfoView show nothing over it.
    /// </summary>
    private readonly HashSet<LocationView> _openLocations = [];
    private List<BaseFloatingHandler> _handlerUis = [];

    public void SetScale(Vector2 scale)
    {
        foreach (var handler in _handlerUis)
            handler.SetScale(scale.X);
    }

    public List<BaseFloatingHandler> GetHandlers(LocationView? locationView) =>
        _handlerUis.FindAll(handler => handler.Contains(locationView));

    /// <summary>
    /// Follows the order of the handlers and drops nulls, so a null or unmarked location gives an
    /// empty list. Rings lent out by SpawnCustom are not among them.
    /// </summary>
    public List<FloatingView> GetFloatingViews(LocationView? locationView) =>
        [.. _handlerUis.Select(handler => handler.Get(locationView)).OfType<FloatingView>()];

    /// <summary>Looking at a place counts as having seen that its timer has run out.</summary>
    public void OnInfoViewAdded(LocationView locationView)
    {
        _openLocations.Add(locationView);
        if (locationView.Assignment?.Peek<DeckWork>() is { IsActive: true, Data.Card: { } card } work)
            work.Interaction.Observe(card);
        OnLocationViewChanged(locationView);
    }

    public void OnInfoViewRemoved(LocationView locationView)
    {
        _openLocations.Remove(locationView);
        OnLocationViewChanged(locationView);
    }

    public void OnLocationViewChanged(LocationView locationView)
    {
        // A deck may wait at a place that is still hidden.
        var isShown = locationView.IsVisible() && locationViewSet.Contains(locationView) && !IsKeptQuiet(locationView);
        var isOpen = _openLocations.Contains(locationView);
        foreach (var handler in _handlerUis)
        {
            // Comes before the removal test, which would drop the marker of an open location. A
            // handler that opts out of hiding keeps what it has, with no update or spawn while the
            // view is open.
            if (isShown && isOpen && !handler.HideOnInfoView)
                continue;
            // Just the sign of a score counts here: a bar's 10 and a timer's 2000 both keep their
            // markers, so one location can carry several at once.
            if (!isShown || isOpen || handler.Score(locationView) < 0)
            {
                handler.Remove(locationView);
            }
            else if (handler.Get(locationView) is { } marker)
            {
                handler.SetData(locationView, marker);
                handler.PositionElement(locationView, marker);
            }
            else
            {
                handler.Spawn(locationView);
            }
        }
    }

    /// <summary>While the tutorials teach, a tent's chores would pull a new player away from the job they point at.</summary>
    private bool IsKeptQuiet(LocationView locationView) =>
        tutorialSystem.IsTeaching && obeliskSet.Find(locationView.Data) is not null;

    internal static FloatingManager Build(PinManager pins)
    {
        var rings = new MapIndicatorHandler { HideOnInfoView = false };
        return Kit.Box()
            .Named("Markers")
            .Having(rings)
            .Having(new FloatingBarHandler(pins))
            .Having(new FloatingTimerHandler())
            .Having(new FloatingReturnHandler())
            .Having(new FloatingTapHandler())
            .Having(new ObeliskCrystalHandler { _mapIndicatorHandler = rings, offset = new(34, -38) })
            .Add(new FloatingManager());
    }

    protected override void OnCreated() => _handlerUis = [.. Object.Components.OfType<BaseFloatingHandler>()];

    protected override void OnActivated()
    {
        // Catches up with what changed while no subscription was held.
        RefreshAll();
        subscriptions.Add(locationViewSet.OnAdded, OnLocationViewChanged);
        subscriptions.Add(locationViewSet.OnChanged, OnLocationViewChanged);
        subscriptions.Add(locationViewSet.OnRemoved, view => _handlerUis.ForEach(handler => handler.Remove(view)));
        subscriptions.Add(assignmentSet.OnChanged, assignment => Refresh(assignment.Location));
        subscriptions.Add(assignmentSet.OnRemoved, assignment => Refresh(assignment.Location));
        subscriptions.Add(assignmentSet.OnMoved, OnAssignmentMoved);
        // IsKeptQuiet depends on IsTeaching, so a tutorial's start or end can change the markers
        // of a location that did not change itself.
        subscriptions.Add(tutorialSystem.OnTutorialStart, (_, _) => RefreshAll());
        subscriptions.Add(tutorialSystem.OnTutorialEnd, RefreshAll);
    }

    protected override void OnInactivated() => subscriptions.Clear();

    private void OnAssignmentMoved(Assignment assignment, Location from, Location to)
    {
        Refresh(from);
        Refresh(to);
    }

    private void RefreshAll()
    {
        // Loops over a copy, so the loop holds even if the list changes meanwhile.
        foreach (var view in locationViewSet.List.ToArray())
            OnLocationViewChanged(view);
    }

    private void Refresh(Location? location)
    {
        if (locationViewSet.Find(location) is { } view)
            OnLocationViewChanged(view);
    }
}
