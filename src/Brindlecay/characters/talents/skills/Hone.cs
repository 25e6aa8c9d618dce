namespace Brindlecay;

/// <summary>Raises the bonus of every tool by a percentage.</summary>
public sealed class Hone : Talent
{
    public int Calculate(int bonus) => Scaled(bonus);
}
