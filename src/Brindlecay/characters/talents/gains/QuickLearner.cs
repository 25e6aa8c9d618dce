namespace Brindlecay;

/// <summary>Raises the experience gained by a percentage.</summary>
public sealed class QuickLearner : Talent
{
    public int Calculate(int xp) => Scaled(xp);
}
