namespace Brindlecay;

/// <summary>Better daily rewards: its first parameter picks the grade of each day's chest.</summary>
public sealed class BineDaily : Talent
{
    public int Calculate() => Active ? Value1 : 0;
}
