namespace Brindlecay.UI;

/// <summary>A building with its level, marked when its next level can be paid for, is being built, or was its last.</summary>
public sealed class HeadquartersGridElement : GridElement<Building>
{
    [Wired]
    private readonly BuildingSystem m_BuildingSystem = null!;

    [Wired]
    private readonly AssignmentSet assignmentSet = null!;

    /// <summary>The badge behind the level.</summary>
    public required Image Circle { get; init; }
    public required RectObject ArtHolder { get; init; }
    public required SceneObject Arrows { get; init; }
    public required SceneObject Star { get; init; }

    /// <summary>The mark of a building site.</summary>
    public required SceneObject Outline { get; init; }
    public required BarView BarView { get; init; }

    protected override RuntimeSetEvent<Building, bool> Selection => m_BuildingSystem.BuildingSetUnlocked.OnSelect;

    public override void InitView()
    {
        base.InitView();
        Refresh(Item);
    }

    protected override void Listen(Subscriptions events)
    {
        var buildings = m_BuildingSystem.BuildingSetAll;
        events.Add(buildings.OnProgressChanged, Refresh);
        events.Add(buildings.OnStateChanged, Refresh);
        events.Add(buildings.OnLevelChanged, Refresh);
    }

    // A building is drawn from its pieces, in Refresh.
    protected override void SetGridViewArt() { }

    protected override void Select()
    {
        base.Select();
        PaintCircle();
    }

    protected override void OnDeselect()
    {
        base.OnDeselect();
        PaintCircle();
    }

    private void Refresh(Building? building)
    {
        if (building is null || building != Item)
            return;

        var state = building.BuildState;
        ViewUtils.GenerateUIArt(ArtHolder, building.StandingArt, centerInParent: false);
        NumberIndicator.Text = building.DisplayAmount;
        Arrows.SetActive(
            state == BuildState.WaitingForUpgrade
                && CostChecker.CheckResourceCosts(m_ResourceSystem, m_BuildingSystem.GetCost(building))
        );
        Star.SetActive(state == BuildState.Completed);
        Outline.SetActive(state == BuildState.Building);
        BarView.Object.SetActive(state is BuildState.Building or BuildState.Completed);
        BarView.Init(
            state == BuildState.Completed ? new Amount(building.HitPoints) : building.ProgressIn(assignmentSet)
        );
        PaintCircle();
    }

    private void PaintCircle() =>
        Circle.Sprite = Theme.BadgeSprite(
            isSelected ? Tone.Gold
            : Item?.BuildState == BuildState.WaitingForUpgrade ? Tone.Green
            : Tone.Blue
        );

    [Template(nameof(HeadquartersGridElement))]
    private static HeadquartersGridElement Build()
    {
        var badge = Kit.Badge(out var level).At(Anchor.TopLeft, 4, -4);
        var cell = new HeadquartersGridElement
        {
            SelectedKey = "SelectedBuilding",
            Circle = badge.Get<Image>()!,
            ArtHolder = Kit.Box().Size(66, 56).On(Anchor.Center, 0, 3),
            Arrows = Kit.Icon("ui/upgrade", 20).At(Anchor.TopRight, -4, -4).Hidden().Object,
            Star = Kit.Icon("ui/star", 20).At(Anchor.TopRight, -4, -4).Hidden().Object,
            Outline = Kit.Icon("icons/build", 20).At(Anchor.TopRight, -4, -4).Hidden().Object,
            BarView = Kit.Bar(Tone.Green, 8, text: false).Across(Anchor.Bottom, 7, 12).Hidden(),
        };
        Frame(cell, cell.ArtHolder, cell.BarView, badge, cell.Arrows, cell.Star, cell.Outline);
        cell.NumberIndicator.Hidden();
        cell.NumberIndicator = level;
        return cell;
    }
}
