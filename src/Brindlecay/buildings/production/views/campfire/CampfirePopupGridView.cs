/*
 * Lists the campfire's dishes and lets a survivor's rune be dropped on one. A drop takes one unit
 * of the dish from stock, and the payment's success callback then turns it into energy and a
 * toast. The energy is the dish's value after the HuntingSeason talent has adjusted it.
 */
namespace Brindlecay.UI;

/// <summary>The dishes that can be cooked or are in stock. A survivor dropped on one eats it.</summary>
public sealed class CampfirePopupGridView : GridPopupView
{
    private const float ToastSeconds = 3;

    [Wired]
    private readonly CampfireSystem m_CampfireSystem = null!;

    [Wired]
    private readonly ResourceSystem m_ResourceSystem = null!;

    [Wired]
    private readonly CharacterSystem m_CharacterSystem = null!;

    [Wired]
    private readonly TalentSet m_TalentSet = null!;

    [Wired("energy")]
    private readonly AmountType m_EnergyType = null!;

    public override string DropSound => "Eat Food";

    /// <summary>
    /// A locked dish stays listed while some is left, so a stock of 2 can still be eaten.
    /// </summary>
    protected override IReadOnlyList<BaseItemData> set =>
        m_CampfireSystem.CampfireSet.List.FindAll(dish =>
            m_CampfireSystem.CampfireSetUnlocked.Contains(dish) || dish.Resource.Value > 0
        );

    public override void DropRune(CharacterRune rune, PointerEvent pointerData)
    {
        if (rune.Data is not { } survivor || HoveredCell?.Data is not CampfireItem { Resource.Value: > 0 } dish)
            return;

        var energy = m_TalentSet.Get<HuntingSeason>().Calculate(dish.Value);
        // The price is one unit, which the check above has already found in stock. Feeding is the
        // success callback, so no energy is given without payment.
        CostChecker.PayResourceCosts(m_ResourceSystem, [new ResourceCost(dish.Resource, 1)], "", "", "", () =>
            Feed(survivor, energy)
        );
        base.DropRune(rune, pointerData);
        m_CampfireSystem.CampfireSet.OnFoodConsumed.Invoke(dish);
    }

    protected override void Listen(Subscriptions events) => Follow(m_CampfireSystem.CampfireSetUnlocked);

    private void Feed(Character survivor, int energy)
    {
        m_CharacterSystem.Change(survivor, m_EnergyType, new Amount(energy, 0));
        Toaster.Spawn(TranslationProvider.Text("gained", survivor.DisplayName, energy), ToastSeconds);
    }
}
