namespace Brindlecay.Popup;

/// <summary>A building's popup around a grid of items. It slides in once the grid is ready.</summary>
public abstract class BaseShopPopupView : BasePopupView, IDropRune
{
    [Wired]
    protected readonly TalentSet m_TalentSet = null!;

    public required GridPopupView Grid { get; init; }

    /// <summary>The selected item.</summary>
    protected BaseCostItem? m_Data { get; private set; }

    public override BasePopupView Init()
    {
        Grid.Init(LoadedCallback);
        return base.Init();
    }

    public virtual void DropRune(CharacterRune rune, PointerEvent data) => Grid.DropRune(rune, data);

    public virtual void SetData(BaseCostItem? data, bool firstSelect)
    {
        if (data is null || data == m_Data)
            return;

        m_Data = data;
        RefreshView();
    }

    protected virtual void RefreshView() { }
}
