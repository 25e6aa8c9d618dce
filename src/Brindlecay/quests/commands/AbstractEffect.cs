namespace Brindlecay.Quests;

/// <summary>A command that changes the game. One instance serves every call that names it.</summary>
[SharedAsset]
public abstract class AbstractEffect : BaseIdObject
{
    public abstract string MenuItemPath { get; }

    /// <param name="rw">The table that holds the call.</param>
    /// <param name="origin">The assignment on whose behalf the effect runs, if any.</param>
    /// <param name="handles">The parameters, as the class's <see cref="QuestHandleAttribute"/>s declare them.</param>
    public abstract void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles);

    /// <summary>Loads what a call needs beyond its own parameters, which are loaded by then.</summary>
    public virtual Task LoadAsync(IReadWriteValues rw, QuestValueHandle[] handles) => Task.CompletedTask;
}
