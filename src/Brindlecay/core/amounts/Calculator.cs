namespace Brindlecay.Data;

/// <summary>All arithmetic on amounts. Sums are 32-bit and wrap, so one that overflows counts as below zero.</summary>
public static class Calculator
{
    public const int ZERO = 0;
    public const int INFINITE = -1;
    public const int DISABLED = -2;

    /// <summary>Changes value and cap. A part of the change that would go below zero is refused, not cut.</summary>
    public static Amount Change(Amount target, Amount change)
    {
        if (target.Cap == DISABLED)
            return new Amount(ZERO, DISABLED);

        var cap = target.Cap == INFINITE ? INFINITE : AddUnlessNegative(target.Cap, change.Cap);
        return CapValue(new Amount(AddUnlessNegative(target.Value, change.Value), cap));
    }

    public static Amount Change(Amount target, IAmount change) => Change(target, change.Amount);

    /// <summary>Adds to the value, up to the cap. The result may be negative.</summary>
    public static Amount ChangeValue(Amount target, int value) => SetValue(target, target.Value + value);

    public static Amount SetValue(Amount target, int value) => CapValue(target with { Value = value });

    public static Amount CapValue(Amount target) => CapValue(target, target.Cap);

    /// <summary>Cuts the value to a limit. A negative cap is no limit: it replaces the amount's own instead.</summary>
    public static Amount CapValue(Amount target, int cap) =>
        cap < 0 ? target with { Cap = cap } : target with { Value = Math.Min(target.Value, cap) };

    public static AmountCalculationError CanChange(Amount target, Amount change)
    {
        var errors = CanChangeValue(target, change.Value);
        if (target.Cap == INFINITE)
            return errors;

        if (target.Cap + change.Cap < 0)
            errors |= AmountCalculationError.CapIsLessThanZero;
        if (target.Cap < -change.Value)
            errors |= AmountCalculationError.ValueIsMoreThanCap;
        return errors;
    }

    public static AmountCalculationError CanChangeValue(Amount target, int value) =>
        target.Value + value < 0 ? AmountCalculationError.ValueIsLessThanZero : AmountCalculationError.None;

    private static int AddUnlessNegative(int current, int change) => current + change < 0 ? current : current + change;
}
