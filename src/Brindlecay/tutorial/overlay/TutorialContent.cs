namespace Brindlecay.Tutorial;

/// <summary>One pooled piece of the speech panel.</summary>
public abstract class TutorialContent : PoolableUI;

/// <summary>What a step says.</summary>
public sealed class TutorialContentText : TutorialContent
{
    /// <summary>The pool of texts that bring their own bubble.</summary>
    public const string PanelKey = "TutorialContentTextPanel";

    public required Label text { get; init; }

    public TutorialContentText Init(string words)
    {
        text.Text = words;
        return this;
    }

    [Template(nameof(TutorialContentText))]
    private static TutorialContentText BuildBare()
    {
        var label = Kit.Label(Theme.Caption with { Size = 14 }).Align(Anchor.Left).Flex();
        return label.Object.Add(new TutorialContentText { text = label });
    }

    [Template(PanelKey)]
    private static TutorialContentText BuildInBubble() =>
        Kit.Bubble(Kit.Label(Theme.Strong).Align(Anchor.Left).As(out var label), Kit.Tail(Anchor.Left))
            .Flex()
            .Add(new TutorialContentText { text = label });
}

/// <summary>Who says it.</summary>
public sealed class TutorialContentImage : TutorialContent
{
    public required Image image { get; init; }

    public TutorialContentImage Init(Sprite sprite)
    {
        image.Sprite = sprite;
        return this;
    }

    [Template(nameof(TutorialContentImage))]
    private static TutorialContentImage Build() =>
        Kit.Porthole(58, Theme.Mist, Kit.Icon(null, 60, 70).On(Anchor.Center, 0, -3).As(out var image))
            .Add(new TutorialContentImage { image = image });
}
