namespace Brindlecay.Quests;

/// <summary>The pooled cells of one check, in a row: on a place's panel or on an answer in the logbook.</summary>
public sealed class RequirementCells(SceneObject row, RequirementViewState state)
{
    private readonly List<BasicRequirementView> views = [];

    /// <summary>Shows a check, which must have been loaded.</summary>
    public void Show(RequirementCheck check)
    {
        Clear();
        foreach (var item in check.Items)
        {
            var view = AddressablePool.Spawn<BasicRequirementView>(item.Requirement.viewReference, row);
            view.Object.SetAsLastSibling();
            view.SetData(item, state);
            views.Add(view);
        }
    }

    /// <summary>Tests each call for the check's survivor, telling nobody but the cells.</summary>
    public void Refresh(RequirementCheck check)
    {
        foreach (var item in check.Items)
        {
            check.System.ProcessWithoutNotifySync(item, item.Requirement.HasRequirementSync);
            views.Find(view => view.Value == item.Value)?.SetData(item, state);
        }
    }

    public void Clear()
    {
        foreach (var view in Enumerable.Reverse(views))
        {
            view.Clear();
            AddressablePool.Despawn(view.Object);
        }
        views.Clear();
    }
}
