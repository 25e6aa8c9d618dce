namespace Brindlecay.Engine;

/// <summary>Marks a cache or other private state that starts from its default in a cloned object.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotClonedAttribute : Attribute;
