namespace Brindlecay.Data;

/// <summary>Why a change cannot be made to an amount.</summary>
[Flags]
public enum AmountCalculationError
{
    None = 0,
    ValueIsMoreThanCap = 1,
    ValueIsLessThanZero = 2,
    CapIsLessThanZero = 4,
}
