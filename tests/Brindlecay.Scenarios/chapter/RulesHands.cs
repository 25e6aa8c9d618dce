/*
 * Carries out moves by calling the game's systems directly, so no popup has to be opened or cell
 * found. Where an operation does not charge by itself, Do calls Pay first and then applies the
 * effect. Fighting and fleeing still go through Player, as they do with the pointer. Playthrough
 * settles the game after each move, which lets work started here run on.
 */
namespace Brindlecay.Scenarios;

/// <summary>Makes each move by the operations that the screens call, paying what they would charge.</summary>
public sealed class RulesHands(Player player) : IHands
{
    private TestGame Game => player.Game;

    public void Do(Move move)
    {
        switch (move)
        {
            case Move.Work(var site, var crew):
                foreach (var survivor in crew)
                    Game.Get<AssignmentSystem>().AttachAsync(survivor, Game.Get<AssignmentSet>().Find(site));
                break;
            case Move.Answer(var button, _):
                button.callback(button);
                break;
            case Move.Fight(var accuracy):
                player.FightWith(accuracy);
                break;
            case Move.Flee:
                player.Flee();
                break;
            case Move.OpenChest(var chest):
                Game.Get<ChestSystem>().Open(chest, source: null);
                break;
            case Move.Build(_, var building):
                Pay(building.ResourceCosts);
                Game.Get<BuildingSystem>().StartBuilding(building);
                break;
            case Move.Make(_, var maker, var item):
                Pay(item.ResourceCosts);
                maker.StartWorking(item);
                break;
            case Move.Collect(_, var maker, var item):
                maker.Collect(item, source: null);
                break;
            case Move.Eat(_, var survivor, var dish):
                // Eating costs one of the dish itself, since its ingredients were paid for when it
                // was made.
                Pay([new ResourceCost(dish.Resource, 1)]);
                Game.Get<CharacterSystem>().Change(survivor, dish.Type, new Amount(dish.Value, 0));
                break;
            case Move.Forge(_, var tool, var survivor):
                Pay(tool.ResourceCosts);
                // With no survivor, one tool is added to stock; otherwise it goes straight to the
                // survivor and the stock is left alone.
                if (survivor is null)
                    Game.Get<ResourceSystem>().ChangeValue(tool.Resource, 1);
                else
                    Game.Get<CharacterSystem>().Change(survivor, tool);
                break;
            case Move.LevelUp(_, var survivor):
                // No Pay here, unlike the cases above. The upgrade is handed an effect that
                // finishes at once.
                Game.Get<CharacterSystem>().Upgrade(survivor, source: null, levelUpFX: new Presentation());
                break;
            case Move.CollectDailyReward(var day):
                Game.Get<DailyRewardSystem>().Collect(day);
                player.AwaitMap();
                break;
            case Move.ClaimDailyQuest(var quest):
                Game.Get<DailyQuestSystem>().CollectQuestReward(quest, source: null);
                break;
            case Move.BuyChest(var offer):
                Game.Get<ShopSystem>().Buy(offer, listener: null, action: null, context: "Shop");
                player.AwaitMap();
                break;
        }
    }

    /// <summary>The figurehead's level-up, over at once; the level's story comes after it, as on the screen.</summary>
    private sealed class Presentation : ILevelUpEffect
    {
        /// <summary>
        /// Accepts the value and drops it, as there is no animation to switch on or off.
        /// </summary>
        public bool WillAnimate
        {
            set { }
        }

        /// <summary>
        /// Calls back before returning, so whatever the upgrade does on finishing happens without a
        /// frame passing.
        /// </summary>
        public void Init(Action onFinish) => onFinish();
    }

    /// <summary>
    /// The flag is set only by the success callback, and is checked straight after the call. A
    /// payment that is refused, or not completed within the call, therefore fails the scenario
    /// before the move takes effect.
    /// </summary>
    private void Pay(IReadOnlyList<ResourceCost> costs)
    {
        var isPaid = false;
        CostChecker.PayResourceCosts(Game.Get<ResourceSystem>(), costs, "", "", "", () => isPaid = true);
        player.Check(isPaid);
    }
}
