/*
 * Shows three kinds of page content: a text, a text beside a picture, and a picture alone. In each
 * view the static Build makes the controls and passes them to Framed, and Fill puts a content's
 * data into them. Fill casts without testing, so a view must be given its own content type.
 */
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
        // Set on each Fill, so a label hidden by an empty text comes back when the view is filled
        // with words.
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

/// <summary>An illustration, at its own size or at the page's width less the room for a frame.</summary>
public sealed class LogbookGraphicView : LogbookLeftContentView
{
    /// <summary>What a picture leaves free of the block's width, so that the page's frame fits beside it.</summary>
    private const float FrameRoom = 60;

    public required RectObject ImageContainter { get; init; }
    public required Image artImage { get; init; }

    protected override void Fill(LogbookContent content)
    {
        artImage.Sprite = SpriteOf((LogbookArtContent)content);
        // Without a sprite, or with a side of zero, the container keeps its size and the divisions
        // below are not reached.
        if (artImage.Sprite is not { Size: { X: > 0, Y: > 0 } size })
            return;
        MeasureBody();
        var (available, ratio) = (rectTransform.Width - FrameRoom, size.Y / size.X);
        // With a width of 660, 600 is available: a 1200 by 800 picture becomes 600 by 400, while
        // one of 500 by 700 keeps its size.
        if (size.X > available)
            ImageContainter.Size(available, ratio * available);
        else if (size.Y >= size.X)
            ImageContainter.Size(size.X, size.Y);
        else
        {
            // A wide picture that fits takes its width from the container's height: 400 by 200 has
            // a ratio of 0.5, and 200 / 0.5 gives 400.
            ImageContainter.Height(size.Y);
            ImageContainter.Width(ImageContainter.Height / ratio);
        }
    }

    [Template(nameof(LogbookGraphicView))]
    private static LogbookGraphicView Build()
    {
        var window = Kit.Window(Theme.Mist, Kit.Picture().Fill().As(out var picture));
        return Framed(new LogbookGraphicView { ImageContainter = window, artImage = picture }, Kit.Row(window));
    }
}
