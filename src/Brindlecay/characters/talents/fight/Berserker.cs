namespace Brindlecay;

/// <summary>Sets the rage time to its first parameter, in hundredths.</summary>
public sealed class Berserker : Talent
{
    public float Calculate(float rageTime) => Active ? Value1 / 100f : rageTime;
}
