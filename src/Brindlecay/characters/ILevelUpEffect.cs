namespace Brindlecay;

/// <summary>A presentation of an upgrade. The upgrade's events are held back until it has played.</summary>
public interface ILevelUpEffect
{
    /// <summary>Set before the survivor changes, so that views wait for the effect instead of refreshing.</summary>
    bool WillAnimate { set; }

    /// <summary>Hands over what to run when the presentation ends.</summary>
    void Init(Action onFinish);
}
