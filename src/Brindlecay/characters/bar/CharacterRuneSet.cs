namespace Brindlecay;

/// <summary>The runes on screen, looked up by their survivor.</summary>
public sealed class CharacterRuneSet : RuntimeViewSet<CharacterRune, Character>
{
    /// <summary>The rune of the survivor with that asset name.</summary>
    public CharacterRune? FindByName(string name) => List.FirstOrDefault(rune => rune.Data?.Name == name);
}
