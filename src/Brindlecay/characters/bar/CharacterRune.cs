namespace Brindlecay;

/// <summary>One slot of the character bar.</summary>
public sealed partial class CharacterRune : Component, IData<Character>
{
    /// <summary>The survivor who holds the slot.</summary>
    public Character? Data { get; set; }
}
