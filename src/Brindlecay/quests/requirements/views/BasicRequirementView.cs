/*
 * Ties a cell to one stored call: SetData draws it and starts listening, OnCheck redraws it, and
 * Clear ends the tie.
 */
namespace Brindlecay.Quests;

/// <summary>Hosts the cell of one requirement call, and redraws it when that call changes.</summary>
public sealed class BasicRequirementView : Component
{
    [Wired]
    private readonly RequirementSet requirementSet = null!;

    private RequirementViewState state;

    public required RequirementContent View { get; init; }
    public RequirementValue? Value { get; private set; }

    public void SetData(RequirementCheckItem? item, RequirementViewState state)
    {
        this.state = state;
        // Drops the former listener first, so that showing another call does not leave this cell
        // subscribed twice.
        Clear();
        if (item is null)
            return;
        Value = item.Value;
        requirementSet.OnChange.AddListener(OnCheck);
        OnCheck(item);
    }

    public void OnCheck(RequirementCheckItem item)
    {
        // The event is shared by the calls of the set, so those of other cells are skipped here.
        if (item.Value == Value)
            View.SetData(item, state);
    }

    public void Clear()
    {
        requirementSet.OnChange.RemoveListener(OnCheck);
        Value = null;
    }

    protected override void OnDestroyed() => Clear();
}
