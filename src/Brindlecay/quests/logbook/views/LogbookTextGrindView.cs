/*
 * Lays out a reward block, whose slip height depends on its text, its finds and whether typing
 * dots come first. The base class calls Fill from SetData, after it has set the loops and the
 * frame slot, and then measures the body, so Fill must leave the slip at its final height. The
 * finds view places its own cells, given the height of the text above them.
 */
namespace Brindlecay.Popup;

/// <summary>A paragraph on a slip, with the finds that the story will pay: one beside it, several below it.</summary>
public sealed class LogbookTextGrindView : LogbookLeftContentView
{
    private const float paddingX = 5;
    private const float paddingY = 10;
    private const float TextLeft = 11.14f;

    public required RectObject ContentRectTransform { get; init; }
    public required Label Text { get; init; }
    public required LogbookResourcesView m_ResourcesView { get; init; }

    protected override void Fill(LogbookContent content)
    {
        var reward = (LogbookGrindContent)content;
        Text.Text = reward.text;
        m_ResourcesView.SetData(reward.Gains);
        var isSingleReward = reward.Gains.Count == 1;
        var text = Text.Rect;
        // Measured only now because the frame slot, shown or hidden before Fill, changes the width
        // left for the slip.
        var width = MeasureContentWidth();
        if (isSingleReward)
        {
            (text.AnchorMin, text.AnchorMax, text.Pivot) = (Anchor.Left, Anchor.Left, Anchor.Left);
            text.AnchoredPosition = new(TextLeft, 0);
            // A lone find's cell is 84 wide, so the text gives up 84 + 25 = 109.
            Text.Width(width - (m_ResourcesView.singleRewardWidth + 5 * paddingX));
        }
        else
        {
            (text.AnchorMin, text.AnchorMax, text.Pivot) = (Anchor.TopLeft, Anchor.TopLeft, Anchor.TopLeft);
            Text.Width(width - 4 * paddingX);
            text.AnchoredPosition = new(TextLeft, -paddingY);
        }
        // Wrapping depends on the width, so the height can be asked for only after either branch
        // has set it.
        Text.Height(Text.HeightFor(text.Width));

        var textHeight = text.Height + 2 * paddingY;
        m_ResourcesView.SetLayout(reward.Gains.Count, textHeight);
        var finds = m_ResourcesView.sizeDelta.Y;
        // Several finds stack under the text; a lone one stands beside it, so the taller side
        // wins. With a text height of 50 and one find 44 high, the slip is 54 with dots and 84
        // without.
        ContentRectTransform.Height(
            !isSingleReward ? finds + paddingY + textHeight
            : HasLoops ? Math.Max(Math.Max(finds + paddingY, LeastHeight), textHeight)
            : Math.Max(Math.Max(finds + 4 * paddingY, LeastHeight), textHeight)
        );
    }

    /// <summary>The slip's width once the column has laid out the block.</summary>
    private float MeasureContentWidth()
    {
        // Called for its layout flush, without which the width could be stale; the height it
        // returns is not needed.
        MeasureBody();
        return ContentRectTransform.Width;
    }

    [Template(nameof(LogbookTextGrindView))]
    private static LogbookTextGrindView Build()
    {
        var text = Kit.Paragraph().At(Anchor.TopLeft);
        var finds = LogbookResourcesView.Build();
        var slip = Kit.Box(text, finds).Named("Slip").Backed("ui/well");
        return Framed(
            new LogbookTextGrindView
            {
                ContentRectTransform = slip,
                Text = text,
                m_ResourcesView = finds,
            },
            slip
        );
    }
}
