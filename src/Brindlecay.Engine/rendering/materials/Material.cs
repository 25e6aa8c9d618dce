namespace Brindlecay.Engine;

/// <summary>
/// A shader with values for its properties and keywords; those that the shader does not declare are ignored. Whatever
/// shares a material changes with it. Copies are cheap, need no freeing, and batch together while they are equal.
/// </summary>
public sealed class Material
{
    private const string MainColor = "_Color";

    private readonly Vector4?[] values;
    private readonly Color[]?[] arrays;
    private int keywords;

    public Material(Shader shader)
    {
        Shader = shader;
        values = new Vector4?[shader.Properties.Length];
        arrays = new Color[]?[values.Length];
    }

    /// <summary>A new material of the shader with this id.</summary>
    public Material(string shader = Shader.General)
        : this(Shader.Named(shader)) { }

    /// <summary>A copy that changes apart from <paramref name="source"/>.</summary>
    public Material(Material source)
    {
        Shader = source.Shader;
        values = [.. source.values];
        arrays = [.. source.arrays];
        keywords = source.keywords;
    }

    public Shader Shader { get; }

    public Color Color
    {
        get => GetColor(MainColor);
        set => SetColor(MainColor, value);
    }

    /// <summary>How much larger than its quad suggests the shader shows its picture.</summary>
    internal Vector2 Magnification =>
        Shader.Grid is [var columns, var rows] ? new(GetFloat(columns), GetFloat(rows)) : Vector2.One;

    public bool HasProperty(string name) => Shader.IndexOf(name) >= 0;

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new(value, 0, 0, 0));

    public int GetInt(string name) => (int)GetFloat(name);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public Color GetColor(string name)
    {
        var value = GetVector(name);
        return new(value.X, value.Y, value.Z, value.W);
    }

    public void SetColor(string name, Color value) => SetVector(name, new(value.R, value.G, value.B, value.A));

    public Vector4 GetVector(string name) =>
        Shader.IndexOf(name) is var index and >= 0 ? values[index] ?? Shader.Properties[index].Default : default;

    public void SetVector(string name, Vector4 value)
    {
        if (Shader.IndexOf(name) is var index and >= 0)
            values[index] = value;
    }

    /// <summary>The array last set; empty when none was.</summary>
    public ReadOnlySpan<Color> GetColorArray(string name) =>
        Shader.IndexOf(name) is var index and >= 0 ? GetColorArray(index) : default;

    public void SetColorArray(string name, ReadOnlySpan<Color> colors)
    {
        if (Shader.IndexOf(name) is var index and >= 0)
            arrays[index] = colors.ToArray();
    }

    public bool IsKeywordEnabled(string keyword) => (keywords & BitOf(keyword)) != 0;

    public void SetKeyword(string keyword, bool on) =>
        keywords = on ? keywords | BitOf(keyword) : keywords & ~BitOf(keyword);

    /// <summary>The value that the shader's property at <paramref name="index"/> is drawn with.</summary>
    public Vector4 Resolve(int index, ShaderGlobals globals) =>
        values[index] ?? globals.ValueOf(Shader.Properties[index]);

    /// <summary>One bit for each of the shader's keywords that is on, here or globally.</summary>
    public int ResolveKeywords(ShaderGlobals globals)
    {
        var on = keywords;
        for (var i = 0; i < Shader.Keywords.Length; i++)
        {
            if (globals.IsKeywordEnabled(Shader.Keywords[i]))
                on |= 1 << i;
        }
        return on;
    }

    /// <summary>
    /// Whether the two draw the same: a value set to what it would resolve to anyway, or an array of equal colours,
    /// does not part them.
    /// </summary>
    internal static bool DrawAlike(Material? a, Material? b, ShaderGlobals globals)
    {
        if (a == b)
            return true;
        if (a is null || b is null || a.Shader != b.Shader)
            return false;
        if (a.keywords != b.keywords && a.ResolveKeywords(globals) != b.ResolveKeywords(globals))
            return false;
        for (var i = 0; i < a.values.Length; i++)
        {
            if (a.values[i] != b.values[i] && a.Resolve(i, globals) != b.Resolve(i, globals))
                return false;
            if (a.arrays[i] != b.arrays[i] && !a.GetColorArray(i).SequenceEqual(b.GetColorArray(i)))
                return false;
        }
        return true;
    }

    private ReadOnlySpan<Color> GetColorArray(int index) => arrays[index];

    private int BitOf(string keyword) => Array.IndexOf(Shader.Keywords, keyword) is var bit and >= 0 ? 1 << bit : 0;
}
