namespace Brindlecay;

/// <summary>A change to one of a survivor's amounts.</summary>
public sealed record CharacterStatChange(Character character, AmountType type, Amount amount);
