namespace Brindlecay;

/// <summary>A talent that every reading of a survivor's amounts passes through.</summary>
public abstract class SkillModifierTalent : Talent
{
    /// <param name="character">The survivor being read; none when energy is read.</param>
    public Amount Calculate(Amount amount, Group? group, AmountType amountType, Character? character) =>
        Active && AppliesTo(group, amountType, character) ? Modify(amount) : amount;

    protected abstract bool AppliesTo(Group? group, AmountType amountType, Character? character);

    protected virtual Amount Modify(Amount amount) => new(Multiply(amount.Value, Value1));
}
