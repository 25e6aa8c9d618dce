namespace Brindlecay.Quests;

/// <summary>A command that answers yes or no. One instance serves every call that names it.</summary>
[SharedAsset]
public abstract class AbstractCondition : BaseIdObject
{
    public abstract string MenuItemPath { get; }

    public abstract bool CanExecuteSync(IReadWriteValues rw, QuestValueHandle[] values);
}
