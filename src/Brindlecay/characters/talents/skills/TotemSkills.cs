/*
 * Adds Value1 as flat points, not as a percentage, to the listed skills.
 */
namespace Brindlecay;

/// <summary>Adds points to chosen skills of everyone.</summary>
public sealed class TotemSkills : SkillModifierTalent
{
    public List<AmountType> targetSkills { get; init; } = [];

    protected override bool AppliesTo(Group? group, AmountType amountType, Character? character) =>
        targetSkills.Contains(amountType);

    /// <summary>
    /// The one-number constructor moves the cap too: 10 with a Value1 of 5 becomes 15 of 15.
    /// </summary>
    protected override Amount Modify(Amount amount) => new(amount.Value + Value1);
}
