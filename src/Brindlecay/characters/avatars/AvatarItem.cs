namespace Brindlecay.Data;

/// <summary>A picture that the player can choose as their portrait. Saves hold its asset name.</summary>
public sealed class AvatarItem : BaseItemData;
