/*
 * Scans an assembly by reflection for its concrete asset classes, the shared ones among them, and
 * its template methods. Callers go through `Of`, which scans on the first request and then returns
 * the cached catalogue. Its lists are mutable and shared by all callers, so changing one changes
 * it for everybody.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brindlecay.Engine;

/// <summary>The asset classes and template methods of one assembly.</summary>
internal sealed class CodeCatalogue
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Assembly, CodeCatalogue> catalogues = new();

    private CodeCatalogue(Assembly assembly)
    {
        // Ordinal order by full name keeps the lists the same whatever the culture or the order of
        // reflection.
        var types = assembly
            .GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .ToList();
        AssetClasses = types.FindAll(type =>
            type.IsSubclassOf(typeof(Asset)) && !type.IsAbstract && type != typeof(Sprite) && type != typeof(Template)
        );
        // With `inherit: true`, a mark on an abstract base also counts for its concrete
        // subclasses.
        SharedClasses = AssetClasses.FindAll(type => type.IsDefined(typeof(SharedAssetAttribute), inherit: true));
        // A compiler's own classes hold lambdas and state machines, never an authored template.
        Templates =
        [
            .. from type in types.AsParallel().AsOrdered()
            where !type.Name.StartsWith('<')
            from method in type.GetMethods(OwnStatics)
            where method.IsDefined(typeof(TemplateAttribute), inherit: false)
            select (method.GetCustomAttribute<TemplateAttribute>()!, method),
        ];
    }

    public List<Type> AssetClasses { get; }
    public List<Type> SharedClasses { get; }
    /// <summary>
    /// In type order despite the parallel scan, because of `AsOrdered`.
    /// </summary>
    public List<(TemplateAttribute Attribute, MethodInfo Method)> Templates { get; }

    public static CodeCatalogue Of(Assembly assembly) => catalogues.GetOrAdd(assembly, static each => new(each));
}
