/*
 * Turns a shortage into the one move that does most directly something about it. Gather goes
 * through the missing costs, Obtain finds a source for each, and Make, Raise or Pursue returns a
 * move or calls Gather again for what that source lacks. Null means that a branch has nothing to
 * do now, and the caller tries its next option through First or ??. The job list read here is
 * refilled by Next before each decision.
 */
namespace Brindlecay.Scenarios;

// Where things come from: the grind sites, the buildings and the figurehead.
public sealed partial class Planner
{
    /// <summary>
    /// Potter tops up a material only while its stock is below this.
    /// </summary>
    private const int ComfortableStock = 150;
    /// <summary>
    /// Improve takes obelisk cards with a NodeId of 0 to 3 only; Potter takes them without this
    /// bound.
    /// </summary>
    private const int PitchedTentCards = 4;
    private static readonly string[] Materials = ["wood", "stone", "metal"];

    private FactorySystem Factory => game.Get<FactorySystem>();
    private CampfireSystem Campfire => game.Get<CampfireSystem>();
    private SmithySystem Smithy => game.Get<SmithySystem>();
    private CharacterSystem Characters => game.Get<CharacterSystem>();

    private Location Site(string id) => game.Get<Location>($"{id}_site");

    /// <summary>
    /// An empty list counts as payable, which Read relies on for answers without a price.
    /// </summary>
    private static bool CanPay(IEnumerable<ResourceCost> costs) =>
        costs.All(cost => cost.Resource.Value >= cost.Amount);

    /// <summary>Parts come first, since the workshop runs while the rest is gathered.</summary>
    private Move? Gather(IEnumerable<ResourceCost> costs) =>
        First(
            costs
                .Where(cost => cost.Resource.Value < cost.Amount)
                .OrderBy(cost => Materials.Contains(cost.Resource.Id)),
            cost => Obtain(cost.Resource)
        );

    private Move? Obtain(Resource resource)
    {
        // Coin is kept out of the factory branch, so it is sought further down, in the end from
        // the grind sites.
        if (Factory.FactorySet.List.Find(each => each.GainResource == resource && resource.Id != "coin") is { } product)
            return Factory.FactorySetUnlocked.Contains(product) ? Make("factory", Factory, product) : Raise("factory");
        if (Campfire.CampfireSet.FindByResource(resource) is { } dish)
            return Campfire.CampfireSetUnlocked.Contains(dish) ? Make("campfire", Campfire, dish) : Raise("campfire");
        if (Smithy.SmithySet.List.Find(each => each.Resource == resource) is { } tool)
        {
            // A tool made as a resource is forged for nobody, so that it goes into stock where the
            // cost that asked for it is counted.
            return !Smithy.SmithySetUnlocked.Contains(tool) ? Raise("smithy")
                : CanPay(tool.ResourceCosts) ? new Move.Forge(Site("smithy"), tool, For: null)
                : Gather(tool.ResourceCosts);
        }

        // Sites are matched by their deck's icon: wood looks for "wood_icon", while any resource
        // of type Shard looks for "fight_icon".
        var icon = resource.Type.Name == "Shard" ? "fight_icon" : $"{resource.Id}_icon";
        var sites = jobs.Where(job => job.Kind == "grind_deck" && job.Deck.Icon?.Id == icon);
        // The site with the highest ProgressCap is tried first, and the others only if Pursue
        // gives null for it.
        return First(sites.OrderByDescending(job => job.Card.ProgressCap), Pursue);
    }

    private Move? Make(string building, TimedSystem maker, ShopItemWithTime item)
    {
        // With the item already under way or no slot free, there is nothing to do but wait, so the
        // caller may look elsewhere.
        if (maker.IsWorking(item) || !maker.HasEmptySlot(item))
            return null;
        return CanPay(item.ResourceCosts) ? new Move.Make(Site(building), maker, item) : Gather(item.ResourceCosts);
    }

    private Move? Raise(string id)
    {
        var building = game.Get<Building>(id);
        // A building under construction needs its site worked; one that waits for an upgrade needs
        // payment, or the gathering of it. In any other state the headquarters is tried instead,
        // and for the headquarters itself the answer is null, which keeps Raise from calling
        // itself for ever.
        return building.BuildState switch
        {
            BuildState.Building => First(jobs.Where(job => job.Site == building.Location), Pursue),
            BuildState.WaitingForUpgrade when CanPay(building.ResourceCosts) => new Move.Build(
                Site("headquarters"),
                building
            ),
            BuildState.WaitingForUpgrade => Gather(building.ResourceCosts),
            _ => id == "headquarters" ? null : Raise("headquarters"),
        };
    }

    private Move? Train(Character survivor)
    {
        var costs = Characters.GetUpgradeCosts(survivor);
        // At the level cap no payment helps, so the step becomes raising the headquarters.
        if (survivor.CurrentLevel >= Characters.MaxLevel)
            return Raise("headquarters");
        return CanPay(costs) ? new Move.LevelUp(Site("statue"), survivor) : Gather(costs);
    }

    /// <summary>
    /// Takes the last dish in the set's order that is in stock, whatever its value. Without a
    /// campfire or a dish it gives null, and the survivor has to wait for energy.
    /// </summary>
    private Move.Eat? Feed(Character survivor) =>
        game.Get<Building>("campfire").CurrentLevel > 0
        && Campfire.CampfireSet.List.FindLast(dish => dish.Resource.Value > 0) is { } meal
            ? new Move.Eat(Site("campfire"), survivor, meal)
            : null;

    /// <summary>Takes what is finished, and any level that can be paid for.</summary>
    private Move? TendCamp() =>
        Collect("factory", Factory)
        ?? Collect("campfire", Campfire)
        ?? First(
            Band.Where(survivor =>
                survivor.CurrentLevel < Characters.MaxLevel && CanPay(Characters.GetUpgradeCosts(survivor))
            ),
            Train
        )
        ?? (Band.Exists(IsShortOfShardsAlone) ? BuyShards() : null);

    /// <summary>
    /// True when something is missing and all that is missing is shards. With costs of 100 coins
    /// and 10 shards, holding 120 and 4 gives true; holding 80 and 4 gives false, since coins are
    /// short too.
    /// </summary>
    private bool IsShortOfShardsAlone(Character survivor) =>
        survivor.CurrentLevel < Characters.MaxLevel
        && Characters.GetUpgradeCosts(survivor) is var costs
        && costs.Any(cost => cost.Resource.Value < cost.Amount)
        && costs.All(cost => cost.Resource.Value >= cost.Amount || cost.Resource.Type.Name == "Shard");

    /// <summary>
    /// Takes the first finished slot only; further ones follow on later moves.
    /// </summary>
    private Move.Collect? Collect(string building, TimedSystem maker) =>
        maker.SetDone.List is [var slot, ..] ? new(Site(building), maker, slot.ItemData!) : null;

    /// <summary>What the story does not ask for, as far as it can be paid from stock.</summary>
    private Move? Improve() =>
        First(game.Get<BuildingSystem>().BuildingSetUnlocked.List.Where(IsWorthRaising), building => Raise(building.Id))
        ?? Cook()
        ?? First(Band.Where(survivor => survivor.Item is null), Forge)
        ?? First(
            jobs.Where(job => job.Kind == "obelisk_deck" && job.Card.NodeId < PitchedTentCards && IsWithinReach(job)),
            Pursue
        );

    /// <summary>
    /// Only levels 0 and 1 qualify, and only if payable, so Raise answers with a Build and does not
    /// set off any gathering.
    /// </summary>
    private static bool IsWorthRaising(Building building) =>
        building is { BuildState: BuildState.WaitingForUpgrade, CurrentLevel: < 2 } && CanPay(building.ResourceCosts);

    /// <summary>
    /// Cooks only when the fire is idle and fewer than two dishes are in stock in all, then picks
    /// the payable dish of highest value. MaxBy gives null when none is payable.
    /// </summary>
    private Move.Make? Cook() =>
        Campfire.SetWorking.List is []
        && Campfire.CampfireSet.List.Sum(dish => dish.Resource.Value) < 2
        && Campfire.CampfireSetUnlocked.List.Where(dish => CanPay(dish.ResourceCosts)).MaxBy(dish => dish.Value)
            is { } best
            ? new(Site("campfire"), Campfire, best)
            : null;

    /// <summary>
    /// Picks the tool for the skill the survivor is already best at: with skills of 3 and 5, the
    /// tool for the 5. Tools that need another item as part of their cost are passed over.
    /// </summary>
    private Move.Forge? Forge(Character survivor) =>
        Smithy
            .SmithySetUnlocked.List.Where(tool => tool.CostItem is null && CanPay(tool.ResourceCosts))
            .MaxBy(tool => survivor.GetSkill(tool.SkillType).Value)
            is { } best
            ? new(Site("smithy"), best, survivor)
            : null;
}
