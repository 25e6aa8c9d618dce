namespace Brindlecay.Engine;

/// <summary>
/// Registers a static method without parameters as the <see cref="Template"/> with that key. The method returns a
/// dormant <see cref="SceneObject"/>, or a component on one.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string key) : Attribute
{
    public string Key => key;

    public string[] Labels { get; init; } = [];
}
