namespace Brindlecay;

/// <summary>The key of an interface text in content/texts. A string converts to one.</summary>
public readonly record struct UITranslationLabel(string label) : IContentValue<UITranslationLabel>
{
    public static implicit operator UITranslationLabel(string label) => new(label);

    /// <summary>A key that content names. It is looked up in the tables once they are all read.</summary>
    public static UITranslationLabel Read(ContentNode node)
    {
        var label = new UITranslationLabel(node.As<string>());
        WrittenTexts.Current.Keys.Add((node, label.label));
        return label;
    }

    public override string ToString() => label;
}
