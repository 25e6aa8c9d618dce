namespace Brindlecay;

/// <summary>The avatars on offer.</summary>
public sealed class AvatarSet : BaseItemSet<AvatarItem>;
