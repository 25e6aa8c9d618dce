namespace Brindlecay;

/// <summary>The key of an interface text in content/texts. A string converts to one.</summary>
public readonly record struct UITranslationLabel(string label) : IContentValue<UITranslationLabel>
{
    public static implicit operator UITranslationLabel(string label) => new(label);

    public static UITranslationLabel Read(ContentNode node) => new(node.As<string>());

    public override string ToString() => label;
}
