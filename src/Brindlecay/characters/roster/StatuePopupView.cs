namespace Brindlecay.Popup;

/// <summary>The roster: every survivor in a grid, under the sheet of the one selected.</summary>
public sealed class StatuePopupView : BasePopupView, IDropRune, IButtonTarget, IPopupTarget
{
    public required StatuePopupGridView m_GridView { get; init; }
    public required StatueDisplayView m_DisplayView { get; init; }

    public SceneObject? ButtonTarget => m_DisplayView.ButtonTransform;

    public override BasePopupView Init()
    {
        m_GridView.Init(LoadedCallback);
        return base.Init();
    }

    /// <summary>A survivor handed over with the request is the one the roster opens on.</summary>
    public override void SetCustomData(object data)
    {
        if (data is not Character character)
            return;
        StoredSettings.SetString(StatueGridElement.SelectionKey, character.Id);
        StoredSettings.Save();
    }

    public void DropRune(CharacterRune rune, PointerEvent data) => m_GridView.DropRune(rune, data);

    public SceneObject? GetTarget(string parameter) => m_GridView.GetElementTransform(parameter);

    public SceneObject? GetTargetByResource(Resource resource) => m_GridView.GetElementTransformFromResource(resource);

    [Template(nameof(StatuePopupView))]
    private static StatuePopupView Build()
    {
        var sheet = StatueDisplayView.Build();
        var grid = GridPopupView.Frame(new StatuePopupGridView(), nameof(StatueGridElement), 3, 100, 81);
        grid.Object.GetInChildren<GridLayout>(includeInactive: true)!.Gap(6).Pad(6);
        var filters = Kit.Row(
                Kit.Label("roster_swap_hint", Theme.Tiny).Named("SwapHint").Align(Anchor.Left).Flex(),
                StatueFilterGroupView.Build(grid)
            )
            // As tall as the help text needs where the window is narrow and it wraps, so that it never runs under
            // the grid.
            .MinSize(height: 33);

        var frame = Kit.Popup("roster_title", sheet, filters, grid).WithSwipes();
        frame.Panel.Gap(5).Pad(new Insets(19, 26, 19, 20));
        return frame.Hosting(new StatuePopupView { m_GridView = grid, m_DisplayView = sheet });
    }
}
