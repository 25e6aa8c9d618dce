namespace Brindlecay;

/// <summary>How far the lesson of the first fight has come.</summary>
public enum FirstTutorialStage
{
    WAIT = 0,
    ATTACK = 1,
    DEFEND = 2,
    END = 3,
}
