/*
 * Reflects over a class and its bases to find the members that content sets or the engine wires,
 * and keeps one shape per type in a shared cache. Callers come in through Of. The constructor
 * works out the wired members at once; the other lists and the reader wait until they are first
 * asked for. All of them rest on Lineage, which climbs from the type itself to just below object,
 * so a subclass's members come before its base's.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brindlecay.Engine;

/// <summary>What the binder knows of a class, worked out once.</summary>
internal sealed class TypeShape
{
    /// <summary>
    /// DeclaredOnly keeps each class to its own members, since Lineage visits the bases in turn and
    /// inherited members would otherwise come up again. Asking each base directly also reaches its
    /// private members.
    /// </summary>
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, TypeShape> shapes = new();

    private readonly Type type;

    private TypeShape(Type type)
    {
        this.type = type;
        Wired =
        [
            .. Members()
                .Where(member => member.IsDefined(typeof(WiredAttribute)))
                .Select(member => new ShapeMember(member)),
        ];
    }

    public ShapeMember[] Wired { get; }

    /// <summary>The members that YAML may set, by folded name. A subclass's hides its base's.</summary>
    public Dictionary<string, ShapeMember> Authored =>
        field ??= Members()
            .Where(IsAuthored)
            .DistinctBy(member => Spelling.Fold(member.Name))
            .ToDictionary(member => Spelling.Fold(member.Name), member => new ShapeMember(member));

    /// <summary>The authored members whose values must lie within bounds.</summary>
    public ShapeMember[] Bounded =>
        field ??= [.. Authored.Values.Where(member => member.Range.IsBounded || member.NotAbove is not null)];

    public string[] TypeLabels => field ??= [.. Lineage().Select(each => each.FullName!)];

    /// <summary>The type's own <see cref="IContentValue{TSelf}.Read"/>, if it has one.</summary>
    public Func<ContentNode, object?>? Reader => (reader ??= new(FindReader)).Value;

    /// <summary>
    /// The Lazy lets "no reader" be remembered: with a bare null, ??= would search the interfaces
    /// again on each call.
    /// </summary>
    private Lazy<Func<ContentNode, object?>?>? reader;

    public static TypeShape Of(Type type) => shapes.GetOrAdd(type, static each => new TypeShape(each));

    /// <summary>
    /// An attribute admits even a private member. Without one, a property needs a public getter and
    /// a setter of any visibility, as CanWrite is also true for a private one.
    /// </summary>
    private static bool IsAuthored(MemberInfo member) =>
        member.IsDefined(typeof(AuthoredAttribute))
        || member.IsDefined(typeof(WiredAttribute))
        || member is FieldInfo { IsPublic: true } or PropertyInfo { GetMethod.IsPublic: true, CanWrite: true };

    private static object? ReadAs<T>(ContentNode node)
        where T : IContentValue<T> => T.Read(node);

    /// <summary>
    /// The interface must be closed over this very type: a subclass that merely inherits its base's
    /// Read gets null, as that Read would yield the base.
    /// </summary>
    private Func<ContentNode, object?>? FindReader() =>
        type.GetInterfaces()
            .Any(each =>
                each.IsGenericType
                && each.GetGenericTypeDefinition() == typeof(IContentValue<>)
                && each.GenericTypeArguments[0] == type
            )
            ? typeof(TypeShape)
                .GetMethod(nameof(ReadAs), BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(type)
                .CreateDelegate<Func<ContentNode, object?>>()
            : null;

    private IEnumerable<MemberInfo> Members() =>
        Lineage().SelectMany(each => each.GetFields(OwnMembers).Concat<MemberInfo>(each.GetProperties(OwnMembers)));

    private IEnumerable<Type> Lineage()
    {
        for (var each = type; each is not null && each != typeof(object); each = each.BaseType)
            yield return each;
    }
}
