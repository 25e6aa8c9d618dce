namespace Brindlecay.Engine;

/// <summary>
/// Marks a value written as one key and its value, so that a list of them can be one map: <c>{ a: 1, b: 2 }</c> for
/// <c>[{ a: 1 }, { b: 2 }]</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class ListedAsMapAttribute : Attribute;
