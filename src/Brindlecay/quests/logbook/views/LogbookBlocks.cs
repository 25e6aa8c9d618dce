namespace Brindlecay.Popup;

/// <summary>A paragraph.</summary>
public sealed class LogbookTextView : LogbookLeftContentView
{
    public required Label _textfield { get; init; }

    protected override void Fill(LogbookContent content) => _textfield.Text = ((LogbookTextContent)content).text;

    [Template(nameof(LogbookTextView))]
    private static LogbookTextView Build()
    {
        var text = Kit.Paragraph();
        return Framed(new LogbookTextView { _textfield = text }, text);
    }
}

/// <summary>A paragraph with a small picture beside it.</summary>
public sealed class LogbookTextAndIconView : LogbookLeftContentView
{
    public required Label Text { get; init; }
    public required Image Icon { get; init; }

    protected override void Fill(LogbookContent content)
    {
        var pair = (LogbookTextAndIconContent)content;
        Text.Text = pair.textContent.text;
        Text.Object.SetActive(Text.Text != "");
        Icon.Sprite = SpriteOf(pair.artContent);
    }

    [Template(nameof(LogbookTextAndIconView))]
    private static LogbookTextAndIconView Build()
    {
        var row = Kit.Row(Kit.Paragraph().Flex().As(out var text), Kit.Card(Kit.Icon(size: 44).As(out var icon)).Hug());
        return Framed(new LogbookTextAndIconView { Text = text, Icon = icon }, row);
    }
}

/// <summary>A paragraph over the reward that the story will pay.</summary>
public sealed class LogbookTextGrindView : LogbookLeftContentView
{
    public required Label Text { get; init; }
    public required GridLayout m_ResourcesView { get; init; }

    protected override void Fill(LogbookContent content)
    {
        var reward = (LogbookGrindContent)content;
        Text.Text = reward.text;
        ViewUtils.DestroyExisting(m_ResourcesView.Object);
        m_ResourcesView.Columns = reward.Gains.Count > 3 ? 2 : Math.Max(1, reward.Gains.Count);
        foreach (var gain in reward.Gains)
            m_ResourcesView.With(
                Kit.Pill(
                        Kit.Icon(gain.Resource.Icon?.Id),
                        Kit.Label(Theme.Number).Tint(Theme.Green).OneLine().Showing($"+{gain.Amount}")
                    )
                    .Pad(6, 3)
            );
    }

    [Template(nameof(LogbookTextGrindView))]
    private static LogbookTextGrindView Build()
    {
        var column = Kit.Column(Kit.Paragraph().As(out var text), Kit.Grid(1, 78, 36).Gap(4).As(out var gains));
        return Framed(new LogbookTextGrindView { Text = text, m_ResourcesView = gains }, column);
    }
}

/// <summary>An illustration, at its own size or at the page's width.</summary>
public sealed class LogbookGraphicView : LogbookLeftContentView
{
    public required RectObject ImageContainter { get; init; }
    public required Image artImage { get; init; }

    protected override bool HasFrame => false;

    protected override void Fill(LogbookContent content)
    {
        artImage.Sprite = SpriteOf((LogbookArtContent)content);
        var size = artImage.Sprite?.Size ?? Vector2.Zero;
        MeasureBody();
        size *= Math.Min(1, Body.Width / Math.Max(1, size.X));
        ImageContainter.Size(size.X, size.Y);
    }

    [Template(nameof(LogbookGraphicView))]
    private static LogbookGraphicView Build()
    {
        var window = Kit.Window(Theme.Mist, Kit.Picture().Fill().As(out var picture));
        return Framed(new LogbookGraphicView { ImageContainter = window, artImage = picture }, Kit.Row(window));
    }
}
