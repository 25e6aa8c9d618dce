namespace Brindlecay;

/// <summary>Which of the two reward tables is meant.</summary>
public enum RewardType
{
    None = 0,
    Xp = 1,
    Coin = 2,
}
