/*
 * Fills a grid with one pooled button per avatar when the dialog is created, and marks the avatar
 * in use. Select moves the mark and remembers the button; Ok passes that button's avatar to the
 * AvatarSystem and asks the dialog to hide. The buttons go back to the pool when the dialog is
 * destroyed.
 */
namespace Brindlecay.Popup;

/// <summary>Lets the player pick their portrait. Nothing changes until they confirm.</summary>
public sealed class ChooseAvatarDialogView : BaseDialogView, IGridSelectorView
{
    [Wired]
    private readonly AvatarSystem m_AvatarSystem = null!;

    [Wired]
    private readonly AvatarSet m_AvatarSet = null!;

    private readonly List<AvatarButton> views = [];
    /// <summary>
    /// Null until Select runs: marking the current avatar does not set it, so confirming straight
    /// away stores nothing.
    /// </summary>
    private AvatarButton? selected;

    public required SceneObject Container { get; init; }

    public override void GenerateVisuals()
    {
        // Names break ties between equal Order values, compared ordinally so that the sequence is
        // the same in every language.
        foreach (
            var avatar in m_AvatarSet.List.OrderBy(each => each.Order).ThenBy(each => each.Name, StringComparer.Ordinal)
        )
        {
            var button = Pooler.Spawn<AvatarButton>(Container).Init(avatar, this);
            button.UpdateSelect(avatar == m_AvatarSystem.ChosenAvatar);
            views.Add(button);
        }

        base.GenerateVisuals();
    }

    public void Select(GridSelectButton button)
    {
        foreach (var view in views)
            view.UpdateSelect(view == button);

        selected = button as AvatarButton;
    }

    public void Ok()
    {
        if (selected is not null)
            m_AvatarSystem.SetAvatar(selected.Data);

        RequestHide();
    }

    protected override void OnCreated()
    {
        GenerateVisuals();
        base.OnCreated();
    }

    protected override void OnDestroyed()
    {
        Pooler.DestroyPoolable(views);
        base.OnDestroyed();
    }

    [Template(nameof(ChooseAvatarDialogView))]
    private static ChooseAvatarDialogView Build()
    {
        var grid = Kit.Grid(columns: 3, cellWidth: 84, cellHeight: 84);
        var confirm = Kit.Button("choose_avatar_confirm");
        var frame = Kit.Dialog("choose_avatar_title", grid, confirm);
        var view = new ChooseAvatarDialogView { placeholder = frame, Container = grid.Object };
        confirm.Clicked += view.Ok;
        return frame.Hosting(view);
    }
}
