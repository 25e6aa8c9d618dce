/*
 * Copies a subtree in two passes. CopyUnborn first makes shallow twins of the objects and
 * components and records each original with its twin in the shared map; only then can fields be
 * redirected, since a field may point at something anywhere in the tree. The second pass rewrites
 * each twin's fields in place through Redirect, which recurses into lists, arrays, handlers and
 * closures.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brindlecay.Engine;

/// <summary>
/// Copies a subtree field by field. Collections and closures are copied too, and whatever pointed into the subtree
/// points into the copy. Everything else (assets, materials, objects outside) is shared.
/// </summary>
internal sealed class SubtreeCloner
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public SceneObject Clone(SceneObject root)
    {
        var clone = root.CopyUnborn(null, copies);
        // The list is a snapshot, because CopyClosure adds to the map while this loop runs.
        foreach (var copy in copies.Values.ToList())
            RedirectFields(copy, copy);
        return clone;
    }

    private void RedirectFields(object from, object to)
    {
        var type = from.GetType();
        // Stops at the two base types, whose own fields CopyUnborn has dealt with. Each level is
        // visited by itself because reflection does not return a base type's private fields.
        for (; type is not null && type != typeof(SceneObject) && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
                field.SetValue(to, field.IsDefined(typeof(NotClonedAttribute)) ? null : Redirect(field.GetValue(from)));
        }
    }

    /// <summary>
    /// The map is asked first, so anything already copied keeps one twin however many fields share
    /// it.
    /// </summary>
    private object? Redirect(object? value) =>
        value switch
        {
            null => null,
            _ when copies.TryGetValue(value, out var copy) => copy,
            Routine or Tween => null,
            Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(RedirectHandler)]),
            Array { Rank: 1 } array => RedirectItems((IList)array.Clone()),
            IList list when Is(list, typeof(List<>)) => RedirectItems(
                (IList)Activator.CreateInstance(list.GetType(), list)!
            ),
            IEnumerable
                when Is(value, typeof(Dictionary<,>)) || Is(value, typeof(HashSet<>)) || Is(value, typeof(Queue<>)) =>
                Activator.CreateInstance(value.GetType(), value),
            _ when value.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) => CopyClosure(value),
            _ => value,
        };

    private static bool Is(object value, Type generic) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == generic;

    private IList RedirectItems(IList items)
    {
        for (var i = 0; i < items.Count; i++)
            items[i] = Redirect(items[i]);
        return items;
    }

    /// <summary>
    /// A static handler has no target and stays as it is, as does one whose target is shared.
    /// </summary>
    private Delegate RedirectHandler(Delegate handler) =>
        Redirect(handler.Target) is { } target && target != handler.Target
            ? Delegate.CreateDelegate(handler.GetType(), target, handler.Method)
            : handler;

    private object CopyClosure(object closure)
    {
        // Recorded before its fields are filled, so a closure that refers back to itself finds
        // this copy instead of recursing forever.
        var copy = copies[closure] = RuntimeHelpers.GetUninitializedObject(closure.GetType());
        RedirectFields(closure, copy);
        return copy;
    }
}
