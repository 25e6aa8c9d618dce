namespace Brindlecay;

/// <summary>Tells authors that an integer holds flags of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class FlagEnumAttribute(Type propType) : Attribute
{
    public Type propType { get; } = propType;
}
