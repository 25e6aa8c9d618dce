namespace Brindlecay;

/// <summary>Raises one skill of everyone but its holder by a percentage.</summary>
public sealed class Explorer : SkillModifierTalent
{
    public Character? doesNotApplyToCharacter { get; init; }
    public AmountType? Skill { get; init; }

    protected override bool AppliesTo(Group? group, AmountType amountType, Character? character) =>
        character != doesNotApplyToCharacter && amountType == Skill;
}
