/*
 * Shows how much energy a survivor has against what a card needs, and fills three buttons with
 * ways to get more. SetCustomData stores the request and draws it; eating or buying pays through
 * CostChecker, whose callback runs Feed, which adds the energy and draws everything again from the
 * new value. The stored request ties these steps together: drawing does nothing without it, and
 * OnHideEnd uses it to retry the drop before clearing it.
 */
namespace Brindlecay.Popup;

/// <summary>
/// Opens when a survivor is too tired for a card, and offers a dish in store, a dish for gems and the campfire. If they
/// have the energy by the time it closes, the drop is tried again.
/// </summary>
public sealed class EnergyDialogView : BaseDialogView
{
    [Wired]
    private readonly TalentSet m_TalentSet = null!;

    [Wired]
    private readonly CharacterSystem m_CharacterSystem = null!;

    [Wired]
    private readonly ResourceSystem m_ResourceSystem = null!;

    [Wired]
    private readonly AssignmentSystem m_AssigmentSystem = null!;

    [Wired("energy")]
    private readonly AmountType m_EnergyType = null!;

    [Wired("dishes_all")]
    private readonly CampfireSet m_AllItems = null!;

    [Wired("gem")]
    private readonly Resource gems = null!;

    [Wired("campfire")]
    private readonly Building Campfire = null!;

    [Wired("campfire_popup")]
    private readonly PopupTypeTarget CampfirePopup = null!;

    [Wired("band/empty_plate")]
    private readonly Sprite emptyPlate = null!;

    /// <summary>
    /// Set by SetCustomData and null again once the dialog has hidden, which turns a late redraw
    /// into a no-op.
    /// </summary>
    private MissingEnergyData? data;

    /// <summary>Drawn once, so that the offer does not change while the player eats.</summary>
    private CampfireItem? dishToBuy;

    public required Image mainImage { get; init; }
    public required BarView energyBar { get; init; }
    public required Label needText { get; init; }
    public required DialogEnergyButtonView eatButton { get; init; }
    public required DialogEnergyButtonView buyButton { get; init; }
    public required DialogEnergyButtonView campfireButton { get; init; }

    /// <summary>The smallest dish in store that meets the need, or else the largest.</summary>
    public static CampfireItem? GetItemFromCampfire(IEnumerable<CampfireItem> dishes, int need)
    {
        // The order by value makes the first match the smallest that suffices. With 10, 25 and 60
        // in store, a need of 15 finds 25, and a need of 70 falls back on 60. With nothing in
        // store the result is null.
        List<CampfireItem> held = [.. dishes.Where(dish => dish.Resource.Value > 0).OrderBy(dish => dish.Value)];
        return held.Find(dish => dish.Value >= need) ?? held.LastOrDefault();
    }

    public override void SetCustomData(object data)
    {
        if (data is not MissingEnergyData missing)
            return;

        // The request must be stored before GenerateVisuals runs, which returns at once while it
        // is null.
        this.data = missing;
        energyBar.Init(missing.Character.GetEnergy());
        GenerateVisuals();
    }

    public override void GenerateVisuals()
    {
        if (data is not (var character, var required, _))
            return;

        var energy = character.GetEnergy();
        // Being full is not enough to close: the survivor must also have more than required. At 20
        // of 20 with 20 required, the dialog stays open.
        if (CanShow && energy.IsFull && required < energy.Value)
            RequestHide();

        SetTitleText(TranslationProvider.Text("energy_title", $"{Capitals.Of(character.DisplayName)} "));
        mainImage.Sprite = character.Shard.Icon;
        needText.Text = TranslationProvider.Text(energy.Value < required ? "energy_needed" : "energy_enough", required);
        energyBar.SetIndicator(energy);
        energyBar.SetProgress(energy);

        // The need is only what is missing: with 30 required and 12 left, a dish of 18 or more is
        // sought. The action captures the dish on show, so a press eats that one, and the redraw
        // afterwards picks anew.
        if (GetItemFromCampfire(m_AllItems.List, required - energy.Value) is { } held)
            Offer(eatButton, held, "", null, "energy_eat", () => Eat(character, held));
        else
            eatButton.ShowNone(emptyPlate, TranslationProvider.Text("energy_no_dish"));

        // A dish once drawn is kept, while a draw that found none is repeated at the next redraw.
        if ((dishToBuy ??= GetItemToBuy()) is { } dish)
            Offer(buyButton, dish, $"{dish.Resource.StaticGemCost}", gems.Icon, "energy_buy", () =>
                Buy(character, dish)
            );
        else
            buyButton.ShowNone(emptyPlate, TranslationProvider.Text("energy_no_dish"));

        campfireButton.SetDataBuilding(Campfire, GoToCampfire, TranslationProvider.Text("energy_cook"));
        // This must follow SetDataBuilding, which makes the button usable again.
        if (!Campfire.Location.IsVisible)
            campfireButton.Disable();
        base.GenerateVisuals();
    }

    protected override void OnHideEnd()
    {
        // The request is read before it is cleared. The drop is retried only if there is an
        // assignment, it is still loaded and the energy now suffices, however the dialog came to
        // close.
        if (
            data is (var character, var required, { IsUnloaded: false } assignment)
            && character.GetEnergy().Value >= required
        )
            m_AssigmentSystem.AttachAsync(character, assignment);
        data = null;
        base.OnHideEnd();
    }

    private CampfireItem? GetItemToBuy()
    {
        var dearest = GlobalSettings.Instance.Settings.MaxFoodPrice;
        // A dish without a gem price above 0 is not for sale. With a limit of 30, prices of 10 and
        // 30 qualify, but 0 and 45 do not.
        var candidates = m_AllItems.List.FindAll(dish =>
            dish.Resource.StaticGemCost is > 0 and var price && price <= dearest
        );
        return candidates.Count > 0 ? candidates[Rng.Range(0, candidates.Count)] : null;
    }

    private void Offer(
        DialogEnergyButtonView button,
        CampfireItem dish,
        string price,
        Sprite? icon,
        UITranslationLabel key,
        Action action
    ) => button.SetDataEnergy(price, icon, action, TranslationProvider.Text(key), dish, EnergyOf(dish));

    /// <summary>
    /// Both the number on the card and the amount that Feed gives come from here, so they follow
    /// the same talent.
    /// </summary>
    private int EnergyOf(CampfireItem dish) => m_TalentSet.Get<HuntingSeason>().Calculate(dish.Value);

    private void Eat(Character character, CampfireItem dish) =>
        CostChecker.PayResourceCosts(m_ResourceSystem, [new(dish.Resource, 1)], "", "", "", () =>
            Feed(character, dish)
        );

    // The payment may go through long after this dialog has made way for the gem shop.
    private void Buy(Character character, CampfireItem dish) =>
        CostChecker.PayResourceCosts(
            m_ResourceSystem,
            [new(gems, dish.Resource.StaticGemCost)],
            dish.Name,
            "Refill4Gems",
            "MissingEnergy",
            () => Feed(character, dish),
            RequestHide
        );

    /// <summary>
    /// The survivor is passed in rather than read from the request, which may be gone when a
    /// payment completes. The energy is then still given, and only the redraw is skipped.
    /// </summary>
    private void Feed(Character character, CampfireItem dish)
    {
        m_CharacterSystem.Change(character, m_EnergyType, new Amount(EnergyOf(dish), 0));
        Audio.Play("Eat Food");
        GenerateVisuals();
    }

    private void GoToCampfire()
    {
        RequestHide();
        m_Navigation.RequestPopup(CampfirePopup);
    }

    [Template(nameof(EnergyDialogView))]
    private static EnergyDialogView Build()
    {
        var frame = Kit.Dialog(
            null,
            Kit.Row(
                    Kit.Icon(null, 64).As(out var portrait),
                    Kit.Column(
                            Kit.Label().Align(Anchor.Left).As(out var need),
                            Kit.Bar(Tone.Gold, 18, "icons/energy")
                                .Set(bar => bar.showMaxAlways = true)
                                .As(out var energy)
                        )
                        .Flex()
                )
                .Gap(16),
            Kit.Row(
                DialogEnergyButtonView.Build("Eat", Tone.Green, 0).As(out var eat),
                DialogEnergyButtonView.Build("BuyDish", Tone.Gem, 1).As(out var buy),
                DialogEnergyButtonView.Build("GoToCampfire", Tone.Blue, 2).As(out var campfire)
            )
        );
        // The view's parts can be set only while it is being created, so the scene is built first
        // and its pieces are caught in variables on the way.
        return frame.Hosting(
            new EnergyDialogView
            {
                placeholder = frame,
                mainImage = portrait,
                energyBar = energy,
                needText = need,
                eatButton = eat,
                buyButton = buy,
                campfireButton = campfire,
            }
        );
    }
}
