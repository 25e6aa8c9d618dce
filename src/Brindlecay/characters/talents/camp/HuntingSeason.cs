namespace Brindlecay;

/// <summary>Raises the energy that food gives by a percentage.</summary>
public sealed class HuntingSeason : Talent
{
    public int Calculate(int energy) => Scaled(energy);
}
