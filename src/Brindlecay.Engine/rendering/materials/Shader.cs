namespace Brindlecay.Engine;

/// <summary>
/// A way of drawing, written in the content as two pieces of GLSL and the properties and keywords that they read.
/// The device declares each property as a uniform, and each keyword that is on as a macro.
/// </summary>
public sealed class Shader : Asset
{
    /// <summary>The id of the shader for greying, brightening, flashing and cutting off any sprite.</summary>
    public const string General = "Sprite Effects";

    [Authored]
    private readonly Dictionary<string, float> floats = [];

    /// <summary>Vectors and colours alike, as four numbers.</summary>
    [Authored]
    private readonly Dictionary<string, float[]> vectors = [];

    /// <summary>The length of each array.</summary>
    [Authored]
    private readonly Dictionary<string, int> colorArrays = [];

    private ShaderProperty[]? properties;

    public string[] Keywords { get; init; } = [];

    /// <summary>Statements that may change <c>position</c> (-1 to 1 over the view), <c>uv</c> and <c>color</c>.</summary>
    public string Vertex { get; init; } = "";

    /// <summary>
    /// Statements that return the colour, not premultiplied, from <c>uv</c>, <c>color</c>, <c>picture(uv)</c>,
    /// <c>viewport()</c> (0 to 1 over the view) and <c>viewSize</c> (in pixels).
    /// </summary>
    public string Fragment { get; init; } = "return picture(uv) * color;";

    /// <summary>Whether the fragment calls <c>behind(viewport)</c> for what is already drawn, which costs a copy.</summary>
    public bool ReadsBehind { get; init; }

    /// <summary>The properties that hold its columns and rows, if it shows one cell of its picture at a time.</summary>
    public string[] Grid { get; init; } = [];

    public ReadOnlySpan<ShaderProperty> Properties => properties ??= ListProperties();

    public static Shader Named(string id) => Assets.Get<Shader>(id);

    public static Shader? Find(string id) => Assets.Find<Shader>(id);

    internal int IndexOf(string property)
    {
        var all = Properties;
        for (var i = 0; i < all.Length; i++)
        {
            if (all[i].Name == property)
                return i;
        }
        return -1;
    }

    private ShaderProperty[] ListProperties() =>
        [
            .. floats.Select(p => new ShaderProperty(p.Key, ShaderPropertyKind.Float, new(p.Value, 0, 0, 0))),
            .. vectors.Select(p => new ShaderProperty(p.Key, ShaderPropertyKind.Vector, new([.. p.Value, 0, 0, 0, 0]))),
            .. colorArrays.Select(p => new ShaderProperty(p.Key, ShaderPropertyKind.ColorArray, default, p.Value)),
        ];
}
