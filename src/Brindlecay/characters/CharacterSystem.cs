namespace Brindlecay;

/// <summary>Owns the roster: who is unlocked, who holds a slot of the bar, their levels, amounts and tools.</summary>
public sealed partial class CharacterSystem : NotificationSenderSystem
{
    /// <summary>Asks the bar to fly a survivor's picture to a place without assigning them.</summary>
    public readonly RuntimeSetEvent<SceneObject, Character> OnFakeAssign = new();

    /// <summary>Asks the bar to bring such a picture back.</summary>
    public readonly RuntimeSetEvent<SceneObject, Character> OnFakeRecall = new();

    public readonly RuntimeSetEvent<Character, int> OnCharacterSkinSelect = new();

    [Wired(CharacterSet.ActiveId)]
    private readonly CharacterSet m_ActiveSet = null!;

    [Wired(CharacterSet.AllId)]
    private readonly CharacterSet m_AllSet = null!;

    [Wired(CharacterSet.UnlockedId)]
    private readonly CharacterSet m_UnlockedSet = null!;

    [Wired]
    private readonly ResourceSystem m_ResourceSystem = null!;

    [Wired]
    private readonly ResourceSet m_ResourceSet = null!;

    [Wired]
    private readonly TalentSystem m_TalentSystem = null!;

    [Wired]
    private readonly TalentSet m_TalentSet = null!;

    [Wired("energy")]
    private readonly AmountType m_EnergyAmountType = null!;

    [Wired("health")]
    private readonly AmountType m_HealthAmountType = null!;

    [Wired("shards")]
    private readonly AmountType m_ShardAmountType = null!;

    [Wired("explore")]
    private readonly AmountType m_ExploreAmountType = null!;

    [Wired("build")]
    private readonly AmountType m_BuildAmountType = null!;

    [Wired("forage")]
    private readonly AmountType m_ForageAmountType = null!;

    [Wired("fight")]
    private readonly AmountType m_FightAmountType = null!;

    [Authored]
    private readonly ResourceType m_ResourceTypeShard = null!;

    public bool IsUnlocked(Character character) => character.State.HasFlag(CharacterState.Unlocked);

    public bool IsActive(Character character) => character.State.HasFlag(CharacterState.Active);

    public bool IsAssigned(Character character) => character.State.HasFlag(CharacterState.Assigned);

    public void Add(Character character)
    {
        if (m_AllSet.Contains(character))
            return;

        m_AllSet.Add(character);
        character.TalentSet = m_TalentSet;
        SaveGameRequest.RequestSaveGame();
    }

    public void Remove(Character character)
    {
        m_AllSet.Remove(character);
        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>Gives the player a survivor at level 1, who takes a slot of the bar when one is free.</summary>
    public void Unlock(Character? character)
    {
        if (character is null || IsUnlocked(character))
            return;

        Recruit(character);
        m_AllSet.OnUnlock.Invoke(character);
        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>Unlocks without the event, which the level-up effect raises when it ends.</summary>
    public void UnlockSilently(Character? character)
    {
        if (character is null || IsUnlocked(character))
            return;

        Recruit(character);
        HasCheckedNotification = false;
        SaveGameRequest.RequestSaveGame();
    }

    public void Lock(Character? character)
    {
        if (character is null || !m_UnlockedSet.Contains(character))
            return;

        m_UnlockedSet.Remove(character);
        if (IsActive(character))
            Deactivate(character);

        character.State &= ~CharacterState.Unlocked;
        SaveGameRequest.RequestSaveGame();
    }

    public void Change(Character character, AmountType type, Amount amount) =>
        Change(new CharacterStatChange(character, type, amount));

    public void Change(CharacterStatChange statChange)
    {
        var (character, type, amount) = statChange;
        if (amount.Value == 0)
            return;

        character.Change(type, amount);
        RecalculateValues(character);
        if (m_AllSet.Contains(character))
            m_AllSet.OnStatChanged.Invoke(statChange);

        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>Equips a tool, or none. Taking it from the stash or putting it back is up to the caller.</summary>
    public void Change(Character character, SmithyItem? smithyItem)
    {
        character.Item = smithyItem;
        RecalculateValues(character);
        m_AllSet.OnEquip.Invoke(character);
    }

    /// <summary>Puts the survivor's tool, if they have one, back into stock.</summary>
    public void Unequip(Character character)
    {
        if (character.Item is not { } tool)
            return;

        m_ResourceSystem.ChangeValue(tool.Resource, 1);
        Change(character, null);
    }

    public void SelectSkin(Character character, int skinIndex)
    {
        character.SetSkin(skinIndex);
        SaveGameRequest.RequestSaveGame();
        OnCharacterSkinSelect.Invoke(character, skinIndex);
    }

    public void RecalculateValues(Character character)
    {
        SetSkills(character, character.Level);
        m_AllSet.OnChange.Invoke(character);
    }

    /// <summary>Takes every amount from a row of the level table; energy keeps its value and takes only the cap.</summary>
    public void SetSkills(Character character, CharacterLevel level)
    {
        character.SetSkill(m_EnergyAmountType, new Amount(character.GetSkill(m_EnergyAmountType).Value, level.Energy));
        character.SetSkill(m_HealthAmountType, new Amount(level.Health));
        character.SetSkill(m_ShardAmountType, new Amount(level.ShardCost));
        character.SetSkill(m_ExploreAmountType, new Amount(level.Explore));
        character.SetSkill(m_BuildAmountType, new Amount(level.Build));
        character.SetSkill(m_ForageAmountType, new Amount(level.Forage));
        character.SetSkill(m_FightAmountType, new Amount(level.Fight));
    }

    /// <summary>Takes energy and health from a row of the level table, under the caps the survivor has.</summary>
    public void SetInitialValues(Character character, CharacterLevel level)
    {
        character.SetSkill(m_EnergyAmountType, new Amount(level.Energy, character.GetSkill(m_EnergyAmountType).Cap));
        character.SetSkill(m_HealthAmountType, new Amount(level.Health, character.GetSkill(m_HealthAmountType).Cap));
    }

    /// <summary>Fills whatever room the active survivors have under their energy caps from their overflow.</summary>
    public void CheckEnergyCap()
    {
        foreach (var character in m_ActiveSet.List)
        {
            var energy = character.GetSkill(m_EnergyAmountType, raw: true);
            if (character.HasOverflow && !energy.IsFull)
                character.SetSkill(m_EnergyAmountType, energy);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        m_ResourceSet.OnChange.RemoveListener(CheckResourceChanged);
        m_ResourceSet.OnChange.AddListener(CheckResourceChanged);
    }

    private void Recruit(Character character)
    {
        character.CurrentLevel = 1;
        character.State |= CharacterState.Unlocked;
        SetSkills(character, character.GetLevel(1));
        SetInitialValues(character, character.GetLevel(0));
        m_UnlockedSet.Add(character);
        CheckEmptySlot();
    }

    private void CheckResourceChanged(Resource resource, Amount change)
    {
        if (resource.Type == m_ResourceTypeShard)
            HasCheckedNotification = false;
        else if (resource == m_RuneResource)
            CheckEmptySlot();
    }
}
