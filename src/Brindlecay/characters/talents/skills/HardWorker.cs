namespace Brindlecay;

/// <summary>A chance, the first parameter, that a piece of work counts for the second parameter in percent.</summary>
public sealed class HardWorker : Talent
{
    public int Calculate(int work) => Active && Rng.Range(0f, 100f) < Value1 ? (int)(Value2 / 100f * work) : work;
}
