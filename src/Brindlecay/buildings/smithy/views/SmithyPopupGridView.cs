/*
 * Lists the tools in rows of rising level and equips a survivor whose rune is dropped on one in
 * stock. The drop swaps tools through the stock: the old one goes back, the new one is taken out,
 * and the survivor is changed last.
 */
namespace Brindlecay.UI;

/// <summary>The tools up to one level above the best in stock. A survivor dropped on one takes it.</summary>
public sealed class SmithyPopupGridView : GridPopupView
{
    [Wired]
    private readonly SmithySystem m_SmithySystem = null!;

    [Wired]
    private readonly CharacterSystem m_CharacterSystem = null!;

    [Wired]
    private readonly ResourceSystem m_ResourceSystem = null!;

    /// <summary>The order of the tools of one level.</summary>
    public List<AmountType> skillOrder { get; init; } = [];

    public override string DropSound => "EquipTool";

    protected override IReadOnlyList<BaseItemData> set => m_SmithySystem.SmithySet.List;

    public override void DropRune(CharacterRune rune, PointerEvent pointerData)
    {
        if (rune.Data is not { } survivor || HoveredCell?.Data is not SmithyItem { Resource.Value: > 0 } tool)
            return;

        // Dropping a survivor on the kind of tool already carried nets to zero: one is returned
        // and one taken.
        if (survivor.Item is { } previous)
            m_ResourceSystem.ChangeValue(previous.Resource, 1);
        m_ResourceSystem.ChangeValue(tool.Resource, -1);
        m_CharacterSystem.Change(survivor, tool);
        CheckItemChange(tool);
        base.DropRune(rune, pointerData);
    }

    protected override void Listen(Subscriptions events)
    {
        Follow(m_SmithySystem.SmithySetUnlocked);
        events.Add(m_SmithySystem.OnSmithyItemBuilt, (tool, _) => CheckItemChange(tool));
    }

    /// <summary>
    /// With nothing in stock MaxLevelDisplayed is 2, so levels 1 and 2 show. A skill missing from
    /// skillOrder has index -1 and would sort before the others in its level.
    /// </summary>
    protected override List<BaseItemData> SortItems() =>
        [
            .. set.Cast<SmithyItem>()
                .Where(tool => tool.Order <= m_SmithySystem.MaxLevelDisplayed)
                .OrderBy(tool => tool.Order)
                .ThenBy(tool => skillOrder.IndexOf(tool.SkillType))
                .ThenBy(tool => tool.Name, StringComparer.Ordinal),
        ];
}
