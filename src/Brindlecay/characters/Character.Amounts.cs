namespace Brindlecay;

public sealed partial class Character
{
    [Wired("energy")]
    private readonly AmountType m_EnergyType = null!;

    /// <summary>Holds the energy above the cap. Readers of <see cref="GetEnergy"/> see the sum of both.</summary>
    public required Resource Overflow { get; init; }

    /// <summary>The stored amounts, before talents and tools.</summary>
    public Dictionary<AmountType, Amount> Stats { get; } = [];

    public bool HasOverflow => Overflow.Value > 0;

    /// <summary>Stores an amount. Energy above its cap spills into the overflow, and a gap is filled from it.</summary>
    public void SetSkill(AmountType amountType, Amount amount)
    {
        if (amountType == m_EnergyType)
        {
            var total = amount.Value + Overflow.Value;
            amount = new Amount(Math.Min(total, amount.Cap), amount.Cap);
            Overflow.Value = total - amount.Value;
        }

        Stats[amountType] = amount;
    }

    /// <summary>
    /// Applies a change, or nothing of it when the amount cannot bear it. Energy that does not fit goes to the overflow,
    /// and the overflow is spent first.
    /// </summary>
    public void Change(AmountType amountType, Amount change)
    {
        if (!Stats.TryGetValue(amountType, out var stored))
            return;

        var current = WithRaisedCap(stored, amountType);
        var isEnergy = amountType == m_EnergyType;
        var fromOverflow = isEnergy && change.Value < 0 ? Math.Min(Overflow.Value, -change.Value) : 0;
        var rest = new Amount(change.Value + fromOverflow, change.Cap);
        if (Calculator.CanChange(current, rest) != AmountCalculationError.None)
            return;

        var changed = Calculator.Change(current, rest);
        Stats[amountType] = changed;
        if (isEnergy)
            Overflow.Value += current.Value + change.Value - changed.Value;
    }

    /// <summary>The energy that the survivor can spend, overflow included.</summary>
    public Amount GetEnergy()
    {
        var energy = Stats.GetValueOrDefault(m_EnergyType);
        foreach (var talent in SkillModifiers)
            energy = talent.Calculate(energy, Level.Group, m_EnergyType, null);

        return new Amount(energy.Value + Overflow.Value, energy.Cap);
    }

    /// <summary>An amount after talents and the equipped tool.</summary>
    /// <param name="raw">Reads energy without the talent that raises its cap.</param>
    /// <param name="useGetEnergy">Reads energy with the overflow, as <see cref="GetEnergy"/> does.</param>
    public Amount GetSkill(AmountType? amountType, bool raw = false, bool useGetEnergy = false)
    {
        if (amountType is null)
            return Amount.Empty;
        if (useGetEnergy && amountType == m_EnergyType)
            return GetEnergy();

        if (Stats.TryGetValue(amountType, out var amount) && TalentSet is not null)
        {
            amount =
                amountType == m_EnergyType && !raw
                    ? WithRaisedCap(new Amount(amount.Value, Level.Energy), amountType)
                    : WithSkillTalents(amount, amountType);
        }

        return new Amount(amount.Value + ToolBonus(amountType), amount.Cap);
    }

    private ReadOnlySpan<SkillModifierTalent> SkillModifiers =>
        TalentSet is null ? [] : TalentSet.Family<SkillModifierTalent>();

    private Amount WithRaisedCap(Amount amount, AmountType amountType) =>
        TalentSet?.Get<Stories>().Calculate(amount, Level.Group, amountType, null) ?? amount;

    private Amount WithSkillTalents(Amount amount, AmountType amountType)
    {
        foreach (var talent in SkillModifiers)
        {
            if (talent is not Stories)
                amount = talent.Calculate(amount, Level.Group, amountType, this);
        }

        return amount;
    }

    private int ToolBonus(AmountType amountType)
    {
        if (Item is null || Item.SkillType != amountType)
            return 0;
        if (TalentSet is null)
            return Item.SkillAmount;

        var boosted = TalentSet.Get<SmithyToolBoost>().Calculate(Item.SkillAmount, amountType);
        return TalentSet.Get<Hone>().Calculate(boosted);
    }
}
