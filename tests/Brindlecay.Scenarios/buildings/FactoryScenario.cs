namespace Brindlecay.Scenarios;

/// <summary>An extra slot is bought and a product rushed, and both are still there after a restart.</summary>
internal sealed class FactoryScenario : Scenario
{
    protected override void Play(Player player)
    {
        var game = player.Game;
        game.Raise("factory");
        game.Teach("make_rope", "make_scrimshaw", "make_nails", "make_canvas", "make_tar", "make_glass");
        game.SetStock(("wood", 40), ("stone", 5), ("gem", 300));
        player.Visit("factory_site");
        player.Picture("products");

        player.Click("MainButton");
        player.Click("Slot1");
        player.CheckEqual(100, game.Stock("gem"));
        player.Click("Slot1");
        player.Picture("one-batch", settle: 0.5f);
        player.Check(player.Reads("already under way"), "a free slot says why it takes no second rope");
        player.Click("make_scrimshaw");
        player.Click("MainButton");
        player.Picture("working", settle: 2);
        player.Click("Rush");
        player.Check(game.Stock("gem") < 100);

        player.Escape();
        player.Restart();
        player.Visit("factory_site");
        player.Find("Slot1/Ready!");
        player.Picture("rushed");
        var coins = game.Stock("coin");
        player.Click("Collect");
        player.Check(game.Stock("coin") >= coins + game.Get<FactoryItem>("make_scrimshaw").Value);
        player.Picture("collected", settle: 0.3f);

        player.Click("Slot1");
        player.CheckEqual(2, game.Get<FactorySystem>().SetWorking.List.Count);
        player.Click("Slot0");
        player.WaitUntil(() => player.Reads("Rope (+1"), 2);
        player.Picture("rope");
        player.Escape();

        // The bench's ready tick, seen from the driftwood, where the player keeps coming back.
        game.ShowPlaces("driftwood");
        player.Advance(TimeSpan.FromMinutes(2));
        LookFrom("driftwood");
        player.Find("factory_site");
        player.Picture("ready-from-driftwood");
        player.SpeakGerman();
        player.Picture("ready-from-driftwood-german");
        LookFrom("factory_site");
        player.Visit("factory_site");
        player.Click("make_rope");
        player.Picture("german-rope");
        player.Check(player.Reads("Tau (+1"), "the product to be named in German");

        // Without stone for the tar, its stone still looks like stone: only the amount says it is short.
        game.SetStock(("wood", 40), ("stone", 0));
        player.Click("make_tar");
        player.Picture("german-missing-stone-flash", settle: 1.05f);
        player.Picture("german-missing-stone", settle: 1.5f);
        game.Get<Localization>().SetLanguage(SystemLanguage.English);
        player.Picture("missing-stone");

        // A collected product waits in its slot to be made again; the slot says it is free for anything else.
        player.Click("Slot0");
        player.Picture("waiting-slot");
        player.SpeakGerman();
        player.Picture("german-waiting-slot");

        // With every slot waiting, another product simply takes the first of them.
        player.Click("Slot1");
        game.SetStock(("wood", 40), ("metal", 10));
        player.Click("make_nails");
        player.Picture("german-all-waiting");
        player.Click("MainButton");
        var factory = game.Get<FactorySystem>();
        player.CheckEqual(TimedItemState.Working, factory.GetState(game.Get<FactoryItem>("make_nails")));
        player.CheckEqual(TimedItemState.Locked, factory.GetState(game.Get<FactoryItem>("make_rope")));
        player.Picture("german-waiting-slot-taken");

        void LookFrom(string place)
        {
            var navigation = game.Get<Navigation>();
            navigation.OnSetCameraTarget.Invoke(game.Get<Location>(place), true);
            navigation.StartCameraToLocation.Invoke(false, false);
            player.WaitUntil(() => !navigation.IsAnimating, seconds: 10);
        }
    }
}
