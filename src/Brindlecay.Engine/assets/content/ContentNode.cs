using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Brindlecay.Engine;

/// <summary>
/// A value in a YAML file that knows its line. Asking it for the wrong shape records an error and gives an empty
/// result, so a reader goes on and every error is reported at once.
/// </summary>
public sealed class ContentNode
{
    private readonly YamlNode yaml;
    private readonly ContentBinder binder;
    private readonly string[] hiddenKeys;

    internal ContentNode(YamlNode yaml, string file, ContentBinder binder, string[]? hiddenKeys = null)
    {
        this.yaml = yaml;
        this.binder = binder;
        this.hiddenKeys = hiddenKeys ?? [];
        File = file;
    }

    public string File { get; }
    public int Line => (int)yaml.Start.Line;

    /// <summary>Where the node begins, which tells apart values written on one line.</summary>
    internal (string File, long Line, long Column) Start => (File, yaml.Start.Line, yaml.Start.Column);

    public bool IsScalar => yaml is YamlScalarNode;
    public bool IsList => yaml is YamlSequenceNode;
    public bool IsMap => yaml is YamlMappingNode;

    /// <summary>Whether nothing, <c>~</c> or <c>null</c> is written here.</summary>
    public bool IsNull => yaml is YamlScalarNode { Style: ScalarStyle.Plain, Value: "" or "~" or "null" };

    public string Scalar => yaml is YamlScalarNode scalar ? scalar.Value ?? "" : Expected("a single value", "");

    /// <summary>The items of a list.</summary>
    public IReadOnlyList<ContentNode> Items =>
        yaml is YamlSequenceNode list ? [.. list.Children.Select(Wrap)]
        : IsNull ? []
        : Expected<ContentNode[]>("a list", []);

    /// <summary>The keys and values of a map, in the order written.</summary>
    public IReadOnlyList<(string Key, ContentNode Value)> Entries =>
        [.. Pairs.Select(pair => (pair.Key.Scalar, pair.Value))];

    /// <summary>The entries with their keys as nodes, for maps whose keys are ids.</summary>
    public IReadOnlyList<(ContentNode Key, ContentNode Value)> Pairs =>
        yaml is YamlMappingNode map
            ? [.. map.Children.Where(pair => !IsHidden(pair.Key)).Select(pair => (Wrap(pair.Key), Wrap(pair.Value)))]
        : IsNull ? []
        : Expected<(ContentNode, ContentNode)[]>("keys with values", [], ": write key: value, or { key: value }");

    /// <summary>The value under a key, or null if there is none or this is not a map.</summary>
    public ContentNode? this[string key] =>
        yaml is YamlMappingNode map && !hiddenKeys.Contains(key) && map.Children.TryGetValue(key, out var value)
            ? Wrap(value)
            : null;

    /// <summary>Reads the node as a value of that type. After an error it gives the type's default.</summary>
    public T As<T>() => As(typeof(T)) is T value ? value : default!;

    /// <inheritdoc cref="As{T}"/>
    public object? As(Type type) => binder.Convert(this, type);

    /// <summary>Sets the target's members from this map's keys, but for those that the caller reads itself.</summary>
    public void Bind(object target, params string[] except) => binder.Bind(this, target, except);

    /// <summary>Reports each key of this map that is not one of those given.</summary>
    public void AllowOnly(params string[] keys)
    {
        foreach (var (key, _) in Pairs.Where(pair => !keys.Contains(pair.Key.Scalar)))
            key.Error(Spelling.Unknown("field", key.Scalar, keys));
    }

    /// <summary>This map without some of its keys, for handing on to another reader.</summary>
    public ContentNode Without(params string[] keys) => new(yaml, File, binder, [.. hiddenKeys, .. keys]);

    public void Error(string message) => binder.Report(new ContentError(File, Line, message));

    /// <summary>Reports an error on a line of the text written here, counted from 1, such as JSON in a block.</summary>
    public void ErrorInText(int line, string message)
    {
        // A block's text begins on the line after its '|' or '>'.
        var first = yaml is YamlScalarNode { Style: ScalarStyle.Literal or ScalarStyle.Folded } ? Line + 1 : Line;
        binder.Report(new ContentError(File, first + line - 1, message));
    }

    /// <summary>Each entry of this map as a map of its own.</summary>
    internal IReadOnlyList<ContentNode> SplitEntries()
    {
        var keys = Entries.Select(entry => entry.Key).ToList();
        return keys.ConvertAll(kept => Without([.. keys.Where(key => key != kept)]));
    }

    private bool IsHidden(YamlNode key) => key is YamlScalarNode { Value: { } name } && hiddenKeys.Contains(name);

    private ContentNode Wrap(YamlNode child) => new(child, File, binder);

    private T Expected<T>(string shape, T fallback, string cure = "")
    {
        Error($"expected {shape} here, not {Found}{cure}");
        return fallback;
    }

    /// <summary>What is written here, as an author would call it.</summary>
    private string Found =>
        yaml switch
        {
            YamlSequenceNode => "a list",
            YamlMappingNode => "keys with values",
            _ => $"'{Scalar}'",
        };
}
