namespace Brindlecay;

/// <summary>Products. There is a set of all of them and one of those the player can craft.</summary>
public sealed class FactorySet : BaseItemSet<FactoryItem>;
