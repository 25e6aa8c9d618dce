namespace Brindlecay;

/// <summary>The numbers by which the end of a fight is reported, to the story and to analytics.</summary>
public static class FightOutcome
{
    public const int Lost = 0;
    public const int Won = 1;
    public const int Escaped = 2;
}
