using Fb = Brindlecay.Serialization;

namespace Brindlecay;

/// <summary>Keeps which tools can be crafted and flags the smithy when it has a new one. Crafting takes no time.</summary>
public sealed class SmithySystem : NotificationSenderSystem, ICostProvider
{
    private const string CheckedKey = "CheckedSmithy";
    private const string MaxLevelKey = "MaxLevelDisplayedSmithy";

    /// <summary>Saves up to this version may lack tools below their best unlocked one.</summary>
    private const int LastVersionWithGaps = 96;

    /// <summary>The tool and how many were made.</summary>
    public readonly RuntimeSetEvent<SmithyItem, int> OnSmithyItemBuilt = new();

    [Wired]
    private readonly Navigation m_Navigation = null!;

    [Wired]
    private readonly PopupSystem m_PopupSystem = null!;

    [Wired]
    private readonly TalentSet m_TalentSet = null!;

    /// <summary>The tools in use.</summary>
    public SmithySet SmithySet { get; init; } = null!;

    public SmithySet SmithySetUnlocked { get; init; } = null!;
    public PopupTypeTarget SmithyPopup { get; init; } = null!;

    /// <summary>Every tool, retired ones included.</summary>
    public List<SmithyItem> AllItemsForFix { get; } = [];

    /// <summary>The level of the best tool ever gained.</summary>
    public int maxLevelDisplayed { get; private set; }

    public bool HasCheckedNewItem { get; private set; } = true;

    public TalentSet talentSet => m_TalentSet;

    /// <summary>The smithy shows tools up to one level above the best that is in stock.</summary>
    public int MaxLevelDisplayed =>
        SmithySet.List.Where(tool => tool.Resource.Amount.Value > 0).Select(tool => tool.Order).Append(1).Max() + 1;

    public IReadOnlyList<ResourceCost> GetCost(BaseCostItem item) =>
        m_TalentSet.Get<Inventor>().Calculate(item.ResourceCosts);

    /// <summary>All that forging one tool takes, the lesser tools it uses up included.</summary>
    public IReadOnlyList<ResourceCost> GetFullCost(SmithyItem tool) =>
        tool.ItemResourceCost is { } lesser ? [.. GetCost(tool), lesser] : GetCost(tool);

    public void Unlock(SmithyItem? tool)
    {
        if (tool is null || SmithySetUnlocked.Contains(tool) || !SmithySet.Contains(tool))
            return;

        SmithySetUnlocked.Add(tool);
        HasCheckedNewItem = m_PopupSystem.HasOpenPopups && m_PopupSystem.CurrentPopup == SmithyPopup;
        CheckNotificationChange();
        SaveGameRequest.RequestSaveGame();
    }

    public void Lock(SmithyItem? tool)
    {
        if (tool is null || !SmithySetUnlocked.Contains(tool) || !SmithySet.Contains(tool))
            return;

        SmithySetUnlocked.Remove(tool);
        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>Unlocks the tools of these levels, both included.</summary>
    public void UnlockByLevel(int min, int max)
    {
        foreach (var tool in SmithySet.List.Where(tool => tool.Order >= min && tool.Order <= max))
            Unlock(tool);
    }

    /// <summary>Notes that the player has gained a tool.</summary>
    public void TryToSetMaxLevel(Resource resource)
    {
        if (SmithySet.FindByResource(resource) is not { } tool || tool.Order <= maxLevelDisplayed)
            return;

        maxLevelDisplayed = tool.Order;
        // Nothing is added: the event has an open smithy lay out its grid again.
        SmithySetUnlocked.OnAdded.Invoke(tool);
        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>The weakest tool in use that is as good as a retired one, or else the best for its skill.</summary>
    public SmithyItem GetClosestBetterItem(SmithyItem old)
    {
        var sameSkill = SmithySet.List.Where(tool => tool.SkillType == old.SkillType).ToList();
        return sameSkill.Where(tool => tool.SkillAmount >= old.SkillAmount).MinBy(tool => tool.SkillAmount)
            ?? sameSkill.MaxBy(tool => tool.SkillAmount)
            ?? throw new InvalidOperationException($"No tool in use has the skill of '{old.Id}'.");
    }

    public void SmithyItemBuilt(SmithyItem tool, int amount) => OnSmithyItemBuilt.Invoke(tool, amount);

    public override int GetCurrentNotificationState() =>
        (int)(HasCheckedNewItem ? NotificationType.None : NotificationType.Normal);

    public override void Save(SaveLoad saveLoad)
    {
        var row = new Fb.SmithyT
        {
            AssetIds = [.. SmithySetUnlocked.List.Select(tool => tool.Id).Distinct()],
            TimedItems = [],
        };
        saveLoad.smithyOffset = saveLoad.Pack(row, Fb.Smithy.Pack);
        saveLoad.SetInt(CheckedKey, HasCheckedNewItem ? 1 : 0);
        saveLoad.SetInt(MaxLevelKey, maxLevelDisplayed);
    }

    public override void Preload(SaveLoad saveLoad) => saveLoad.PreloadAll<SmithyItem>();

    public override Task Load(SaveLoad saveLoad)
    {
        AllItemsForFix.AddRange(saveLoad.Preloaded<SmithyItem>());
        foreach (var tool in AllItemsForFix.Where(tool => tool.IsUsed))
            SmithySet.Add(tool);

        if (saveLoad.gameData.Smithy is not { } saved)
        {
            HasCheckedNewItem = true;
            return Task.CompletedTask;
        }

        foreach (var tool in saved.AssetIds.Distinct().Select(SmithySet.Find).OfType<SmithyItem>())
            SmithySetUnlocked.Add(tool);
        if (saveLoad.Version <= LastVersionWithGaps)
            UnlockSkippedTools();

        HasCheckedNewItem = saveLoad.GetInt(CheckedKey, 0) == 1;
        maxLevelDisplayed = saveLoad.GetInt(MaxLevelKey, 0);
        return Task.CompletedTask;
    }

    public override void Unload()
    {
        AllItemsForFix.Clear();
        SmithySetUnlocked.RemoveAll(notify: false);
        SmithySet.RemoveAll(notify: false);
        base.Unload();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        m_Navigation.OnRequestPopup.AddListener(CheckOpenedPopup);
    }

    private void CheckOpenedPopup(PopupTypeTarget? popup)
    {
        if (HasCheckedNewItem)
            return;

        HasCheckedNewItem = popup == SmithyPopup;
        CheckNotificationChange();
    }

    private void UnlockSkippedTools()
    {
        var best = SmithySetUnlocked.List.Select(tool => tool.Order).DefaultIfEmpty().Max();
        foreach (var tool in SmithySet.List.Where(tool => tool.Order <= best && !SmithySetUnlocked.Contains(tool)))
            SmithySetUnlocked.Add(tool);
    }
}
