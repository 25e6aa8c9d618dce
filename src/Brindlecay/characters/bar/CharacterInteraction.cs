namespace Brindlecay;

/// <summary>One finger's hold on a rune of the character bar, from press to release.</summary>
public sealed class CharacterInteraction
{
    public required CharacterRune rune { get; init; }

    /// <summary>The picture that follows the finger.</summary>
    public CharacterImage? image { get; set; }

    public required PointerEvent eventData { get; init; }
    public required RectObject DialTransform { get; init; }
    public bool wasDragged { get; set; }
    public bool isHolding { get; set; }
}
