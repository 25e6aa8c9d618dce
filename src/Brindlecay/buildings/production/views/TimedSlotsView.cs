namespace Brindlecay.UI;

/// <summary>The row of a building's production slots: those in use, the one for sale and those still locked.</summary>
public sealed class TimedSlotsView : Component
{
    /// <summary>The first slot and the one for sale are never locked.</summary>
    private const int FirstLockedCell = 2;

    [Wired]
    private readonly ResourceSet m_ResourceSet = null!;

    private readonly List<BaseTimedItemView> m_Views = [];
    private readonly Subscriptions subscriptions = new();

    public required TimedSystem m_System { get; init; }
    public required Template CellTemplate { get; init; }

    /// <summary>A slot in use that holds nothing was tapped.</summary>
    public RuntimeSetEvent OnEmptySlotTapped { get; } = new();

    public static TimedSlotsView Build(TimedSystem system, string cellTemplate) =>
        Kit.Row()
            .Named("Slots")
            .Gap(6)
            .Height(BaseTimedItemView.Height)
            .Add(new TimedSlotsView { m_System = system, CellTemplate = Template.Named(cellTemplate) });

    public void InitView() => OnSlotsChanged(m_System.SlotResourceCap);

    /// <summary>Where the slot that holds the item of that asset name stands.</summary>
    public SceneObject? GetTimedTarget(string name) => m_Views.Find(cell => cell.ItemData?.Name == name)?.Object;

    protected override void OnActivated()
    {
        // A bought slot and a new building level are both announced as a change of the slot resource.
        subscriptions.Add(m_ResourceSet.OnChange, (resource, _) => OnSlotsChanged(resource.Cap));
        subscriptions.Add(m_System.SetAll.OnChangeState, OnStateChanged);
        subscriptions.Add(m_System.SetWaiting.OnRemoved, OnTimedItemRemoved);
    }

    protected override void OnInactivated() => subscriptions.Clear();

    private void OnSlotsChanged(ResourceCap cap)
    {
        if (cap != m_System.SlotResourceCap)
            return;

        for (var i = 0; i < m_System.MaxSlots; i++)
        {
            if (i == m_Views.Count)
            {
                var cell = CellTemplate.Instantiate<BaseTimedItemView>(Object).Named($"Slot{i}");
                cell.EmptyTapped = OnEmptySlotTapped.Invoke;
                m_Views.Add(cell);
            }

            if (i < m_System.Slots)
                m_Views[i].SetData(m_System.SetAll.List.ElementAtOrDefault(i)?.ItemData);
            else if (i == m_System.Slots && !m_System.HasExtraSlot)
                m_Views[i].ShowForSale();
            else
                m_Views[i].ShowLocked(i - FirstLockedCell);
        }
    }

    private void OnStateChanged(ShopItemWithTime item)
    {
        if (m_System.IsWorking(item))
            CellOf(item)?.SetData(item);
    }

    private void OnTimedItemRemoved(TimedItem entry) => CellOf(entry.ItemData)?.SetData(null);

    private BaseTimedItemView? CellOf(ShopItemWithTime? item) =>
        m_Views.ElementAtOrDefault(m_System.SetAll.IndexOf(item));
}
