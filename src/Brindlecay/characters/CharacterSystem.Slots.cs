namespace Brindlecay;

public sealed partial class CharacterSystem
{
    /// <summary>Its cap is the number of slots that the statue grants.</summary>
    [Wired("character_slots")]
    private readonly Resource m_RuneResource = null!;

    [Wired("gem")]
    private readonly Resource m_GemResource = null!;

    /// <summary>How many extra slots the player may have.</summary>
    private int maxExtraCap;

    /// <summary>The slots bought or granted on top of the statue's.</summary>
    public int ExtraSlots { get; private set; }

    /// <summary>How many of the extra slots were granted, and so do not raise the price of the next.</summary>
    public int FreeSlots { get; private set; }

    public int StatueSlots => m_RuneResource.Amount.Cap;
    public int Slots => StatueSlots + ExtraSlots;
    public bool SlotsFull => m_ActiveSet.List.Count >= Slots;
    public bool HasExtraSlot => ExtraSlots > 0;
    public bool CanBuyExtraSlot => ExtraSlots < maxExtraCap;

    public int NextSlotPrice
    {
        get
        {
            var prices = GlobalSettings.Instance.Settings.CharacterSlotPrices;
            return prices[Math.Clamp(ExtraSlots - FreeSlots, 0, prices.Count - 1)];
        }
    }

    /// <summary>Gives a survivor a free slot of the bar, which switches their talent on.</summary>
    public void Activate(Character character)
    {
        if (!m_AllSet.Contains(character) || IsActive(character) || SlotsFull)
            return;

        TakeSlot(character, onLoad: false);
        character.State |= CharacterState.Active;
        CheckEnergyCap();
        m_AllSet.OnChange.Invoke(character);
        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>Takes a survivor off the bar. Their talent stops and their tool goes back to the stash.</summary>
    public void Deactivate(Character character)
    {
        if (!m_AllSet.Contains(character))
            return;

        if (character.Talent is { } talent)
            m_TalentSystem.Deactivate(talent);

        m_ActiveSet.Remove(character);
        Unequip(character);
        character.State &= ~CharacterState.Active;
        m_AllSet.OnChange.Invoke(character);
        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>Hands a slot to another survivor, who starts with no energy so that swapping is no way to refill.</summary>
    public void Swap(Character? oldChar, Character? newChar)
    {
        if (oldChar is null || newChar is null || !IsActive(oldChar) || IsActive(newChar))
            return;

        Deactivate(oldChar);
        Activate(newChar);
        Change(newChar, m_EnergyAmountType, new Amount(-newChar.GetEnergy().Value, 0));
    }

    /// <summary>Gives one free slot to the waiting survivor of the highest level.</summary>
    public void CheckEmptySlot()
    {
        if (SlotsFull)
            return;

        var waiting = m_UnlockedSet.List.Where(character => !IsActive(character));
        if (waiting.MaxBy(character => character.CurrentLevel) is { } best)
            Activate(best);
    }

    /// <summary>Sells the next extra slot for gems; <paramref name="action"/> runs once it is paid for.</summary>
    public void PurchaseExtraSlot(Action? action = null)
    {
        if (!CanBuyExtraSlot)
            return;

        PayForSlot(new ResourceCost(m_GemResource, NextSlotPrice), () =>
        {
            action?.Invoke();
            PurchaseSlotCallback();
        });
    }

    /// <summary>Adds an extra slot that was bought, or granted when <paramref name="free"/>.</summary>
    public void PurchaseSlotCallback(bool free = false)
    {
        if (free)
            FreeSlots++;

        ExtraSlots++;
        AnnounceSlots();
    }

    /// <summary>Puts one more extra slot up for sale.</summary>
    public void EnableExtraSlotPurchases()
    {
        maxExtraCap++;
        AnnounceSlots();
    }

    /// <summary>Sells the first extra slot at a price of the caller's choosing.</summary>
    public void BuyExtraSlot(ResourceCost cost)
    {
        if (!HasExtraSlot)
            PayForSlot(cost, IncreaseCap);
    }

    public void IncreaseCap()
    {
        ExtraSlots = 1;
        AnnounceSlots();
    }

    private void TakeSlot(Character character, bool onLoad)
    {
        character.cardPosition = m_ActiveSet.List.Count;
        m_ActiveSet.Add(character);
        m_RuneResource.Value = Calculator.SetValue(m_RuneResource.Amount, m_ActiveSet.List.Count).Value;
        if (character.Talent is { } talent)
        {
            m_TalentSystem.SetData(talent, character.TalentParams);
            m_TalentSystem.Activate(talent, onLoad);
        }
    }

    private void PayForSlot(ResourceCost cost, Action onPaid) =>
        CostChecker.PayResourceCosts(
            m_ResourceSystem,
            [cost],
            $"extraCharSlot_{ExtraSlots}",
            "extraCharSlot",
            "CharDial",
            onPaid
        );

    private void AnnounceSlots()
    {
        m_ResourceSet.OnChange.Invoke(m_RuneResource, Amount.Empty);
        SaveGameRequest.RequestSaveGame();
    }
}
