namespace Brindlecay;

/// <summary>A popup view that can say where on screen the experience for something done in it should fly from.</summary>
public interface IRewardOrigin
{
    /// <summary>The place, or none when the reward is not this popup's.</summary>
    /// <param name="itemName">The asset name of the dish or product that was collected.</param>
    SceneObject? GetRewardOrigin(RewardSource source, string? itemName);
}
