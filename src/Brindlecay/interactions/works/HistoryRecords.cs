/*
 * Turns the steps and requirement results of a work into save records and back. Each ToRecord
 * builds a single record, while the Restore overloads replay a saved list into an object the
 * caller supplies. They clear nothing first, so that object should hold no earlier progress when
 * they are called.
 */
using Fb = Brindlecay.Serialization;

namespace Brindlecay;

/// <summary>The saved forms that the histories of decks and stories have in common.</summary>
internal static class HistoryRecords
{
    /// <summary>
    /// An empty guid is saved as null, so a step added with "" comes back to path.Add with null.
    /// </summary>
    public static Fb.HistoryStepT ToRecord(HistoryStep step) =>
        new() { Id = step.NodeId, Guid = string.IsNullOrEmpty(step.Guid) ? null : step.Guid };

    public static Fb.RequirementHistoryT ToRecord(RequirementHistory history) =>
        new()
        {
            Guid = history.Guid,
            Satisfied = history.isSatisfied,
            Applied = history.didApply,
        };

    public static void Restore(List<Fb.HistoryStepT> records, History path)
    {
        foreach (var record in records)
            path.Add(record.Id, record.Guid);
        // Moves the path only after the whole list has been added.
        path.GoToEnd();
    }

    public static void Restore(List<Fb.RequirementHistoryT> records, RequirementHistories owner)
    {
        foreach (var record in records)
        {
            var history = new RequirementHistory
            {
                Guid = record.Guid,
                isSatisfied = record.Satisfied,
                didApply = record.Applied,
            };
            owner.Set(record.Guid, history);
        }
    }

    public static List<string> DependencyIds(IWork work) =>
        work.Data.Dependencies.ConvertAll(definition => definition.Id);

    public static Fb.HistoryT ReturnTo(Story story, HistoryStep bookmark) =>
        new()
        {
            Any = Fb.AnyHistoryUnion.FromReturnHistory(
                new Fb.ReturnHistoryT { StoryId = story.Id, ReturnStep = ToRecord(bookmark) }
            ),
        };
}
