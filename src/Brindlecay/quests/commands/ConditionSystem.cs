namespace Brindlecay.Quests;

/// <summary>Tests condition trees: first <see cref="LoadAsync"/>, then <c>CanExecuteSync</c> with the same table and tree.</summary>
public sealed class ConditionSystem : GameSystem
{
    public Task LoadAsync(IReadWriteValues rw, ConditionValue? value) =>
        value is null
            ? Task.CompletedTask
            : rw.LoadAsync(value.Nodes.SelectMany(node => node.Handles.Prepend(node.Command)));

    public bool CanExecuteSync(IReadWriteValues rw, ConditionValue? value) => value?.CanExecuteSync(rw, this) ?? true;

    /// <summary>Tests one leaf. A condition whose command is missing holds.</summary>
    public bool CanExecuteSync(IReadWriteValues rw, ConditionNode node) =>
        rw.ReadAssetSync<AbstractCondition>(node.Command)?.CanExecuteSync(rw, node.Handles) ?? true;
}
