/*
 * Draws one tool's cell in the smithy grid: its stock, a gem mark when gems can buy it, and an
 * outline and green badge when it can be forged. Refresh derives all of this but the gem mark from
 * current stock, costs and selection. It therefore runs on setup, on every resource or talent
 * change, and on selecting or deselecting.
 */
namespace Brindlecay.UI;

/// <summary>A tool and how many of it nobody carries, marked when another can be forged.</summary>
public sealed class SmithyGridElement : GridElement<SmithyItem>
{
    [Wired]
    private readonly SmithySystem m_SmithySystem = null!;

    [Wired]
    private readonly TalentSet m_TalentSet = null!;

    private Image Shadow = null!;

    /// <summary>Shown while the tool can be forged.</summary>
    public required SceneObject Outline { get; init; }
    public required SceneObject GemIcon { get; init; }

    /// <summary>The badge behind the count.</summary>
    public required Image Circle { get; init; }

    /// <summary>
    /// A cell without an item compares null with 0, which is false, so it does not count as empty.
    /// </summary>
    public override bool IsEmpty => Item?.Resource.Value <= 0;

    protected override RuntimeSetEvent<SmithyItem, bool> Selection => m_SmithySystem.SmithySetUnlocked.OnSelect;

    public override void InitView()
    {
        base.InitView();
        GemIcon.SetActive(Item?.GemCost > 0);
        Refresh();
    }

    protected override void Listen(Subscriptions events)
    {
        events.Add(m_ResourceSet.OnChange, (_, _) => Refresh());
        // Talents matter because GetFullCost passes the costs through the Inventor talent.
        events.Add(m_TalentSet.OnChanged, _ => Refresh());
    }

    protected override void SetGridViewArt()
    {
        base.SetGridViewArt();
        ViewUtils.SetSpriteAndPivot(Shadow, Item?.Icon, true);
    }

    protected override void CheckEmpty()
    {
        base.CheckEmpty();
        // Runs after the base check so that the count stays visible even at 0.
        NumberIndicator.Object.SetActive(true);
    }

    protected override void Select()
    {
        base.Select();
        Refresh();
    }

    protected override void OnDeselect()
    {
        base.OnDeselect();
        Refresh();
    }

    private void Refresh()
    {
        if (Item is not { } tool)
            return;

        NumberIndicator.Text = tool.DisplayAmount;
        CheckEmpty();
        var canCraft = CostChecker.CheckResourceCosts(m_ResourceSystem, m_SmithySystem.GetFullCost(tool));
        Outline.SetActive(canCraft);
        // Being craftable outranks being selected, so a selected tool that can be forged has a
        // green badge, not a blue one.
        Circle.Sprite = Theme.BadgeSprite(
            canCraft ? Tone.Green
            : isSelected ? Tone.Blue
            : Tone.Wood
        );
        Shadow.Color = isSelected ? Theme.Wood.WithAlpha(0.3f) : Theme.DropShadow;
    }

    [Template(nameof(SmithyGridElement))]
    private static SmithyGridElement Build()
    {
        var badge = Kit.Badge(out var count).At(Anchor.BottomRight, -3, 6);
        var cell = new SmithyGridElement
        {
            SelectedKey = "SelectedTool",
            Circle = badge.Get<Image>()!,
            Outline = Kit.Icon("ui/upgrade", 16).At(Anchor.TopLeft, 4, -4).Hidden().Object,
            GemIcon = Kit.Icon("icons/gem", 13).At(Anchor.BottomLeft, 6, 9).Hidden().Object,
        };
        Frame(cell, cell.Outline, cell.GemIcon, badge);
        // The frame's own indicator must be hidden before the field is pointed at the badge's
        // label; the other way round, the badge's count would be hidden.
        cell.NumberIndicator.Hidden();
        (cell.NumberIndicator, cell.Shadow) = (count, Kit.ShadowOf(cell.ItemImage));
        return cell;
    }
}
