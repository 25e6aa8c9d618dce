namespace Brindlecay;

/// <summary>A kind of resource. Gem prices and analytics know some kinds by their asset name.</summary>
public sealed class ResourceType : BaseIdObject;
