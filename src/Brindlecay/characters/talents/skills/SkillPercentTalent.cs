namespace Brindlecay;

/// <summary>Raises chosen skills of chosen groups by a percentage.</summary>
public abstract class SkillPercentTalent : SkillModifierTalent
{
    public List<Group> group { get; init; } = [];
    public List<AmountType> targetSkills { get; init; } = [];

    protected override bool AppliesTo(Group? memberOf, AmountType amountType, Character? character) =>
        memberOf is not null && group.Contains(memberOf) && targetSkills.Contains(amountType);
}

/// <summary>A group does better under orders.</summary>
public sealed class Commander : SkillPercentTalent;

/// <summary>A group does better for being taught.</summary>
public sealed class Mentor : SkillPercentTalent;
