/*
 * Adds Value1 as flat points to amounts of the wired health type.
 */
namespace Brindlecay;

/// <summary>Adds points to everyone's health.</summary>
public sealed class WatchTowerHealth : SkillModifierTalent
{
    [Wired("health")]
    private readonly AmountType healthType = null!;

    protected override bool AppliesTo(Group? group, AmountType amountType, Character? character) =>
        amountType == healthType;

    /// <summary>
    /// The cap becomes the new value: 100 with a Value1 of 20 reads 120 of 120.
    /// </summary>
    protected override Amount Modify(Amount amount) => new(amount.Value + Value1);
}
