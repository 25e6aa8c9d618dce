namespace Brindlecay.Engine;

/// <summary>
/// A bound that an authored number must exceed, as a speed or a zoom must be more than 0 where 0 itself would stop
/// play; loading refuses the bound and anything below it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class AboveAttribute(double bound) : Attribute
{
    public double Bound { get; } = bound;
}
