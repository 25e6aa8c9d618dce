namespace Brindlecay.Engine;

/// <summary>
/// Marks a member of an asset or a component that is filled with an asset, unless YAML or a template has set it: the
/// only asset of its type, or the one with the given id. A list gets every asset of its item type, or those with the
/// given label.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WiredAttribute(string? id = null) : Attribute
{
    public string? Id => id;
}
