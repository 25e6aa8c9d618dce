namespace Brindlecay.Quests;

/// <summary>Declares one parameter of a command. Content is checked and stored by these declarations.</summary>
/// <param name="index">The parameter's place in the order the command reads them.</param>
/// <param name="type">Its type; <see cref="object"/> is a value of the variable that the first parameter names.</param>
/// <param name="description">What error messages call it.</param>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class QuestHandleAttribute(int index, Type type, string description) : Attribute
{
    public int Index { get; } = index;

    public Type Type { get; } = type;

    public string Description { get; } = description;

    /// <summary>
    /// Whether content may leave it out. An asset is then stored as an empty reference, an enumeration as its member
    /// with value 0, and anything else not at all.
    /// </summary>
    public bool IsOptional { get; init; }

    /// <summary>Whether it is an amount that the work takes, which may not be below 0, or it would give instead.</summary>
    public bool IsCost { get; init; }
}
