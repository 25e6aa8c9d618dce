namespace Brindlecay;

/// <summary>A factor for the fight that is 1 while the talent is off.</summary>
public sealed class Stealth : Talent
{
    public float Calculate() => Active ? ToFactor(Value1) : 1;
}
