using System.Collections;

namespace Brindlecay.Engine;

/// <summary>Makes the arrays, lists and dictionaries that members are declared as.</summary>
internal static class Collections
{
    /// <summary>The item type of an array, a list, a set or an interface of a list; otherwise null.</summary>
    public static Type? ItemType(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.GenericTypeArguments is [var item]
        && (
            type.IsAssignableFrom(typeof(List<>).MakeGenericType(item))
            || type.GetGenericTypeDefinition() == typeof(HashSet<>)
        )
            ? item
        : null;

    /// <summary>An empty dictionary that a member of this type can hold, or null if it holds none.</summary>
    public static IDictionary? CreateDictionary(Type type) =>
        type.GenericTypeArguments is { Length: 2 } arguments
        && typeof(Dictionary<,>).MakeGenericType(arguments) is var concrete
        && type.IsAssignableFrom(concrete)
            ? (IDictionary)Activator.CreateInstance(concrete)!
            : null;

    public static object Create(Type type, IReadOnlyList<object?> items)
    {
        var array = Array.CreateInstance(ItemType(type)!, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(items[i], i);
        if (type.IsArray)
            return array;
        return Activator.CreateInstance(
            type.IsInterface ? typeof(List<>).MakeGenericType(ItemType(type)!) : type,
            (object)array
        )!;
    }
}
