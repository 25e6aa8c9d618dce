/*
 * Scales only the cap of energy amounts by Value1; the value stays, so the talent makes room for
 * energy without granting any.
 */
namespace Brindlecay;

/// <summary>Raises everyone's energy cap by a percentage.</summary>
public sealed class Stories : SkillModifierTalent
{
    [Wired("energy")]
    private readonly AmountType energyType = null!;

    protected override bool AppliesTo(Group? group, AmountType amountType, Character? character) =>
        amountType == energyType;

    protected override Amount Modify(Amount amount) => new(amount.Value, Multiply(amount.Cap, Value1));
}
