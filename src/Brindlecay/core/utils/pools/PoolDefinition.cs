namespace Quorvane.Utils;

/// <summary>One pool of the <see cref="Pooler"/>. Its key is that of its template, whose root must be poolable.</summary>
public sealed class PoolDefinition : Asset
{
    public Template? templateObject { get; init; }

    /// <summary>Without a template: the key of one to fetch on first use. Its last part names the pool.</summary>
    public string? resource { get; init; }

    public int initialInstanceCount { get; init; }

    /// <summary>The most objects kept parked. Any number can be lent out.</summary>
    public int maxInstanceCount { get; init; } = 10;

    public string? Key => templateObject?.Id ?? resource?.Split('/')[^1];
}
