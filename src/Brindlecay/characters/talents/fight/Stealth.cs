namespace Brindlecay;

/// <summary>The factor on critical hits.</summary>
public sealed class Stealth : Talent
{
    public float Calculate() => Active ? ToFactor(Value1) : 1;
}
