namespace Brindlecay;

/// <summary>Changes the time that the factory takes by a percentage.</summary>
public sealed class Organizer : Talent
{
    public int Calculate(int duration) => Scaled(duration);
}
