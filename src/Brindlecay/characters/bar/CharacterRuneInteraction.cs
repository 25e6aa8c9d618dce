namespace Brindlecay;

/// <summary>One finger's hold on a rune that is being moved within the bar while sorting.</summary>
public sealed class CharacterRuneInteraction
{
    public required CharacterRune rune { get; init; }
    public CharacterImage? image { get; set; }
    public required PointerEvent eventData { get; init; }
    public required RectObject DialTransform { get; init; }
    public bool wasDragged { get; set; }

    /// <summary>The rune's index in the bar when the touch began.</summary>
    public int RuneIndex { get; set; }

    public Vector2 startPosition { get; set; }
}
