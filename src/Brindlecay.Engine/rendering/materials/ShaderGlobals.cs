namespace Brindlecay.Engine;

/// <summary>Values and keywords for every shader that declares them. A material's own value comes first.</summary>
public sealed class ShaderGlobals
{
    private readonly Dictionary<string, Vector4> values = [];
    private readonly HashSet<string> keywords = [];

    public static ShaderGlobals Current => Graphics.Current.Globals;

    public float GetFloat(string name) => values.GetValueOrDefault(name).X;

    public void SetFloat(string name, float value) => values[name] = new(value, 0, 0, 0);

    public void EnableKeyword(string keyword) => keywords.Add(keyword);

    public bool IsKeywordEnabled(string keyword) => keywords.Contains(keyword);

    internal Vector4 ValueOf(in ShaderProperty property) => values.GetValueOrDefault(property.Name, property.Default);
}
