/*
 * Shows how many timers have run out unseen and, on each press, asks for a flight to one of their
 * locations. Once a game is loaded, the hourglass tick recounts the finished assignments and
 * redraws the badge when the number changes. A press gathers them afresh, sorts their locations,
 * and stamps the chosen one's visitTime so that it falls to the back; the round is remembered only
 * in those times. Navigation.IsAnimating locks out further presses until the flight code clears
 * it.
 */
namespace Brindlecay.View;

/// <summary>Counts the locations whose timer has run out, and flies the camera to one after another.</summary>
public sealed class UnlockedLocationsButtonView : LoadedGameView
{
    [Wired]
    private readonly HourglassSystem _hourglassSystem = null!;

    [Wired]
    private readonly AssignmentSet _assignmentSet = null!;

    [Wired]
    private readonly WorldSet _worldSet = null!;

    [Wired]
    private readonly Navigation _navigation = null!;

    [Wired]
    private readonly List<World> _worldOrder = [];

    /// <summary>
    /// Refilled by the tick and by the press alike. OrderSequence copies the locations into a list
    /// of its own, so a press does not depend on this one staying as it was.
    /// </summary>
    private readonly List<Assignment> finished = [];
    private int shownCount;

    public required Button _selectButton { get; init; }
    public required Label _text { get; init; }

    public static UnlockedLocationsButtonView Build()
    {
        var button = Kit.MapButton("ui/map_timers")
            .With(Kit.Badge(out var count, Tone.Red).On(Anchor.TopRight, -4, -4))
            .Hidden();
        return Kit.Box(button.Fill())
            .Named("FinishedTimersButton")
            .Size(MapButtons.Size)
            .Add(new UnlockedLocationsButtonView { _selectButton = button, _text = count });
    }

    public void GotoNext()
    {
        if (_navigation.IsAnimating)
        {
            Log.Info("Is still animating");
            return;
        }

        var locations = OrderSequence(GetCountdownAssignments().Select(assignment => assignment.Location!));
        if (locations is not [var next, ..])
            return;
        if (next.Owner.Owner != _worldSet.CurrentWorld)
            next = BeginRoundIn(next.Owner.Owner, locations);

        // The latest time sorts last, so the next press picks another location if there is one.
        next.visitTime = _hourglassSystem.UtcNow;
        // The lock goes on before the request goes out, or it could undo the release by a flight
        // that ends at once.
        _navigation.IsAnimating = true;
        _navigation.OnSetCameraTarget.Invoke(next, true);
        _navigation.StartCameraToLocation.Invoke(false, false);
    }

    /// <summary>The assignments whose timer is up and has not been seen to be. The list is reused by the next call.</summary>
    public List<Assignment> GetCountdownAssignments()
    {
        finished.Clear();
        foreach (var assignment in _assignmentSet.List)
        {
            if (
                assignment.Location is not null
                && assignment.Peek<DeckWork>()
                    is { IsActive: true, Data.Card: { UseTimer: true, WasObserved: false } card } work
                && work.Interaction.Countdown(card) == TimeSpan.Zero
            )
                finished.Add(assignment);
        }
        return finished;
    }

    protected override void OnCreated()
    {
        _selectButton.Clicked += GotoNext;
        // OnTick redraws only when the count differs from shownCount, which starts at 0, so the
        // empty state must be drawn once here.
        Show(0);
    }

    protected override void AfterGameLoaded()
    {
        _hourglassSystem.OnTickSeconds.AddListener(OnTick);
        // OnTick does not read its argument, so any value brings the count up to date without
        // waiting for a tick.
        OnTick(default);
    }

    protected override void OnUnloaded() => _hourglassSystem.OnTickSeconds.RemoveListener(OnTick);

    private void OnTick(DateTime time)
    {
        if (_hourglassSystem.IsEnforced && GetCountdownAssignments().Count is var count && count != shownCount)
            Show(count);
    }

    private void Show(int count)
    {
        shownCount = count;
        _text.Text = count.ToString();
        _selectButton.Object.SetActive(count > 0);
        _selectButton.Object.Get<MenuButtonEffect>()?.PlayMain = count > 0;
        Object.Get<LayoutElement>()?.IgnoreLayout = count == 0;
    }

    /// <summary>Longest unvisited first, then by world, then nearest to where that world's camera stands.</summary>
    private List<Location> OrderSequence(IEnumerable<Location> locations) =>
        [
            .. locations
                .OrderBy(location => location.visitTime)
                .ThenBy(location => _worldOrder.IndexOf(location.Owner.Owner))
                .ThenBy(location => Vector2.Distance(location.Owner.Owner.cameraPosition.Position, location.position)),
        ];

    /// <summary>Puts all of a world's locations at the head of the round, so that it is toured before it is left.</summary>
    private Location BeginRoundIn(World world, List<Location> ordered)
    {
        // With A, B and C in that order and only B in the world, the times become 3, 0 and 5
        // ticks, which gives B, A, C. Adding the count keeps index 0 from tying with
        // DateTime.MinValue.
        foreach (var (index, location) in ordered.Index())
            location.visitTime = location.Owner.Owner == world ? DateTime.MinValue : new(index + ordered.Count);
        // Sorted again because the world's own locations now tie on time and world, which leaves
        // distance to choose the first.
        return OrderSequence(ordered)[0];
    }
}
