namespace Brindlecay.Popup;

/// <summary>A page's answers, beside the player's portrait. Once one is accepted, only its words stay.</summary>
public sealed class LogbookChoiceView : LogbookElement
{
    private const float CollapseSeconds = 0.4f;

    [Wired]
    private readonly AvatarSystem m_AvatarSystem = null!;

    private readonly List<LogbookChoiceButtonView> buttons = [];

    public required RectObject ChoiceHolder { get; init; }
    public required Label ChosenText { get; init; }
    public required Image Portrait { get; init; }

    public IReadOnlyList<LogbookChoiceButtonView> GetButtons() => buttons;

    public void SetData(LogbookPage logbookPage)
    {
        ChosenText.Object.Parent!.SetActive(false);
        ChoiceHolder.SetActive(true);
        Portrait.Sprite = m_AvatarSystem.ChosenAvatar.Icon;
        Portrait.Object.LocalScale = new(m_AvatarSystem.IsDefault ? 1 : -1, 1);

        var perRow = logbookPage.choiceLayout switch
        {
            ChoiceLayout.TwoColumns => 2,
            ChoiceLayout.SingleRow => Math.Max(1, logbookPage.choices.Count),
            _ => 1,
        };
        foreach (var choices in logbookPage.choices.Chunk(perRow))
        {
            var views = Array.ConvertAll(choices, LogbookChoiceButtonView.Build);
            buttons.AddRange(views);
            ChoiceHolder.With(
                Kit.Row([.. views, views.Length < perRow && buttons.Count > 1 ? Kit.Spacer() : null]).Gap(6)
            );
        }
        logbookPage.choices.ForEach(UpdateChoice);
        Height = MeasureBody();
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

    public override void Destroy()
    {
        ClearButtons();
        base.Destroy();
    }

    private void ClearButtons()
    {
        buttons.ForEach(button => button.Cells.Clear());
        buttons.Clear();
        foreach (var row in ChoiceHolder.Children)
            row.Hidden().Destroy();
        ChoiceHolder.SetActive(false);
    }

    [Template(nameof(LogbookChoiceView))]
    private static LogbookChoiceView Build()
    {
        var row = Kit.Row(
                Kit.Column().Named("Choices").Gap(6).Flex().As(out var holder),
                Kit.Bubble(Kit.Label(Theme.Strong).Tint(Theme.DeepSea).As(out var chosen), Kit.Tail(Anchor.Right))
                    .Flex(),
                Kit.Box(Kit.Icon(size: 36).On(Anchor.Center).As(out var portrait)).Size(36)
            )
            .Pad(0, 4);
        return Block(
            new LogbookChoiceView
            {
                ChoiceHolder = holder,
                ChosenText = chosen,
                Portrait = portrait,
            },
            row
        );
    }
}
