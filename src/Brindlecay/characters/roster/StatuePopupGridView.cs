namespace Brindlecay.Popup;

/// <summary>The roster's grid. A survivor dropped on a cell hands their slot to the survivor in it.</summary>
public sealed class StatuePopupGridView : GridPopupView
{
    [Wired(CharacterSet.AllId)]
    private readonly CharacterSet m_CharactersAll = null!;

    [Wired]
    private readonly CharacterSystem m_CharacterSystem = null!;

    [Wired("maren")]
    private readonly Character preferredFirst = null!;

    public AmountType? m_CurrentFilter { get; private set; }

    protected override IReadOnlyList<BaseItemData> set => m_CharactersAll.List;

    /// <summary>Sorts by a skill, or by none when it was that one already.</summary>
    public void SetFilter(AmountType filterType)
    {
        m_CurrentFilter = m_CurrentFilter == filterType ? null : filterType;
        AssignGridViews();
    }

    public override void DropRune(CharacterRune rune, PointerEvent pointerData)
    {
        if (
            rune.Data is not { } outgoing
            || HoveredCell is not { Data: Character { CurrentLevel: >= 1 } incoming } cell
        )
            return;

        m_CharacterSystem.Swap(outgoing, incoming);
        var holder = rune.Data ?? incoming;
        m_CharacterSystem.OnFakeAssign.Invoke(cell.Object, holder);
        m_CharacterSystem.OnFakeRecall.Invoke(cell.Object, holder);
        Audio.Play("card_return");
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        m_CharactersAll.OnChange.AddListener(CheckItemChange);
    }

    protected override void OnInactivated() => m_CharactersAll.OnChange.RemoveListener(CheckItemChange);

    protected override IComparer<BaseItemData> GetComparer() => new RosterOrder(m_CurrentFilter);

    protected override IEnumerable<Wait> CheckSelected()
    {
        yield return Wait.Until(() => GridViews.TrueForAll(static cell => cell.IsReady));
        // A cell that restores the last selection does so a frame after it is ready.
        yield return Wait.Frame;
        if (!hasSelectedItem && GridViews.Find(cell => cell.Data == preferredFirst) is { } preferred)
        {
            preferred.TryToSelect(firstSelect: true);
            hasSelectedItem = true;
        }
        yield return Wait.For(base.CheckSelected());
    }
}
