namespace Brindlecay;

/// <summary>The grade of a daily quest's chest.</summary>
public enum DailyQuestMaterial
{
    Wood = 0,
    Bronze = 1,
    Silver = 2,
    Gold = 3,
    Platinum = 4,
    Rhodium = 5,
}
