namespace Brindlecay.Scenarios;

/// <summary>One thing that a player decides to do, and about how many seconds a person takes over it.</summary>
public abstract record Move(float Seconds)
{
    /// <summary>Where it is done, if that matters. Getting to another place or world takes time too.</summary>
    public virtual Location? Place => null;

    public sealed record Work(Location Site, IReadOnlyList<Character> Crew) : Move(1.5f + 1.5f * Crew.Count)
    {
        public override Location Place => Site;
    }

    public sealed record Answer(LogbookButton Button, int Words) : Move(3 + Words / 4f);

    /// <param name="Accuracy">The share of the targets that are hit.</param>
    public sealed record Fight(float Accuracy) : Move(0);

    /// <summary>Runs from the fight at its first chance.</summary>
    public sealed record Flee() : Move(0);

    public sealed record OpenChest(Chest Chest) : Move(8);

    public abstract record InCamp(Location Site, float Seconds) : Move(Seconds)
    {
        public override Location Place => Site;
    }

    public sealed record Build(Location Site, Building Building) : InCamp(Site, 8);

    public sealed record Make(Location Site, TimedSystem Maker, ShopItemWithTime Item) : InCamp(Site, 4);

    public sealed record Collect(Location Site, TimedSystem Maker, ShopItemWithTime Item) : InCamp(Site, 3);

    public sealed record Eat(Location Site, Character Survivor, CampfireItem Dish) : InCamp(Site, 4);

    public sealed record Forge(Location Site, SmithyItem Tool, Character? For) : InCamp(Site, 8);

    public sealed record LevelUp(Location Site, Character Survivor) : InCamp(Site, 10);

    public sealed record CollectDailyReward(DailyRewardItem Day) : Move(6);

    public sealed record ClaimDailyQuest(DailyQuestInstance Quest) : Move(5);

    /// <summary>Buys a chest in the shop, for gems that the game has given.</summary>
    public sealed record BuyChest(ChestShopItem Offer) : Move(12);

    /// <summary>Reads what a pack offers, and buys nothing.</summary>
    public sealed record LookAtPack(ValuePackItem Pack) : Move(8);

    /// <summary>There is nothing of use to do.</summary>
    public sealed record Idle() : Move(5);
}
