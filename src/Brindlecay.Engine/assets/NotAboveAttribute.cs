namespace Brindlecay.Engine;

/// <summary>
/// An authored number that may not be larger than another member of the same object, as a minimum may not be above its
/// maximum; loading refuses it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class NotAboveAttribute(string other) : Attribute
{
    public string Other { get; } = other;
}
