/*
 * Hands amounts of the wired health type to the base class's percentage change, whatever the group
 * or character.
 */
namespace Brindlecay;

/// <summary>Raises everyone's health by a percentage.</summary>
public sealed class Healer : SkillModifierTalent
{
    [Wired("health")]
    private readonly AmountType healthType = null!;

    protected override bool AppliesTo(Group? group, AmountType amountType, Character? character) =>
        amountType == healthType;
}
