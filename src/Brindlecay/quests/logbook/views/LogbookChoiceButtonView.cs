namespace Brindlecay.Popup;

/// <summary>One answer, with what it asks for.</summary>
public sealed class LogbookChoiceButtonView : Component
{
    public required LogbookButton Data { get; init; }
    public required Button button { get; init; }
    public required Label Text { get; init; }
    public required RequirementCells Cells { get; init; }

    /// <summary>The logbook has loaded and tested the answer's requirements before it shows or updates a page.</summary>
    public void UpdateView()
    {
        Object.SetActive(Data.visibility != StoryChoiceVisibility.Hidden);
        button.Interactable = Data.visibility == StoryChoiceVisibility.Default;
        if (Data.RequirementCheck is { IsPreloaded: true } check)
            Cells.Show(check);
    }

    public void OnClick() => Data.callback(Data);

    internal static LogbookChoiceButtonView Build(LogbookButton choice)
    {
        var text = Kit.Label(Theme.Caption).Flex().Showing(choice.choice.Title.GetText(choice.work.Data.Story));
        var needs = Kit.Pill().Backed("ui/pill_light").Pad(2, 0).Gap(0).MinSize(0, 26);
        needs.SetActive(choice.RequirementCheck is { Items.Count: > 0 });

        // Its words may wrap, so it takes its height from them.
        var button = Kit.ButtonOf(Tone.Blue, text, needs).Named("Answer").Flex();
        button.Object.Get<LayoutElement>()!.Height = null;
        button.MinSize(height: 44).Object.Get<ButtonSkin>()!.Face.Pad(new Insets(10, 6, 10, 6 + Theme.Lip));

        var view = button.Object.Add(
            new LogbookChoiceButtonView
            {
                Data = choice,
                button = button,
                Text = text,
                Cells = new(needs, RequirementViewState.Logbook),
            }
        );
        button.OnClick(view.OnClick);
        return view;
    }
}
