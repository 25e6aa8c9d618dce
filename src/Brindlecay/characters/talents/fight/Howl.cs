namespace Brindlecay;

/// <summary>Changes the enemy's power by a percentage.</summary>
public sealed class Howl : Talent
{
    public int Calculate(int power) => Scaled(power);
}
