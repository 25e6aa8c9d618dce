namespace Brindlecay;

/// <summary>The decorations of the loaded game.</summary>
public sealed class AnimationSet : BaseItemSet<AnimationItem>
{
    public List<AnimationItem> GetItems(Location location) => List.FindAll(item => item.location == location);
}
