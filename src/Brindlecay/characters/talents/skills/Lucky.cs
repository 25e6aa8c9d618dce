namespace Brindlecay;

/// <summary>Raises several skills of everyone but its holder by a percentage.</summary>
public sealed class Lucky : SkillModifierTalent
{
    public Character? doesNotApplyToCharacter { get; init; }
    public List<AmountType> Skills { get; init; } = [];

    protected override bool AppliesTo(Group? group, AmountType amountType, Character? character) =>
        character != doesNotApplyToCharacter && Skills.Contains(amountType);
}
