namespace Brindlecay;

/// <summary>Makes chests, rolls their content, keeps the unopened ones and opens them into resources.</summary>
public sealed partial class ChestSystem : GameSystem
{
    public readonly RuntimeSetEvent<Chest> OnChestOpened = new();

    /// <summary>The player took what an opened chest showed. The views raise it, with no chest.</summary>
    public readonly RuntimeSetEvent<Chest?> OnChestClaimed = new();

    [Wired]
    private readonly Navigation m_Navigation = null!;

    [Wired("chest_popup")]
    private readonly PopupTypeTarget m_ChestPopup = null!;

    [Wired]
    private readonly ResourceSystem m_ResourceSystem = null!;

    [Wired(CharacterSet.AllId)]
    private readonly CharacterSet m_CharacterSet = null!;

    [Wired]
    public ChestSet ChestSet { get; private init; } = null!;

    /// <summary>The chest popup may offer a chest for sale.</summary>
    public bool CanShowChestInPopup { get; private set; }

    public void ShowChestInPopup()
    {
        CanShowChestInPopup = true;
        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>A chest with nothing rolled yet, to show what it might hold.</summary>
    public Chest Peek(ChestDefinition definition) =>
        new()
        {
            Definition = definition,
            Content = [.. definition.ChestItems],
            ChestOriginLabel = definition.OriginLabel,
        };

    /// <summary>A chest with its content rolled, not yet in the inventory.</summary>
    public Chest Generate(ChestDefinition definition)
    {
        var chest = Peek(definition);
        chest.Content = Resolve(chest.Content);
        return chest;
    }

    /// <summary>Gives the player a chest to open later.</summary>
    public void Claim(Chest chest, SceneObject? source)
    {
        chest.Content = Resolve(chest.Content);
        Add(chest, source);
        ChestSet.OnGained.Invoke(chest);
    }

    /// <summary>
    /// Shows a chest being opened. Until then it is in the inventory, so closing the popup or the game cannot lose it.
    /// </summary>
    public void Present(ChestDefinition definition)
    {
        ChestSet.Add(Generate(definition));
        SaveGameRequest.RequestSaveGame();
        m_Navigation.OnRequestPopupWithData.Invoke(m_ChestPopup, definition, true);
    }

    public void Add(Chest chest, SceneObject? source)
    {
        ChestSet.Add(chest);
        ChestSet.OnAddedWithSource.Invoke(chest, 1, source);
        SaveGameRequest.RequestSaveGame();
    }

    public void Remove(Chest chest)
    {
        if (ChestSet.Contains(chest))
            ChestSet.Remove(chest);
    }

    /// <summary>Opens a chest and returns what the player got. A chest that gave nothing for an error is kept.</summary>
    public List<ResourceGain> Open(Chest chest, SceneObject? source)
    {
        List<ResourceGain> gains = [];
        var wasOwned = ChestSet.Contains(chest);
        Dictionary<Resource, int>? stockBefore = null;
        try
        {
            Open(chest, gains);
            OnChestOpened.Invoke(chest);
            ChestSet.OnOpen.Invoke(chest);
            Remove(chest);

            stockBefore = m_ResourceSystem.ResourceSet.List.ToDictionary(
                resource => resource,
                resource => resource.Value
            );
            var itemId = string.IsNullOrEmpty(chest.Definition.Id)
                ? chest.Definition.Type?.Id ?? ""
                : chest.Definition.Id;
            CostChecker.GainResources(m_ResourceSystem, gains, itemId, "OpenChest", "OpenChest", source);
        }
        catch (Exception exception)
        {
            FirebaseHelper.LogException(exception);
            gains.RemoveAll(gain =>
                stockBefore is null || gain.Resource.Value <= stockBefore.GetValueOrDefault(gain.Resource)
            );
            if (gains.Count == 0 && wasOwned && !ChestSet.Contains(chest))
                ChestSet.Add(chest);
        }

        return gains;
    }

    /// <summary>Adds what a chest holds to <paramref name="gains"/> without granting it.</summary>
    public void Open(Chest chest, List<ResourceGain> gains) => Open(Resolve(chest.Content), gains);

    public void Open(IEnumerable<ChestItem> items, List<ResourceGain> gains)
    {
        foreach (var item in items)
            AddOrModify(gains, Open(item));
    }

    /// <summary>Rolls the amount of a line that names a resource.</summary>
    public ResourceGain? Open(ChestItem? item)
    {
        if (item?.Asset is not Resource resource)
            return null;

        var roll = Rng.Between(item.Min, item.Max);
        return new ResourceGain(
            resource,
            item.ValueType == ValueType.ValueAsPercentOfCap ? roll * resource.Amount.Cap / 100 : roll
        );
    }

    /// <summary>Adds a gain to the list, merging it with a gain of the same resource.</summary>
    public void AddOrModify(List<ResourceGain> gains, ResourceGain? gain)
    {
        if (gain is null)
            return;

        var index = gains.FindIndex(each => each.Resource == gain.Resource);
        if (index < 0)
            gains.Add(gain);
        else
            gains[index] = new ResourceGain(gain.Resource, gains[index].Amount + gain.Amount);
    }

    /// <summary>Rolls every line, leaving one per resource with a fixed amount. Rolling again changes nothing.</summary>
    public List<ChestItem> Resolve(IEnumerable<ChestItem> items)
    {
        List<ResourceGain> gains = [];
        foreach (var item in items)
            AddOrModify(gains, Roll(item));

        return gains.ConvertAll(Fixed);
    }

    public ChestItem? Resolve(ChestItem item) => Roll(item) is { } gain ? Fixed(gain) : null;

    private static ChestItem Fixed(ResourceGain gain) => new(gain.Resource, gain.Amount, gain.Amount);

    private ResourceGain? Roll(ChestItem item) => Open(item with { Asset = ResolvePick(item.Asset) });

    /// <summary>Follows picks, however deeply nested, to the asset that they choose.</summary>
    private BaseIdObject? ResolvePick(BaseIdObject? asset)
    {
        while (asset is Pick pick)
        {
            var candidates = pick.Items.FindAll(entry => !IsUnmetPremiumShard(entry.Asset));
            var total = candidates.Sum(entry => entry.Occurance);
            if (total <= 0)
                return null;

            var roll = Rng.Range(1, total + 1);
            asset = candidates.First(entry => (roll -= entry.Occurance) <= 0).Asset;
        }

        return asset;
    }

    private bool IsUnmetPremiumShard(BaseIdObject? asset) =>
        asset is Resource { Value: < 1 } shard
        && m_CharacterSet.FindByResource(shard) is { IsPremium: true, CurrentLevel: <= 0 };
}
