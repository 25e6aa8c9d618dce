/*
 * Makes up the argument that a popup needs, chosen by the popup's id. Amounts are worked out from
 * the running game at each call, so that a survivor or resource falls short however much there is.
 * It relies on at least one unlocked survivor and one story location, since the first of each is
 * taken.
 */
namespace Brindlecay;

/// <summary>Data for the popups that cannot show without any, made up from the running game.</summary>
[SharedAsset]
public sealed class PopupSamples : Asset
{
    /// <summary>
    /// How far each made-up price lies above what is owned. With 40 wood, the popup is told of a
    /// cost of 65 and a lack of 25.
    /// </summary>
    private const int Shortfall = 25;

    [Wired]
    private readonly ResourceSystem resources = null!;

    [Wired]
    private readonly ShopSystem shop = null!;

    [Wired]
    private readonly PopupSystem popups = null!;

    [Wired("unlocked_characters")]
    private readonly CharacterSet survivors = null!;

    [Wired]
    private readonly DevSettings settings = null!;

    /// <summary>
    /// Read anew at each use, as the set of unlocked survivors can change during play.
    /// </summary>
    private Character Survivor => survivors.List[0];

    /// <returns>None for a popup that shows without data.</returns>
    public object? For(PopupTypeTarget popup) =>
        popup.Id switch
        {
            "message_dialog" => popups.Messages[0],
            "missing_resources_dialog" => Lacking("wood"),
            "missing_search_dialog" => Lacking("rope"),
            "buy_gems_dialog" => shop.GetAppropriateGemPacks(
                new(resources.GemResource, Shortfall),
                null,
                null,
                null,
                null
            ),
            "chest_info_dialog" => Assets.All<ChestShopItem>()[0],
            "energy_dialog" => new MissingEnergyData(Survivor, Survivor.GetEnergy().Value + Shortfall, Errand()),
            "requirement_dialog" => new MissingRequirementData(
                Survivor,
                null,
                Assets.One<LevelRequirement>(),
                Survivor.CurrentLevel + 2,
                Errand()
            ),
            "roster_popup" => Survivor,
            "campfire_popup" => Assets.All<CampfireItem>()[0],
            "factory_popup" => Assets.All<FactoryItem>()[0],
            "unequip_dialog" => survivors.List.Find(survivor => survivor.Item is not null) ?? Survivor,
            "value_pack_dialog" => Assets.All<ValuePackItem>()[0],
            _ => null,
        };

    private Assignment Errand() => new(settings.StoryLocations[0]);

    /// <summary>
    /// A purchase that the player can't afford, whatever the stock of the resource.
    /// </summary>
    private CostGainTransaction Lacking(string id)
    {
        var resource = Assets.Get<Resource>(id);
        var request = new CostGainTransaction
        {
            Costs = [new(resource, resource.Value + Shortfall)],
            Missing = [new(resource, Shortfall)],
            HasCap = true,
        };
        // GetConversion is given the request itself, so its costs and lacks are filled in first.
        request.TargetData = resources.GetConversion(request);
        return request;
    }
}
