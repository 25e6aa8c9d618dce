/*
 * Packs assignments into the save and rebuilds them from it, leaving each history to the
 * interaction whose type matches. Preload has to run before Load, since it registers the keys of
 * the locations and survivors that Restore then looks up. Load attaches everything uncalculated,
 * prunes repeats and empties, frees leftover survivors, and only then calculates and announces the
 * current assignments. Unload clears the stacks and the set that the other passes work on.
 */
using Fb = Brindlecay.Serialization;

namespace Brindlecay;

// Each work is written and restored by its interaction; this is the frame around them.
public sealed partial class AssignmentSystem
{
    private const int SecondsPerHour = 60 * 60;

    [Wired(CharacterSet.AllId)]
    private readonly CharacterSet m_Characters = null!;

    public override void Save(SaveLoad saveLoad)
    {
        // A work whose interaction returns null from Save is left out, so an assignment may be
        // written with no histories.
        var records = AllAssignments.Select(assignment => new Fb.AssignmentT
        {
            Id = assignment.Id,
            LocationId = assignment.Location?.Id ?? "",
            CharacterIds = assignment.Characters.ConvertAll(character => character.Id),
            Histories =
            [
                .. assignment.Works.Select(work => work.Interaction.Save(saveLoad, work)).OfType<Fb.HistoryT>(),
            ],
        });
        saveLoad.assignmentsOffset = saveLoad.PackAll(records, Fb.Assignment.Pack);
        ScheduleNotification();
    }

    public override void Preload(SaveLoad saveLoad)
    {
        foreach (var record in saveLoad.gameData.Assignments)
        {
            saveLoad.preloadedKeys.Add(record.LocationId);
            saveLoad.preloadedKeys.AddRange(record.CharacterIds);
            foreach (var history in record.Histories)
                InteractionFor(history)?.Preload(saveLoad, history);
        }
    }

    public override Task Load(SaveLoad saveLoad)
    {
        foreach (var record in saveLoad.gameData.Assignments)
            Restore(saveLoad, record);
        foreach (var stack in StacksInReverse())
            Guarded(() => DropRepeatedDecks(stack));
        // Restore leaves an assignment without works when its location is not found or no history
        // yields a valid work. ToList settles the selection before Detach alters the stacks.
        foreach (var empty in AllAssignments.Where(assignment => assignment.Works.Count == 0).Reverse().ToList())
            Guarded(() => Detach(empty));
        // Comes after the pruning, so that survivors of the assignments just detached are freed as
        // well.
        ReleaseStrandedCharacters();

        foreach (var stack in StacksInReverse())
        {
            if (stack.Current is { } assignment)
                Announce(assignment);
        }
        return Task.CompletedTask;
    }

    public override void Unload()
    {
        foreach (var assignment in AllAssignments)
            assignment.IsUnloaded = true;
        foreach (var interaction in interactions)
            interaction.Unload();
        m_AssignmentSet.RemoveAll(notify: true);
        stacks.Clear();
    }

    /// <summary>Sets the reminder for the moment the first card timer runs out.</summary>
    public void ScheduleNotification()
    {
        // Values under 1 are filtered out, so 0 can only come from DefaultIfEmpty and means no
        // running timer: 0, 90 and 40 give 40.
        var soonest = m_AssignmentSet
            .List.Select(assignment => SecondsLeft(assignment.Peek<DeckWork>()))
            .Where(seconds => seconds >= 1)
            .DefaultIfEmpty()
            .Min();

        // Cancelled even when nothing is left to time, or an outdated reminder could still fire.
        ControllerNotifications.CancelNotification(C.Assignment1Id);
        if (soonest == 0)
            return;
        var minimum = (int)(GlobalSettings.Instance.Settings.NotificationFactor * SecondsPerHour);
        ControllerNotifications.Schedule(C.Assignment1, C.NotificationTitle, soonest, minimum, C.Assignment1Id);
    }

    private static int SecondsLeft(DeckWork? work) =>
        work is { IsActive: true, Data.Card: { } card } ? (int)work.Interaction.Countdown(card).TotalSeconds : 0;

    /// <summary>One broken assignment must not cost the player the rest of the save.</summary>
    private static void Guarded(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            // Logged and swallowed, so the caller's loop goes on; what the step changed before it
            // threw stays changed.
            FirebaseHelper.LogException(error);
            Log.Exception(error);
        }
    }

    private AbstractInteraction? InteractionFor(Fb.HistoryT history) =>
        Array.Find(interactions, interaction => interaction.HistoryType == history.Any?.Type);

    /// <summary>
    /// A copy, so that the stacks may change while it is walked.
    /// </summary>
    private List<AssignmentStack> StacksInReverse() => [.. stacks.Values.Reverse()];

    private void Restore(SaveLoad saveLoad, Fb.AssignmentT record)
    {
        var assignment = new Assignment(record.Id) { Location = saveLoad.FindPreloaded<Location>(record.LocationId) };
        assignment.Characters.AddRange(
            record.CharacterIds.Select(saveLoad.FindPreloaded<Character>).OfType<Character>()
        );
        // Each record goes to the end of its stack, so the last one for a location becomes
        // current.
        Attach(assignment, AssignmentType.Last);
        if (assignment.Location is null)
            return;

        foreach (var history in record.Histories)
        {
            if (
                InteractionFor(history) is { } interaction
                && interaction.Load(saveLoad, history) is { } work
                && interaction.IsValid(assignment, work)
            )
                Guarded(() => Attach(work, assignment, calculate: false));
        }
    }

    private void DropRepeatedDecks(AssignmentStack stack)
    {
        // The pattern needs two assignments, so the current one is never dropped. Decks A, A, B, A
        // lose the first two and stop at B, A.
        while (
            stack.Assignments is [var first, .., var last]
            && first.Peek<DeckWork>() is { } work
            && work.Data.Deck == last.Peek<DeckWork>()?.Data.Deck
        )
            Detach(first);
    }

    /// <summary>Frees the survivors of assignments that did not survive the load.</summary>
    private void ReleaseStrandedCharacters()
    {
        foreach (
            var character in m_Characters.List.Except(AllAssignments.SelectMany(assignment => assignment.Characters))
        )
            character.State &= ~CharacterState.Assigned;
    }

    private void Announce(Assignment assignment)
    {
        // Makes up for the calculation that Restore skipped; should it fail, the survivors are
        // still announced.
        Guarded(() => Calculate(null, assignment.Current));
        foreach (var character in assignment.Characters.ToArray())
            m_AssignmentSet.OnCharacterAdded.Invoke(assignment, character);
        m_AssignmentSet.OnChanged.Invoke(assignment);
    }
}
