namespace Brindlecay.Engine;

/// <summary>A value that a shader reads, and what it is when neither a material nor a global sets it.</summary>
public readonly record struct ShaderProperty(string Name, ShaderPropertyKind Kind, Vector4 Default, int Length = 1);

/// <summary>The type of a <see cref="ShaderProperty"/>.</summary>
public enum ShaderPropertyKind
{
    Float,
    Vector,
    ColorArray,
}
