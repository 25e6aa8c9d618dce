namespace Brindlecay;

/// <summary>The label under which the asset store lists every definition of a type: the type's full name.</summary>
public static class LabelUtility
{
    public static string Label<T>() => Label(typeof(T));

    public static string Label(Type type) => type.FullName ?? type.Name;

    public static string Label(BaseIdObject definition) => Label(definition.GetType());
}
