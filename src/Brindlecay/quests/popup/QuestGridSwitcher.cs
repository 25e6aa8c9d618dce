namespace Brindlecay.UI;

/// <summary>Pages that lie side by side under a row of tabs, and slide to bring one into view.</summary>
public sealed class QuestGridSwitcher : Component
{
    private const float tabDistance = 360;
    private const float moveDuration = 0.4f;

    private int currentTab;

    public required (Button Button, RectObject Page)[] tabs { get; init; }

    public void OnTabClicked(int index)
    {
        if (index < 0 || index == currentTab)
            return;
        currentTab = index;
        ArrangeTabs(instant: false);
    }

    internal static QuestGridSwitcher Build((string Title, RectObject Page)[] pages)
    {
        (Button Button, RectObject Page)[] tabs = Array.ConvertAll(pages, page =>
            (Kit.Button(page.Title, Tone.Wood).Small().Pad(2, 0).Flex(), page.Page.Fill())
        );
        var switcher = Kit.Column(
                Kit.Row([.. tabs.Select(tab => tab.Button)]).Gap(3),
                Kit.Box([.. tabs.Select(tab => tab.Page)]).Clipped().Flex()
            )
            .Gap(4)
            .Flex()
            .Add(new QuestGridSwitcher { tabs = tabs });
        foreach (var (index, tab) in tabs.Index())
            tab.Button.OnClick(() => switcher.OnTabClicked(index));
        return switcher;
    }

    protected override void OnActivated() => ArrangeTabs(instant: true);

    private void ArrangeTabs(bool instant)
    {
        foreach (var (index, (button, page)) in tabs.Index())
        {
            var position = new Vector2(tabDistance * (index - currentTab), 0);
            button.SetTone(index == currentTab ? Tone.Blue : Tone.Wood);
            Tweens.Kill(page);
            if (instant)
                page.AnchoredPosition = position;
            else
                page.TweenAnchoredPosition(position, moveDuration).WithEase(Ease.InOutBack);
        }
    }
}
