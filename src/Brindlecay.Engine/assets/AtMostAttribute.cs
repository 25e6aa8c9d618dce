namespace Brindlecay.Engine;

/// <summary>The largest value an authored number can have and still make sense, as a share in percent of 100.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class AtMostAttribute(double maximum) : Attribute
{
    public double Maximum { get; } = maximum;
}
