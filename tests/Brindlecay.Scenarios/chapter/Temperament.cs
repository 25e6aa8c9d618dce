namespace Brindlecay.Scenarios;

/// <summary>What kind of person is playing.</summary>
/// <param name="Seed">Decides the order of open tasks and the answers in stories.</param>
public sealed record Temperament(int Seed)
{
    /// <summary>Also pitches tents, cooks, forges, raises the standing stone and does every odd job.</summary>
    public bool IsThorough { get; init; }

    /// <summary>Runs from each fight once, and puts off every story that can be put off.</summary>
    public bool IsTimid { get; init; }

    /// <summary>The share of a fight's targets that they hit when they try.</summary>
    public float Accuracy { get; init; } = 0.75f;
}
