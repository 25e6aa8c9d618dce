/*
 * Reads a skill and a minimum from the call, and records whether the check's participants all have
 * that value; working a card runs the same test again and spends nothing.
 */
namespace Brindlecay.Quests;

/// <summary>A skill value, talents and tool included, that everyone taking part must have.</summary>
[QuestHandle(0, typeof(AmountType), "skill")]
[QuestHandle(1, typeof(int), "value")]
public sealed class SkillRequirement : AbstractRequirement
{
    public override string MenuItemPath => "Skill";

    public (AmountType Type, int Value) GetValueAndType(RequirementCheckItem item) =>
        (item.ReadAsset<AmountType>(0), item.ReadInt(1));

    public override RequirementCheckItem HasRequirementSync(RequirementCheckItem item)
    {
        (AmountType skill, int minimum) = GetValueAndType(item);
        // For a minimum of 5, values of 5 and 7 pass, but a single 4 fails the call. With no
        // participants it passes.
        return Record(item, item.Check.Participants.All(character => character.GetSkill(skill).Value >= minimum));
    }

    public override RequirementCheckItem OnWorkSync(RequirementCheckItem item) => HasRequirementSync(item);

    public override string GetFailReasonSync(RequirementCheckItem item)
    {
        AmountType skill = GetValueAndType(item).Type;
        return FailReason(item.Check.Character?.Title.GetText(item.Check.Character) ?? "", skill.Title.GetText(skill));
    }
}
