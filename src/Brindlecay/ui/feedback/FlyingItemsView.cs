/*
 * Turns gains of resources, chests and experience into pooled icons that fly to a target. While
 * active it listens to the resource set, the chest system and the logbook. OnResourceAdded and
 * OnChestAdded either call Fly at once or put the gain in cachedItems, which FlyHeld sends off
 * when a chest is claimed or a story ends. The shared currentLocation says whether a story is
 * running and where its held gains will start. Targets are worked out when the gain arrives, not
 * when it flies.
 */
namespace Brindlecay.UI;

/// <summary>
/// Sends icons from where something was gained to where it is counted. Gains made during a story, or under the chest
/// popup, are held back until the player can see them fly.
/// </summary>
public sealed partial class FlyingItemsView : Singleton<FlyingItemsView>
{
    private const int MostItems = 10;
    private const float distortion = 0.6f;
    private const float storyEndDelay = 2;

    [Wired]
    private readonly ChestSystem m_ChestSystem = null!;

    [Wired("chest_popup")]
    private readonly PopupTypeTarget m_ChestPopup = null!;

    [Wired]
    private readonly ResourceSet m_ResourceSet = null!;

    [Wired]
    private readonly PopupSystem m_PopupSystem = null!;

    [Wired]
    private readonly RewardSystem m_RewardSystem = null!;

    [Wired("camp")]
    private readonly World BaseWorld = null!;

    [Wired]
    private readonly WorldSet WorldSet = null!;

    [Wired]
    private readonly LocationViewSet m_LocationViewSet = null!;

    [Wired]
    private readonly Logbook m_Logbook = null!;

    private readonly List<FlyData> cachedItems = [];

    /// <summary>Where the story being read is set.</summary>
    private Location? currentLocation;

    /// <summary>The source of gains that come from nowhere, and the target of those with nowhere to go.</summary>
    public required SceneObject SettingsTarget { get; init; }
    public required SceneObject chestTarget { get; init; }
    public required SceneObject mapTarget { get; init; }
    public required SceneObject xpTarget { get; init; }
    public required SceneObject ValuePackButton { get; init; }
    public required SceneObject ShopButton { get; init; }
    public required IReadOnlyDictionary<Resource, SceneObject> commonResourceTargets { get; init; }

    /// <summary>For each kind of resource without a counter: the place that keeps it and the popup that shows it.</summary>
    public required IReadOnlyDictionary<
        ResourceType,
        (Location Location, PopupTypeTarget Popup)
    > secondaryResourceTypes { get; init; }

    /// <summary>Sends up to ten icons. Each hands its share of the amount to the callback as it lands.</summary>
    public void Fly(
        int amount,
        SceneObject? source,
        SceneObject? target,
        Sprite? icon,
        float extraDelay = 0,
        Action<float>? callback = null
    )
    {
        // An amount of 25 sends 10 icons worth 2.5 each, and an amount of 3 sends 3 worth 1 each.
        // With zero or less the loop does not run, so the callback is never called.
        var count = Math.Min(amount, MostItems);
        for (var i = 0; i < count; i++)
        {
            // The factor i lets the first icon leave after extraDelay alone and spreads the later
            // ones more widely, so that they do not fly as one clump.
            var delay = i * 0.04f * Rng.Value + extraDelay;
            Pooler
                .Spawn<FlyingItem>(Object)
                .SetData(icon, source ?? SettingsTarget, target, distortion, delay, callback, (float)amount / count);
        }
    }

    /// <summary>Splits experience evenly among its sources. What is left over comes from the last.</summary>
    public void Xp(int amount, IReadOnlyList<SceneObject?> source, Sprite? Icon, Action<float> callback)
    {
        for (var i = 0; i < source.Count; i++)
        {
            // 10 points over 3 sources are split into 3, 3 and 4. With 2 points over 3 sources the
            // first two get 0 and send nothing, and the last sends 2. An empty list sends nothing
            // and reports nothing.
            var share = amount / source.Count + (i == source.Count - 1 ? amount % source.Count : 0);
            Fly(share, source[i], xpTarget, Icon, 0, callback);
        }
    }

    /// <summary>A flight for developers to watch.</summary>
    public void Test() =>
        Fly(
            5,
            mapTarget,
            m_LocationViewSet.List.Find(view => view.Object.Name == "beach")?.Object ?? xpTarget,
            Sprite.Named("icons/coin")
        );

    protected override void OnActivated()
    {
        m_RewardSystem.SettingsTarget = SettingsTarget;
        // Each listener added here has its counterpart in OnInactivated. One left out there would
        // stay registered, and activating the view again would add it a second time.
        m_ResourceSet.OnAddedWithSource.AddListener(OnResourceAdded);
        m_ChestSystem.ChestSet.OnAddedWithSource.AddListener(OnChestAdded);
        m_ChestSystem.OnChestClaimed.AddListener(OnChestClaimed);
        m_Logbook.OnStart.AddListener(OnStoryStarted);
        m_Logbook.OnEnd.AddListener(OnStoryEnded);
    }

    protected override void OnInactivated()
    {
        m_ResourceSet.OnAddedWithSource.RemoveListener(OnResourceAdded);
        m_ChestSystem.ChestSet.OnAddedWithSource.RemoveListener(OnChestAdded);
        m_ChestSystem.OnChestClaimed.RemoveListener(OnChestClaimed);
        m_Logbook.OnStart.RemoveListener(OnStoryStarted);
        m_Logbook.OnEnd.RemoveListener(OnStoryEnded);
    }

    private void OnResourceAdded(Resource resource, int amount, SceneObject source)
    {
        // A resource with its own counter flies there. Failing that, its type must be among the
        // secondary ones, and any other gain passes without an icon.
        if (
            !commonResourceTargets.TryGetValue(resource, out var target)
            && !secondaryResourceTypes.ContainsKey(resource.Type)
        )
            return;
        // The target is null here just when the type was found among the secondary ones, so the
        // lookup in SecondaryTarget cannot miss.
        target ??= SecondaryTarget(resource);

        // The story's area is stored along with the gain, since currentLocation will be cleared
        // before the gain is sent.
        if (m_PopupSystem.CurrentPopup == m_ChestPopup || currentLocation is not null)
            cachedItems.Add(new(amount, resource.Icon, source, target, AreaOf(currentLocation)));
        else if (target is not null)
            Fly(amount, source, target, resource.Icon);
    }

    /// <summary>
    /// Picks a target by what the player is looking at. If the popup for this type is open, it is
    /// asked for a spot and may give none. Otherwise it is the area of the place that keeps the
    /// resource, or the settings button if that has no area. Outside the base world it is the map
    /// button.
    /// </summary>
    private SceneObject? SecondaryTarget(Resource resource)
    {
        var (location, popup) = secondaryResourceTypes[resource.Type];
        if (m_PopupSystem.CurrentPopup == popup)
            return (m_PopupSystem.CurrentPopupView as IPopupTarget)?.GetTargetByResource(resource);
        return WorldSet.CurrentWorld == BaseWorld ? AreaOf(location) ?? SettingsTarget : mapTarget;
    }

    private void OnChestAdded(Chest chest, int amount, SceneObject? source)
    {
        if (chest.Definition.Type is not { } type)
            return;
        // Unlike resources, chests are held back by a story alone and not by the chest popup.
        if (currentLocation is null)
            Fly(1, source, chestTarget, type.Icon);
        else
            cachedItems.Add(new(amount, type.Icon, source, chestTarget, AreaOf(currentLocation)));
    }

    /// <summary>
    /// Claiming a chest releases the whole list without extra delay.
    /// </summary>
    private void OnChestClaimed(Chest? chest) => FlyHeld(0);

    private void OnStoryStarted(LogbookStart logbookStart) => currentLocation = logbookStart.work.Assignment.Location;

    private void OnStoryEnded(LogbookEnd logbookEnd)
    {
        currentLocation = null;
        // The held icons are spawned at once but stay hidden for the 2 extra seconds before they
        // set off.
        FlyHeld(storyEndDelay);
    }

    private void FlyHeld(float extraDelay)
    {
        // A gain held during a story starts from the story's area if one was found, and otherwise
        // from its own source. No callback is passed, so these flights are just for show.
        foreach (var data in cachedItems)
            Fly(data.Amount, data.TemporarySource ?? data.Source, data.Target, data.Icon, extraDelay);
        // Without this, the next claimed chest or finished story would send the same gains again.
        cachedItems.Clear();
    }

    /// <summary>
    /// Null comes back for a place without a view or without an active area, and the callers fall
    /// back on another object.
    /// </summary>
    private SceneObject? AreaOf(Location? location) => m_LocationViewSet.Find(location)?.ActiveAreaTransform;

    private readonly record struct FlyData(
        int Amount,
        Sprite? Icon,
        SceneObject? Source,
        SceneObject? Target,
        SceneObject? TemporarySource
    );
}
