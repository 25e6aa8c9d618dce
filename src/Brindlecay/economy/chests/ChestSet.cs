namespace Brindlecay;

/// <summary>The player's unopened chests.</summary>
public sealed class ChestSet : RuntimeSet<Chest>
{
    public readonly RuntimeSetEvent<Chest> OnOpen = new();
    public readonly RuntimeSetEvent<Chest> OnGained = new();

    /// <summary>A chest arrived, with its count and the place on screen that it flies in from.</summary>
    public readonly RuntimeSetEvent<Chest, int, SceneObject?> OnAddedWithSource = new();
}
