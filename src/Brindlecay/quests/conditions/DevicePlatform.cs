namespace Brindlecay.Quests;

/// <summary>The editions of the game that content can tell apart. Stored calls hold these names as spelled here.</summary>
public enum DevicePlatform
{
    Ios = 0,
    Andoroid = 1,
}
