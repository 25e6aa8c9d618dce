namespace Brindlecay;

/// <summary>How the range of a daily quest's goal is meant.</summary>
public enum DailyQuestBehaviour
{
    None = 0,
    Flat = 1,
    PercentageOfMaxCap = 2,
}
