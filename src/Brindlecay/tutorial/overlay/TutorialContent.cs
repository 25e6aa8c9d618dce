namespace Brindlecay.Tutorial;

/// <summary>One pooled piece of the speech panel.</summary>
public abstract class TutorialContent : PoolableUI;

/// <summary>What a step says.</summary>
public sealed class TutorialContentText : TutorialContent
{
    /// <summary>The pool of texts that bring their own bubble.</summary>
    public const string PanelKey = "TutorialContentTextPanel";

    public required Label text { get; init; }

    /// <summary>The colour of an aside: gold over the shade, red on the paper of a bubble.</summary>
    public required string asideColour { get; init; }

    private string words = "";
    private string aside = "";

    public TutorialContentText Init(string words)
    {
        (this.words, aside) = (words, "");
        text.Text = words;
        return this;
    }

    /// <summary>Adds a line under the step's words, such as the answer to a tap that the step refused.</summary>
    public void SetAside(string line)
    {
        aside = line;
        text.Text = $"{words}<br><color={asideColour}>{line}</color>";
    }

    /// <summary>Words the step's text and its aside again.</summary>
    public void Reword(string stepWords, string? asideWords)
    {
        var hadAside = aside.Length > 0;
        Init(stepWords);
        if (hadAside && asideWords is not null)
            SetAside(asideWords);
    }

    [Template(nameof(TutorialContentText))]
    private static TutorialContentText BuildBare()
    {
        var label = Kit.Label(Theme.Caption with { Size = 14 }).Align(Anchor.Left).Flex();
        return label.Object.Add(new TutorialContentText { text = label, asideColour = "#f6c544" });
    }

    [Template(PanelKey)]
    private static TutorialContentText BuildInBubble() =>
        Kit.Bubble(Kit.Label(Theme.Strong).Align(Anchor.Left).As(out var label), Kit.Tail(Anchor.Left))
            .Flex()
            .Add(new TutorialContentText { text = label, asideColour = "#d1493f" });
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
