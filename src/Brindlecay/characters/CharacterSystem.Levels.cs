namespace Brindlecay;

public sealed partial class CharacterSystem
{
    /// <summary>Its cap is the highest level that the statue allows.</summary>
    [Wired("max_character_level")]
    private readonly Resource MaxCharacterLevelResource = null!;

    [Wired("coin")]
    private readonly Resource m_CoinResource = null!;

    [Wired]
    private readonly AssignmentSystem m_AssignmentSystem = null!;

    [Wired("statue_site")]
    private readonly Location StatueLocation = null!;

    /// <summary>A level has been gained whose other events are held back by the level-up effect.</summary>
    public RuntimeSetEvent OnSilentLevelUp { get; } = new();

    public ResourceCap MaxLevelCap => MaxCharacterLevelResource.Cap;
    public int MaxLevel => MaxLevelCap.GetCap();

    /// <summary>The shards and coins that the survivor's unlock or next level costs, after talent discounts.</summary>
    public List<ResourceCost> GetUpgradeCosts(Character character)
    {
        var level = character.Level;
        List<ResourceCost> costs = [new(character.Shard, level.ShardCost), new(m_CoinResource, level.CoinCost)];
        costs = m_TalentSet.Get<Protector>().Calculate(costs, level.Group);
        return m_TalentSet.Get<Authority>().Calculate(costs, level.Group);
    }

    /// <summary>The player's unlock or level-up at the statue.</summary>
    /// <param name="source">The place on screen that the upgrade comes from.</param>
    /// <param name="levelUpFX">Holds the upgrade's events and story back until it has played.</param>
    public void Upgrade(Character character, SceneObject? source, bool free = false, ILevelUpEffect? levelUpFX = null)
    {
        if (!character.CanLevelUp)
            return;

        if (free)
        {
            Grant();
            return;
        }

        var itemId = $"upgradeCharacter_{character.Name}_{character.CurrentLevel + 1}";
        CostChecker.PayResourceCosts(
            m_ResourceSystem,
            GetUpgradeCosts(character),
            itemId,
            "upgradeCharacter",
            "Statue",
            Grant
        );

        void Grant()
        {
            if (levelUpFX is null)
                UpgradeAtOnce(character, source);
            else
                UpgradeBehind(levelUpFX, character, source);

            SaveGameRequest.RequestSaveGame();
        }
    }

    public void LevelUp(Character character, SceneObject? source)
    {
        if (!character.CanLevelUp)
            return;

        RaiseLevel(character);
        AnnounceLevel(character, source);
        RecalculateValues(character);
        SettleLevel();
    }

    /// <summary>Levels up without the new skin and the events, which the level-up effect brings when it ends.</summary>
    public void LevelUpSilently(Character character)
    {
        if (!character.CanLevelUp)
            return;

        RaiseLevel(character);
        SetSkills(character, character.Level);
        SettleLevel();
        OnSilentLevelUp.Invoke();
    }

    /// <summary>Tells the story of the survivor's current level at the statue, when the level has one.</summary>
    public void TriggerUpgradeStory(Character character)
    {
        if (character.Level.Story is { } story)
            m_AssignmentSystem.AttachSync(new Assignment { Location = StatueLocation }, story);
    }

    private void UpgradeAtOnce(Character character, SceneObject? source)
    {
        if (IsUnlocked(character))
            LevelUp(character, source);
        else
            Unlock(character);

        m_AllSet.OnChange.Invoke(character);
    }

    private void UpgradeBehind(ILevelUpEffect effect, Character character, SceneObject? source)
    {
        effect.WillAnimate = true;
        var wasUnlocked = IsUnlocked(character);
        if (wasUnlocked)
            LevelUpSilently(character);
        else
            UnlockSilently(character);

        effect.Init(() =>
        {
            TriggerUpgradeStory(character);
            m_ActiveSet.OnChange.Invoke(character);
            m_AllSet.OnChange.Invoke(character);
            if (wasUnlocked)
                AnnounceLevel(character, source);
            else
                m_AllSet.OnUnlock.Invoke(character);
        });
    }

    private void RaiseLevel(Character character)
    {
        var isActive = IsActive(character);

        // A talent that the next level keeps stays on: a moment without Hoarder would cut the stock to the base cap.
        if (isActive && character.Talent is { } outgrown && outgrown != character.NextLevel.Talent)
            m_TalentSystem.Deactivate(outgrown);

        character.CurrentLevel++;
        if (character.Talent is not { } talent)
            return;

        m_TalentSystem.SetData(talent, character.TalentParams);
        if (talent.Active)
            m_TalentSet.OnChanged.Invoke(talent);
        else if (isActive)
            m_TalentSystem.Activate(talent, onLoad: false);
    }

    private void AnnounceLevel(Character character, SceneObject? source)
    {
        var stage = character.Level.ArtStage;
        if (stage != character.GetLevel(character.CurrentLevel - 1).ArtStage)
            SelectSkin(character, stage);

        m_ActiveSet.OnUpgrade.Invoke(character, source);
        m_AllSet.OnUpgrade.Invoke(character, source);
    }

    private void SettleLevel()
    {
        CheckEnergyCap();
        HasCheckedNotification = false;
        SaveGameRequest.RequestSaveGame();
    }
}
