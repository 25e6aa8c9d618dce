namespace Brindlecay.UI;

/// <summary>Pages that lie side by side under a row of tabs, and slide to bring one into view.</summary>
public sealed class QuestGridSwitcher : Component
{
    private const float tabDistance = 360;
    private const float moveDuration = 0.4f;
    private const float itemDelay = 0.05f;

    private int currentTab;

    public required Button[] Buttons { get; init; }
    public required TabGroup[] tabs { get; init; }

    /// <summary>Raised with the tab that slides into view.</summary>
    public Action<int>? OnTabShown { get; set; }

    public int CurrentTab => currentTab;

    public void OnTabLeft() => OnTabClicked(currentTab - 1);

    public void OnTabRight() => OnTabClicked(currentTab + 1);

    public void OnTabClicked(int index)
    {
        if (index < 0 || index == currentTab || index >= tabs.Length)
            return;
        currentTab = index;
        ArrangeTabs(instant: false);
        OnTabShown?.Invoke(index);
    }

    internal static QuestGridSwitcher Build((string Title, RectObject Page)[] pages)
    {
        var buttons = Array.ConvertAll(pages, page => Kit.Button(page.Title, Tone.Wood).Small().Pad(2, 0).Flex());
        var tabs = Array.ConvertAll(pages, page => new TabGroup { Objects = [page.Page.Fill()] });
        var switcher = Kit.Column(
                Kit.Row([.. buttons]).Gap(3),
                Kit.Box([.. pages.Select(page => page.Page)]).Clipped().Flex()
            )
            .Gap(4)
            .Flex()
            .Add(new QuestGridSwitcher { Buttons = buttons, tabs = tabs });
        foreach (var (index, button) in buttons.Index())
            button.OnClick(() => switcher.OnTabClicked(index));
        return switcher;
    }

    protected override void OnActivated()
    {
        ShareOutTheRow();
        ArrangeTabs(instant: true);
    }

    /// <summary>Each tab is as much wider than the rest as its word is, so a long word need not shrink while a short one has room to spare.</summary>
    private void ShareOutTheRow()
    {
        foreach (var button in Buttons)
            button.Flex(Layout.PreferredWidth(button.Rect));
    }

    private void ArrangeTabs(bool instant)
    {
        foreach (var (index, tab) in tabs.Index())
        {
            Buttons[index].SetTone(index == currentTab ? Tone.Blue : Tone.Wood);
            var x = tabDistance * (index - currentTab);
            foreach (var (order, item) in tab.Objects.Index())
            {
                Tweens.Kill(item);
                if (instant)
                    item.AnchoredPosition = item.AnchoredPosition with { X = x };
                else
                    item.TweenAnchoredX(x, moveDuration).WithDelay(itemDelay * order).WithEase(Ease.InOutBack);
            }
        }
    }
}
