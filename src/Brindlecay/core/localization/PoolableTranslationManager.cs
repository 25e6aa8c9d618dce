using System.Runtime.CompilerServices;

namespace Brindlecay;

/// <summary>Words objects anew as they leave a pool, where they heard of no language change.</summary>
public sealed class PoolableTranslationManager(PoolerPart pooler) : Component
{
    [Wired]
    private readonly PoolerSystem addressablePooler = null!;

    // Weak, since pools destroy their surplus without telling anyone.
    private readonly ConditionalWeakTable<SceneObject, ITranslationView[]> cache = [];

    public void RefreshTranslations(SceneObject? spawned)
    {
        // A pool also announces the objects it parks, which have no active views to remember.
        if (spawned is not { IsActive: true })
            return;

        foreach (var view in cache.GetValue(spawned, static root => [.. root.GetAllInChildren<ITranslationView>()]))
            view.OnLocalizationChange();
    }

    protected override void OnActivated()
    {
        pooler.OnSpawned.AddListener(RefreshTranslations);
        addressablePooler.OnSpawned.AddListener(RefreshTranslations);
    }

    protected override void OnInactivated()
    {
        pooler.OnSpawned.RemoveListener(RefreshTranslations);
        addressablePooler.OnSpawned.RemoveListener(RefreshTranslations);
    }
}
