namespace Brindlecay;

// Starting, moving and ending decks and stories, as effects, buildings and random quests ask for.
public sealed partial class AssignmentSystem
{
    /// <summary>Opens a story on top of whatever an assignment is doing.</summary>
    public void AttachSync(Assignment origin, Story story)
    {
        var data = new StoryData(story);
        if (origin.Peek<DeckWork>() is { } deckWork)
            data.Dependencies.Add(deckWork.Data.Deck);
        Attach(new StoryWork(data, Interaction<StoryInteraction>()), origin, calculate: true);
    }

    /// <summary>Has the logbook end a story, looking for it at the location first.</summary>
    public void DetachSync(Assignment? origin, Story? story, Location? location)
    {
        if (FindWork<StoryWork>(location, work => work.Data.Story == story) is { } found)
            found.Interaction.Logbook.End(found);
    }

    /// <summary>Starts a deck as a new assignment. One started at its origin's own location waits for the origin to end.</summary>
    public void AttachSync(Assignment? origin, Deck deck, Location? location)
    {
        var assignment = new Assignment(location);
        var waits = origin is not null && origin.Location == location;
        Attach(assignment, waits ? AssignmentType.BeforeLast : AssignmentType.Last);

        var data = new DeckData(deck, new DeckHistory());
        Attach(new DeckWork(data, Interaction<DeckInteraction>()), assignment, calculate: true);
        AnnounceChange(location);
    }

    /// <summary>Removes a running deck, looking for it at the location first.</summary>
    public void DetachSync(Assignment? origin, Deck? deck, Location? location)
    {
        if (FindWork<DeckWork>(location, work => work.Data.Deck == deck) is { } found)
            DetachSync(found);
    }

    /// <summary>Removes one running deck, leaving its copies at other locations alone.</summary>
    public void DetachSync(DeckWork work)
    {
        if (!work.Assignment.Works.Contains(work))
            return;

        Detach(work, work.Assignment, calculate: true);
        AnnounceChange(work.Assignment.Location);
    }

    /// <summary>Moves the assignment that runs a deck, preferably the one at the old location, and sends the camera after it.</summary>
    public void MoveSync(Assignment? origin, Deck? deck, Location? newLocation, Location? oldLocation)
    {
        var copies = GetAll<DeckWork>().FindAll(work => work.Data.Deck == deck);
        var found = copies.Find(work => work.Assignment.Location == oldLocation) ?? copies.FirstOrDefault();
        if (found?.Assignment is not { Location: { } from } assignment)
        {
            var details =
                $"deck:{deck?.Name ?? "null"}, old:{oldLocation?.Name ?? "null"}, new:{newLocation?.Name ?? "null"}, work:not found, assignment:not found";
            FirebaseHelper.LogException(
                new InvalidOperationException("Deck Move Exception", new InvalidOperationException(details))
            );
            return;
        }
        if (newLocation is null)
        {
            ReportMissingLocation();
            return;
        }

        Detach(assignment);
        assignment.Location = newLocation;
        Attach(assignment, AssignmentType.Last);

        if (from != newLocation)
            AnnounceChange(from);
        AnnounceChange(newLocation);
        m_AssignmentSet.OnMoved.Invoke(assignment, from, newLocation);
        m_Navigation.OnSetCameraTarget.Invoke(newLocation, true);
        m_Navigation.StartCameraToLocation.Invoke(false, true);
    }

    private T? FindWork<T>(Location? location, Predicate<T> match)
        where T : class, IWork => StackAt(location)?.Current?.GetWorks<T>().Find(match) ?? GetAll<T>().Find(match);

    private void AnnounceChange(Location? location)
    {
        if (location is not null)
            m_ActiveLocations.OnChanged.Invoke(location);
    }
}
