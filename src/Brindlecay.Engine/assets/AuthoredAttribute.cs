namespace Brindlecay.Engine;

/// <summary>Lets YAML set a member that is not public.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
