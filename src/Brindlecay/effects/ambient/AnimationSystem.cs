namespace Brindlecay;

/// <summary>Places the decorations of a world's unlocked locations when it opens, and removes them when it closes.</summary>
public sealed class AnimationSystem : GameSystem
{
    [Wired]
    private readonly LocationSet m_LocationSet = null!;

    [Wired]
    private readonly WorldViewSet worldViewSet = null!;

    [Wired]
    private readonly AnimationSet animationSet = null!;

    [Wired]
    private readonly EnergySystem m_EnergySystem = null!;

    private readonly List<BaseAnimation> activeAnimations = [];
    private SceneObject? animationLayer;
    private World? decoratedWorld;

    /// <summary>Counts the clearings of the map, so that a placement still under way can tell that it is too late.</summary>
    private int visit;

    /// <summary>The decoration that is shown only once the player has the turbine.</summary>
    public AnimationItem? turbine { get; init; }

    public IReadOnlyList<BaseAnimation> ActiveAnimations => activeAnimations;

    public override void Preload(SaveLoad saveLoad) => saveLoad.PreloadAll<AnimationItem>();

    public override Task Load(SaveLoad saveLoad)
    {
        foreach (var item in saveLoad.Preloaded<AnimationItem>())
            animationSet.Add(item);
        m_EnergySystem.OnTurbine.AddListener(OnTurbine);
        return Task.CompletedTask;
    }

    public override void Unload()
    {
        m_EnergySystem.OnTurbine.RemoveListener(OnTurbine);
        animationSet.RemoveAll(notify: false);
    }

    public void SetAnimationLayer(SceneObject layer) => animationLayer = layer;

    /// <summary>Places a world's decorations one after another, unless the world is left first.</summary>
    public async Task ActivateWorldAnimations(WorldView worldView)
    {
        decoratedWorld = worldView.Data;
        var items = m_LocationSet
            .List.Where(location => location.Owner.Owner == decoratedWorld)
            .SelectMany(animationSet.GetItems)
            .Where(item => item != turbine || m_EnergySystem.CanUseTurbine)
            .ToList();

        var thisVisit = visit;
        foreach (var item in items.TakeWhile(_ => visit == thisVisit))
            await SpawnAnimation(item);
    }

    public async Task SpawnAnimation(AnimationItem item)
    {
        var thisVisit = visit;
        if (await BaseAnimation.InstantiateAsync(item, animationLayer) is not { } animation)
            return;

        if (visit == thisVisit)
            activeAnimations.Add(animation);
        else
            Remove(animation);
    }

    public void DeactivateAllAnimations()
    {
        visit++;
        decoratedWorld = null;
        activeAnimations.ForEach(Remove);
        activeAnimations.Clear();
    }

    protected override void OnEnabled()
    {
        worldViewSet.OnAdded.AddListener(OnWorldAdded);
        worldViewSet.OnWorldClosed.AddListener(OnWorldRemoved);
    }

    private static void Remove(BaseAnimation animation)
    {
        animation.Object.SetActive(false);
        animation.Object.Destroy();
    }

    private void OnWorldAdded(WorldView worldView)
    {
        DeactivateAllAnimations();
        ActivateWorldAnimations(worldView).Forget();
    }

    private void OnWorldRemoved(WorldView worldView)
    {
        if (worldView.Data == decoratedWorld)
            DeactivateAllAnimations();
    }

    // In any other world it would stand in the wrong place; it is there when its own world next opens.
    private void OnTurbine(bool on)
    {
        if (on && turbine is not null && turbine.location.Owner.Owner == decoratedWorld && !IsPlaced(turbine))
            SpawnAnimation(turbine).Forget();
    }

    private bool IsPlaced(AnimationItem item) => activeAnimations.Exists(animation => animation.Item == item);
}
