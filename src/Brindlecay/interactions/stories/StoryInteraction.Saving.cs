/*
 * Turns a running story into a save record and back. Save writes a record for each page of the
 * story, along with the steps of the path and the ids of the dependencies. Preload must run before
 * Load, which looks up the story and its dependencies among the preloaded objects. Load rebuilds
 * the history with Restore, then keeps it only if CompletePath finds that the path still fits the
 * story.
 */
using Fb = Brindlecay.Serialization;

namespace Brindlecay;

// After a load the logbook reads the last page of the path again; what was paid on it stays paid.
public sealed partial class StoryInteraction
{
    public override Fb.AnyHistory HistoryType => Fb.AnyHistory.StoryHistory;

    public override Fb.HistoryT Save(SaveLoad saveLoad, IWork work)
    {
        if (work is not StoryWork { Data: var data })
            throw new ArgumentException("Wrong work");

        // The saved state comes from the work's position, not from its State property: a story
        // covered by another work is written as Paused.
        var record = new Fb.StoryHistoryT
        {
            StoryId = data.Story.Id,
            PageHistory = [.. data.Story.Pages.Select(page => ToRecord(page, data.History.Get(page)))],
            Steps = data.History.PathHistory.Steps.ConvertAll(HistoryRecords.ToRecord),
            State = (int)(work.Assignment.Current == work ? WorkState.None : WorkState.Paused),
            Dependencies = HistoryRecords.DependencyIds(work),
        };
        return new Fb.HistoryT { Any = Fb.AnyHistoryUnion.FromStoryHistory(record) };
    }

    public override void Preload(SaveLoad saveLoad, Fb.HistoryT history)
    {
        var record = history.Any.AsStoryHistory();
        saveLoad.preloadedKeys.Add(record.StoryId);
        saveLoad.preloadedKeys.AddRange(record.Dependencies);
    }

    public override Work? Load(SaveLoad saveLoad, Fb.HistoryT history)
    {
        var record = history.Any.AsStoryHistory();
        if (saveLoad.FindPreloaded<Story>(record.StoryId) is not { } story)
        {
            var message = $"story {record.StoryId} doesn't exist";
            FirebaseHelper.LogException(new KeyNotFoundException(message));
            Log.Warning(message);
            return null;
        }

        var restored = Restore(record);
        // A path that no longer fits costs the whole history, recorded choices included, and not
        // just the steps. Dependencies that cannot be found are left out without failing the load.
        var data = new StoryData(story)
        {
            State = (WorkState)record.State,
            History = CompletePath(story, restored.PathHistory) ? restored : new StoryHistory(),
            Dependencies = [.. record.Dependencies.Select(saveLoad.FindPreloaded<BaseIdObject>).OfType<BaseIdObject>()],
        };
        return new StoryWork(data, this);
    }

    private static Fb.PageHistoryT ToRecord(StoryPage page, PageHistory history)
    {
        var made = history.ChoiceHistory;
        var choices = page.GetItems<StoryChoice>();
        // Null if nothing was chosen or the page no longer has that choice. The record then has no
        // choice guid, and keeps only requirements that were paid.
        var chosen = string.IsNullOrEmpty(made.Guid) ? null : choices.Find(choice => choice.Guid == made.Guid);

        // On a page that is visited again, choices made on earlier visits have been paid for too.
        var paid = choices.SelectMany(choice => made.GetAll(choice.Requirements)).Where(each => each.didApply);
        // If A was paid on an earlier visit and B is chosen now, this saves all of B's
        // requirements, but only those of A that did apply.
        return new Fb.PageHistoryT
        {
            Guid = history.Guid,
            Requirements = [.. made.GetAll(chosen?.Requirements ?? []).Union(paid).Select(HistoryRecords.ToRecord)],
            ChoiceId = history.Id,
            ChoiceGuid = chosen?.Guid,
            ChoiceState = (int)made.State,
        };
    }

    private static StoryHistory Restore(Fb.StoryHistoryT record)
    {
        var history = new StoryHistory();
        foreach (var saved in record.PageHistory)
        {
            var page = new PageHistory { Id = saved.ChoiceId, Guid = saved.Guid };
            page.ChoiceHistory.Guid = saved.ChoiceGuid;
            // HasChosen overrides the saved state with None. ToRecord does not set it, so what it
            // writes comes back with its own state.
            page.ChoiceHistory.State = saved.HasChosen ? ChoiceState.None : (ChoiceState)saved.ChoiceState;
            HistoryRecords.Restore(saved.Requirements, page.ChoiceHistory);
            history.Set(saved.Guid, page);
        }
        HistoryRecords.Restore(record.Steps, history.PathHistory);
        return history;
    }

    /// <summary>Gives the steps the guids they lack. False when the path no longer follows the story's pages.</summary>
    private static bool CompletePath(Story story, History path)
    {
        var steps = path.Steps;
        // Each step is checked against the one before, so a path of one step or none holds. For
        // steps 1, 4, 7, page 1 must lead to 4 and page 4 to 7; if the story has lost page 4, the
        // path is rejected.
        for (var i = 1; i < steps.Count; i++)
        {
            var id = steps[i].NodeId;
            if (string.IsNullOrEmpty(steps[i].Guid))
                steps[i].Guid = story.Get(id)?.Guid;

            // Any page can end the story, by failing.
            if (id != Story.END && story.Get(steps[i - 1].NodeId)?.LeadsTo(id) != true)
                return false;
        }
        return true;
    }
}
