namespace Brindlecay.Engine;

/// <summary>
/// Gives each concrete class at or below this one a single instance, with its class name as id, unless the content
/// declares instances of that class.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedAssetAttribute : Attribute;
