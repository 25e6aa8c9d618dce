namespace Brindlecay.Scenarios;

// What the chapter does not need, but a player makes use of: the day's gifts and chores, the packs and the shop.
public sealed partial class Planner
{
    private const string ShopChest = "crew_satchel_offer";
    private readonly HashSet<string> packsSeen = [];
    private bool hasShopped;

    private Move? Extras() => CollectDailyReward() ?? ClaimDailyQuest() ?? LookAtPack();

    private Move? CollectDailyReward()
    {
        var rewards = game.Get<DailyRewardSystem>();
        return
            rewards.NotificationTarget is { IsVisible: true }
            && rewards.RewardSet.List.Find(rewards.CanCollect) is { } day
            ? new Move.CollectDailyReward(day)
            : null;
    }

    /// <summary>Before the camp has chores, the day's list holds only a clear-all quest that nobody can see.</summary>
    private Move? ClaimDailyQuest() =>
        game.Get<DailyQuestSystem>() is { GameHasDailyQuests: true } chores
        && chores.QuestInstances.FirstOrDefault(quest => quest.CanCollect) is { } quest
            ? new Move.ClaimDailyQuest(quest)
            : null;

    /// <summary>Each pack is looked at once, when its button first comes up.</summary>
    private Move? LookAtPack()
    {
        var shop = game.Get<ShopSystem>();
        return
            (shop.ShowStarterValuePackButton || shop.ShowValuePackButton)
            && shop.CurrentValuePack is { } pack
            && packsSeen.Add(pack.Id)
            ? new Move.LookAtPack(pack)
            : null;
    }

    /// <summary>A thorough player who is short of nothing but shards for a level spends gems on a chest of them, once.</summary>
    private Move? BuyShards()
    {
        var offer = game.Get<ChestShopItem>(ShopChest);
        if (!temperament.IsThorough || hasShopped || !CanPay(offer.ResourceCosts))
            return null;
        hasShopped = true;
        return new Move.BuyChest(offer);
    }
}
