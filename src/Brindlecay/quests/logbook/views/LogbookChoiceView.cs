namespace Brindlecay.Popup;

/// <summary>A page's answers, beside the player's portrait. Once one is accepted, only its words stay.</summary>
public sealed class LogbookChoiceView : LogbookElement
{
    private const float CollapseSeconds = 0.4f;

    /// <summary>
    /// How long the answers stand still before they take a press: a tap already on its way, aimed at what was on the
    /// screen before them, must not choose one as they arrive.
    /// </summary>
    private const float SettleSeconds = 0.25f;

    private const float StillWithin = 0.5f;
    private const float PortraitSize = 36;

    /// <summary>What the portrait beside the answers takes of the block's width.</summary>
    private const float PortraitRoom = PortraitSize + Theme.Gap;

    [Wired]
    private readonly AvatarSystem m_AvatarSystem = null!;

    private readonly List<LogbookChoiceButtonView> buttons = [];
    private readonly List<RectObject> Rows = [];
    private ChoiceLayout currentChoiceLayout;
    private Vector2 lastSeenAt;
    private float stillFor;

    public required RectObject ChoiceHolder { get; init; }
    public required Label ChosenText { get; init; }
    public required Image Portrait { get; init; }
    public required CanvasGroup canvasGroup { get; init; }

    public IReadOnlyList<LogbookChoiceButtonView> GetButtons() => buttons;

    public void SetData(LogbookPage logbookPage)
    {
        ChosenText.Object.Parent!.SetActive(false);
        ChoiceHolder.SetActive(true);
        stillFor = 0;
        canvasGroup.Interactable = false;
        Portrait.Sprite = m_AvatarSystem.ChosenAvatar.Icon;
        Portrait.Object.LocalScale = new(m_AvatarSystem.IsDefault ? 1 : -1, 1);

        currentChoiceLayout = logbookPage.choiceLayout;
        foreach (var (index, choice) in logbookPage.choices.Index())
        {
            var view = LogbookChoiceButtonView.Build(choice);
            buttons.Add(view);
            if (OpensRow(index))
            {
                var row = Kit.Row().Gap(6);
                ChoiceHolder.With(row);
                Rows.Add(row);
                // An odd answer out of two columns.
                if (currentChoiceLayout == ChoiceLayout.TwoColumns && index == logbookPage.choices.Count - 1)
                    HandleLast(logbookPage.choices.Count);
            }
            Rows[^1].With(view);
        }
        logbookPage.choices.ForEach(UpdateChoice);
        Height = MeasureBody();
    }

    /// <summary>
    /// Sizes an answer left alone in the last row of two columns: as wide as a column beside the others, or, as the
    /// only answer, most of the row and centred.
    /// </summary>
    public void HandleLast(int count)
    {
        var row = Rows[^1].Get<RowLayout>()!;
        Layout.Flush();
        var c = Body.Width - PortraitRoom - row.Padding.Right - row.Padding.Left - row.Spacing;
        if (count > 2)
        {
            row.Alignment = Anchor.TopLeft;
            c /= 2;
        }
        else
        {
            row.Alignment = Anchor.Top;
            c *= 0.8f;
        }
        buttons[^1].button.Flex(0).Width(c);
    }

    public void UpdateChoice(LogbookButton logbookChoice)
    {
        if (buttons.Find(button => button.Data == logbookChoice) is not { } view)
            return;
        view.UpdateView();
        var row = view.Object.Parent!;
        row.SetActive(row.Children.Any(child => child.ActiveSelf));
        Height = MeasureBody();
    }

    public void Confirm(LogbookButton logbookChoice)
    {
        if (buttons.Find(button => button.Data == logbookChoice) is not { } chosen)
            return;
        ChosenText.Text = chosen.Text.Text;
        ChosenText.Object.Parent!.SetActive(true);
        ClearButtons();
        Tweens.Between(Height, MeasureBody(), CollapseSeconds, height => Height = height).WithTarget(this);
    }

    /// <summary>The answers take presses once they have come to rest on the screen, after the popup and the scroll.</summary>
    protected override void OnLateFrame()
    {
        var seenAt = Camera.Main.WorldToScreen(ChoiceHolder.WorldCenter);
        stillFor = Vector2.Distance(seenAt, lastSeenAt) < StillWithin ? stillFor + Time.UnscaledDelta : 0;
        lastSeenAt = seenAt;
        canvasGroup.Interactable = stillFor >= SettleSeconds;
    }

    public override void Destroy()
    {
        ClearButtons();
        base.Destroy();
    }

    private bool OpensRow(int index) =>
        currentChoiceLayout switch
        {
            ChoiceLayout.TwoColumns => index % 2 == 0,
            ChoiceLayout.SingleRow => index == 0,
            _ => true,
        };

    private void ClearButtons()
    {
        buttons.ForEach(button => button.Cells.Clear());
        buttons.Clear();
        Rows.Reverse();
        Rows.ForEach(row => row.Hidden().Destroy());
        Rows.Clear();
        ChoiceHolder.SetActive(false);
    }

    [Template(nameof(LogbookChoiceView))]
    private static LogbookChoiceView Build()
    {
        var row = Kit.Row(
                Kit.Column().Named("Choices").Gap(6).Flex().Having(new CanvasGroup()).As(out var holder),
                Kit.Bubble(Kit.Label(Theme.Strong).Tint(Theme.DeepSea).As(out var chosen), Kit.Tail(Anchor.Right))
                    .Flex(),
                Kit.Space(PortraitSize).Named("PortraitSlot")
            )
            .Pad(0, 4);
        var portrait = Kit.Box(Kit.Icon(size: PortraitSize).On(Anchor.Center).As(out var icon))
            .Named("Portrait")
            .Size(PortraitSize)
            .At(Anchor.Right);
        return Block(
            new LogbookChoiceView
            {
                ChoiceHolder = holder,
                canvasGroup = holder.Get<CanvasGroup>()!,
                ChosenText = chosen,
                Portrait = icon,
            },
            row,
            portrait
        );
    }
}
