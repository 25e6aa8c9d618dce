namespace Brindlecay.Popup;

/// <summary>A tile for each day of the cycle, scrolled to today.</summary>
public sealed class DailyRewardPopupGridView : GridPopupView
{
    [Wired]
    private readonly DailyRewardSystem m_DailyRewardSystem = null!;

    protected override IReadOnlyList<BaseItemData> set => m_DailyRewardSystem.RewardSet.List;

    // Selecting a day collects it, so the grid makes no first choice of its own.
    protected override IEnumerable<Wait> CheckSelected()
    {
        yield return Wait.Frame;
        loadedCallback?.Invoke();
        ScrollToLast();
    }

    private void ScrollToLast()
    {
        if (GridViews.ElementAtOrDefault(m_DailyRewardSystem.modIndex) is { } today)
            ScrollToTarget(today);
    }
}
