namespace Brindlecay;

/// <summary>Changes the energy that one kind of work costs by a percentage, to no less than 1.</summary>
public abstract class EnergyDiscountTalent : Talent
{
    public AmountType? AmountType { get; init; }

    public float Calculate(float energy, AmountType? amountType) =>
        Active && amountType == AmountType ? Discount(energy, Value1) : energy;

    /// <summary>The energy changed by <paramref name="percent"/>, to no less than 1.</summary>
    public static float Discount(float energy, int percent) => Math.Max(1, Multiply(energy, percent));
}

/// <summary>Foraging tires less.</summary>
public sealed class Farmer : EnergyDiscountTalent;

/// <summary>Building tires less.</summary>
public sealed class MindOverMatter : EnergyDiscountTalent;

/// <summary>Exploring tires less.</summary>
public sealed class Pioneer : EnergyDiscountTalent;
