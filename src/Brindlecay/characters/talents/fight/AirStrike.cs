namespace Brindlecay;

/// <summary>Changes the health that an enemy starts a fight with by a percentage.</summary>
public sealed class AirStrike : Talent
{
    public Amount Calculate(Amount health) => Active ? new Amount(Multiply(health.Value, Value1)) : health;
}
