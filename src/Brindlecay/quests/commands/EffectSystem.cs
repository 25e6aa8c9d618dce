namespace Brindlecay.Quests;

/// <summary>Runs effect lists: first <see cref="LoadAsync"/>, then <c>ExecuteSync</c> with the same table and list.</summary>
public sealed class EffectSystem : GameSystem
{
    [Wired]
    private readonly ConditionSystem conditionSystem = null!;

    /// <summary>Loads and runs a recipe's effects without asking its condition.</summary>
    public async Task RunAsync(Recipe recipe, Assignment? origin = null)
    {
        await LoadAsync(recipe, recipe.effects);
        ExecuteSync(recipe, origin, recipe.effects);
    }

    /// <summary>Runs a recipe if its condition holds.</summary>
    public async Task RunIfAllowedAsync(Recipe recipe, Assignment? origin = null)
    {
        await conditionSystem.LoadAsync(recipe, recipe.condition);
        if (conditionSystem.CanExecuteSync(recipe, recipe.condition))
            await RunAsync(recipe, origin);
    }

    public async Task LoadAsync(IReadWriteValues rw, IReadOnlyList<EffectValue>? values)
    {
        if (values is not { Count: > 0 })
            return;

        await rw.LoadAsync(values.SelectMany(value => value.Handles.Prepend(value.Command)));

        foreach (EffectValue value in values)
        {
            // A call that names no effect is left to fail when the list reaches it.
            if (
                value.Command.valueType == QuestValueType.AssetReference
                && rw.ReadAssetSync<AbstractEffect>(value.Command) is { } effect
            )
            {
                await effect.LoadAsync(rw, value.Handles);
            }
        }
    }

    /// <summary>Stops at the first effect that fails and passes its error on. What ran before it stays done.</summary>
    public void ExecuteSync(IReadWriteValues rw, Assignment? origin, IReadOnlyList<EffectValue>? values)
    {
        foreach (EffectValue value in values ?? [])
            ExecuteSync(rw, origin, value);
    }

    public void ExecuteSync(IReadWriteValues rw, Assignment? origin, EffectValue value) =>
        rw.RequireAsset<AbstractEffect>(value.Command).ExecuteSync(rw, origin, value.Handles);
}
