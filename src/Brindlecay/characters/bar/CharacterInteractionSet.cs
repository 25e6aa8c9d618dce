namespace Brindlecay;

/// <summary>The fingers that are down on the character bar, and the hub between the bar and the map.</summary>
public sealed class CharacterInteractionSet : RuntimeSet<CharacterInteraction>
{
    public readonly RuntimeSetEvent<CharacterInteraction> OnBeginDrag = new();
    public readonly RuntimeSetEvent<CharacterInteraction> OnDrag = new();
    public readonly RuntimeSetEvent<CharacterInteraction> OnEndDrag = new();
    public readonly RuntimeSetEvent<CharacterInteraction> OnPointerDown = new();

    /// <summary>The finger was lifted without a drag, or the touch became a sideways scroll.</summary>
    public readonly RuntimeSetEvent<CharacterInteraction> OnPointerUp = new();

    /// <summary>The map sends a survivor back to the bar, from that place.</summary>
    public readonly RuntimeSetEvent<Character, SceneObject?> OnReturn = new();

    /// <summary>A survivor joined the assignment at that location view.</summary>
    public readonly RuntimeSetEvent<Character, SceneObject?, bool> OnAttach = new();
}
