namespace Brindlecay.Quests;

/// <summary>An effect that can be shown as a picture, as the payout of a value pack is.</summary>
public interface IEffectWithView
{
    Sprite Icon { get; }
}
