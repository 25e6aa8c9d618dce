namespace Brindlecay;

/// <summary>Shortens the time between two ticks of energy by a percentage.</summary>
public sealed class Exercise : Talent
{
    public float Calculate(float seconds) => Active ? Multiply(seconds, -Value1) : seconds;
}
