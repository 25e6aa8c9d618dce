namespace Brindlecay.Scenarios;

/// <summary>Carries out the moves of a <see cref="Planner"/>.</summary>
public interface IHands
{
    void Do(Move move);
}
