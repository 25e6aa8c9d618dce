/*
 * Fits the timed detail panel to the campfire: costs come from the campfire system, and a dish
 * outside CampfireSetUnlocked cannot be started. A selection in that set reaches SetData, and the
 * base class refreshes the panel through the overrides here, which swap the texts and block the
 * main button for a locked dish.
 */
namespace Brindlecay.UI;

/// <summary>The selected dish. One that the player holds but has no recipe for can only be eaten.</summary>
public sealed class CampfireDisplayView : TimedPopupDisplayView
{
    [Wired]
    private readonly CampfireSystem campfire = null!;

    /// <summary>The dish that is cooked for practice, and then taken off the menu: the flour is gone.</summary>
    [Wired("ships_biscuit")]
    private readonly CampfireItem practiceDish = null!;

    protected override TimedSystem m_System => campfire;
    protected override UITranslationLabel StartLabel => "campfire_cook";
    protected override UITranslationLabel WorkingLabel => "campfire_working";

    public static CampfireDisplayView Build(TimedSlotsView slots) =>
        Frame(new CampfireDisplayView(), slots, "places/campfire_1", "campfire_empty");

    protected override void Listen(Subscriptions events)
    {
        base.Listen(events);
        events.Add(campfire.CampfireSetUnlocked.OnSelect, SetData);
    }

    protected override string LockedLabel(ShopItemWithTime item) =>
        item == practiceDish ? "campfire_no_flour_note" : base.LockedLabel(item);

    protected override bool IsUnlocked(ShopItemWithTime item) =>
        campfire.CampfireSetUnlocked.Contains((CampfireItem)item);

    /// <summary>
    /// The base uses this both for the price on the button and for the payment, so the two agree.
    /// </summary>
    protected override IReadOnlyList<ResourceCost> GetCosts() => CurrentData is { } dish ? campfire.GetCost(dish) : [];

    protected override void OnMainButtonClick()
    {
        if (CurrentData is { } dish && IsUnlocked(dish))
            base.OnMainButtonClick();
    }

    protected override void RefreshFromTalent(Talent talent)
    {
        if (talent is Cook)
            m_PopupCostView.RefreshRequirements(CostColumns);
    }

    protected override void SetButtonText(ShopItemWithTime item)
    {
        // Must come first: the base writes the usual text and switches the clock on, which the
        // lines below undo for a locked dish.
        base.SetButtonText(item);
        ToggleMainButton(IsUnlocked(item));
        if (IsUnlocked(item))
            return;
        MainButtonText.Text = TranslationProvider.Text(
            item == practiceDish ? "campfire_no_flour" : "campfire_no_recipe"
        );
        ClockOnButton.SetActive(false);
    }
}
