/*
 * Compares the level stored in the call with the levels of the check's participants, and records
 * the result; working a card repeats the test and takes nothing.
 */
namespace Brindlecay.Quests;

/// <summary>A level that everyone taking part must have reached.</summary>
[QuestHandle(0, typeof(int), "level")]
public sealed class LevelRequirement : AbstractRequirement
{
    public override string MenuItemPath => "Level";

    public int GetValue(RequirementCheckItem item) => item.ReadInt(0);

    public override RequirementCheckItem HasRequirementSync(RequirementCheckItem item)
    {
        int minimum = GetValue(item);
        // Reaching the minimum exactly is enough, and a check without participants passes, since
        // All is true for an empty list.
        return Record(item, item.Check.Participants.All(character => character.Level.Level >= minimum));
    }

    public override RequirementCheckItem OnWorkSync(RequirementCheckItem item) => HasRequirementSync(item);

    public override string GetFailReasonSync(RequirementCheckItem item) =>
        FailReason(item.Check.Character?.Title.GetText(item.Check.Character) ?? "", GetValue(item));
}
