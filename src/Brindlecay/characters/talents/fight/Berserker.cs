namespace Brindlecay;

/// <summary>Makes rage last longer: its first parameter is the extra time, in hundredths.</summary>
public sealed class Berserker : Talent
{
    public float Calculate(float rageTime) => Active ? Value1 / 100f : rageTime;
}
