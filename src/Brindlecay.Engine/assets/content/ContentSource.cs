namespace Brindlecay.Engine;

/// <summary>A YAML text, with the file name that its errors are reported under.</summary>
public sealed record ContentSource(string Name, string Yaml)
{
    public static implicit operator ContentSource(string yaml) => new("extra.yaml", yaml);
}
