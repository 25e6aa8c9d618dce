using Fb = Brindlecay.Serialization;

namespace Brindlecay;

public sealed partial class CharacterSystem
{
    private const string ExtraSlotsKey = "extraCharacterRune";
    private const string MaxExtraSlotsKey = "maxExtraCharacterRune";
    private const string FreeSlotsKey = "freeRunes";
    private const string CheckedStatueKey = "CheckedStatue";

    /// <summary>Saves of this version can hold more overflow than the survivor ever earned.</summary>
    private const int InflatedOverflowVersion = 76;

    public override bool CanSave => true;

    public override void Save(SaveLoad saveLoad)
    {
        saveLoad.charactersOffset = saveLoad.PackAll(m_UnlockedSet.List.Select(Write), Fb.Character.Pack);

        SetIfPositive(ExtraSlotsKey, ExtraSlots);
        SetIfPositive(MaxExtraSlotsKey, maxExtraCap);
        SetIfPositive(FreeSlotsKey, FreeSlots);
        SetIfPositive(CheckedStatueKey, HasCheckedNotification ? 1 : 0);
        ScheduleNotification();

        void SetIfPositive(string key, int value)
        {
            if (value > 0)
                saveLoad.SetInt(key, value);
        }
    }

    public override void Preload(SaveLoad saveLoad)
    {
        saveLoad.PreloadAll<Character>();
        saveLoad.preloadedKeys.AddRange(
            saveLoad.gameData.Characters.Select(entry => entry.ItemId).Where(id => !string.IsNullOrEmpty(id))
        );
    }

    /// <summary>Expects the resources and the talents to be loaded.</summary>
    public override Task Load(SaveLoad saveLoad)
    {
        ExtraSlots = saveLoad.GetInt(ExtraSlotsKey, 0);
        FreeSlots = saveLoad.GetInt(FreeSlotsKey, 0);
        maxExtraCap = saveLoad.GetInt(MaxExtraSlotsKey, 0);
        if (saveLoad.HasIntKey(MaxExtraSlotsKey))
            m_ResourceSet.OnChange.Invoke(m_RuneResource, Amount.Empty);

        foreach (var character in saveLoad.Preloaded<Character>())
            Add(character);

        List<(Character Character, Fb.CharacterT Entry)> saved = [];
        foreach (var entry in saveLoad.gameData.Characters)
        {
            if (m_AllSet.Find(entry.AssetId) is not { } character)
                continue;

            character.CurrentLevel = entry.Level;
            character.State = (CharacterState)entry.State;
            character.SetSkin(entry.HasSetSkin ? entry.SkinIndex : character.CurrentCharacterSkinIndex);
            saved.Add((character, entry));
        }

        RestoreSlots(saved);
        foreach (var (character, entry) in saved)
            RestoreAmounts(saveLoad, character, entry);
        foreach (var character in m_AllSet.List.Where(character => !IsUnlocked(character)))
            SetSkills(character, character.Level);

        m_HasCheckedNotification = saveLoad.HasIntKey(CheckedStatueKey);
        m_TalentSystem.CheckForShipment(m_TalentSet.Get<Shipment>());
        return Task.CompletedTask;
    }

    public override void Unload()
    {
        foreach (var character in m_AllSet.List)
            character.Reset();

        m_AllSet.RemoveAll(notify: false);
        m_ActiveSet.RemoveAll(notify: true);
        m_UnlockedSet.RemoveAll(notify: false);
        ExtraSlots = FreeSlots = maxExtraCap = 0;
        CancelNotifications();
        base.Unload();
    }

    private Fb.CharacterT Write(Character character) =>
        new()
        {
            AssetId = character.Id,
            Unlocked = true,
            Active = IsActive(character),
            Energy = character.GetSkill(m_EnergyAmountType).Value,
            Level = character.CurrentLevel,
            ItemId = character.Item?.Id ?? "",
            State = (int)character.State,
            Position = IsActive(character) ? character.cardPosition : -1,
            SkinIndex = character.Skin,
            HasSetSkin = character.HasSetSkin,
        };

    /// <summary>Seats the survivors by their saved position, filling free slots and benching those who have none.</summary>
    private void RestoreSlots(List<(Character Character, Fb.CharacterT Entry)> saved)
    {
        var seated = saved.FindAll(each => IsActive(each.Character));
        var waiting = saved.FindAll(each => IsUnlocked(each.Character) && !IsActive(each.Character));
        seated.AddRange(waiting.Take(Slots - seated.Count));

        foreach (var (character, _) in seated.OrderBy(each => each.Entry.Position))
        {
            if (m_ActiveSet.Contains(character))
                continue;

            if (SlotsFull)
            {
                character.State = CharacterState.Unlocked;
                continue;
            }

            character.State |= CharacterState.Active;
            TakeSlot(character, onLoad: true);
        }
    }

    private void RestoreAmounts(SaveLoad saveLoad, Character character, Fb.CharacterT entry)
    {
        character.Item = saveLoad.FindPreloaded<SmithyItem>(entry.ItemId);
        if (saveLoad.Version == InflatedOverflowVersion && GlobalSettings.Instance.Version > InflatedOverflowVersion)
            character.Overflow.Value = Math.Max(Math.Min(character.Overflow.Value, entry.Energy), 0);

        character.SetSkill(m_EnergyAmountType, new Amount(entry.Energy, character.Level.Energy));
        if (IsUnlocked(character) && !m_UnlockedSet.Contains(character))
        {
            SetSkills(character, character.Level);
            m_UnlockedSet.Add(character);
        }

        if (m_ActiveSet.Contains(character))
            m_AllSet.OnChange.Invoke(character);
    }
}
