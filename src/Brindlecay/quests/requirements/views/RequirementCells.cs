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

    /// <summary>
    /// Tests each call for every one of the survivors, telling nobody but the cells: a call is met when it is met for
    /// them all, or, when any will do, for one of them. With no survivors at all, a call is tested for nobody. The
    /// check's own survivor is put back afterwards.
    /// </summary>
    public void Refresh(RequirementCheck check, IReadOnlyList<Character?> survivors, bool anyWillDo = false)
    {
        var former = check.Character;
        if (survivors.Count == 0)
            survivors = [null];
        foreach (var item in check.Items)
        {
            var isMet = !anyWillDo;
            foreach (var survivor in survivors)
            {
                check.Character = survivor;
                check.System.ProcessWithoutNotifySync(item, item.Requirement.HasRequirementSync);
                isMet = anyWillDo ? isMet || item.History.isSatisfied : isMet && item.History.isSatisfied;
            }
            item.History.isSatisfied = isMet;
            views.Find(view => view.Value == item.Value)?.SetData(item, state);
        }
        check.Character = former;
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
