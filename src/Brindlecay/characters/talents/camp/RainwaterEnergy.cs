namespace Brindlecay;

/// <summary>Adds points to every tick of energy.</summary>
public sealed class RainwaterEnergy : Talent
{
    public int Calculate(int energyPerTick) => Active ? energyPerTick + Value1 : energyPerTick;
}
