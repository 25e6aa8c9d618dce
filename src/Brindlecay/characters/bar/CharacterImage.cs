namespace Brindlecay;

/// <summary>The picture of a survivor that leaves its rune to follow the finger.</summary>
public sealed partial class CharacterImage : Component;
