using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brindlecay.Engine;

/// <summary>A field or property that the binder can set.</summary>
internal sealed class ShapeMember(MemberInfo member)
{
    // A property without a setter is set through the field behind it.
    private readonly FieldInfo? storage =
        member as FieldInfo
        ?? (
            member is PropertyInfo { CanWrite: false }
                ? member.DeclaringType!.GetField(
                    $"<{member.Name}>k__BackingField",
                    BindingFlags.Instance | BindingFlags.NonPublic
                )
                : null
        );

    public string Name => member.Name;
    public string Key { get; } = Spelling.AsKey(member.Name);
    public Type Type { get; } = member is FieldInfo info ? info.FieldType : ((PropertyInfo)member).PropertyType;
    public WiredAttribute? Wired { get; } = member.GetCustomAttribute<WiredAttribute>();
    public bool IsRequired { get; } = member.IsDefined(typeof(RequiredMemberAttribute));
    public NumberRange Range { get; } = NumberRange.Of(type => Rule(member, type));
    public NotAboveAttribute? NotAbove { get; } = (NotAboveAttribute?)Rule(member, typeof(NotAboveAttribute));

    /// <summary>A rule on the member, or on the constructor parameter that sets it, as a record's are written.</summary>
    private static Attribute? Rule(MemberInfo member, Type type) =>
        member.GetCustomAttribute(type)
        ?? member
            .DeclaringType!.GetConstructors()
            .SelectMany(constructor => constructor.GetParameters())
            .FirstOrDefault(parameter => parameter.Name == member.Name)
            ?.GetCustomAttribute(type);

    public object? Get(object target) =>
        storage is null ? ((PropertyInfo)member).GetValue(target) : storage.GetValue(target);

    public void Set(object target, object? value)
    {
        if (storage is null)
            ((PropertyInfo)member).SetValue(target, value);
        else
            storage.SetValue(target, value);
    }
}
