namespace Brindlecay.Tests;

/// <summary>
/// Pim could once come aboard from the shop before the crew found him at the sheepfold, and saves still hold him, so
/// the fold's story must not find him asleep in the straw, and nobody carries him home, least of all himself.
/// </summary>
public sealed class SheepfoldTests
{
    internal const string AtTheFold = """
        - recipe: reach_the_fold
          effects: [{ UnlockLocationPrivately: sheepfold }, { AttachDeck: [rescue_pim, sheepfold] }]
        """;

    // The fold's cards in the order they are written: the sheep, the stretcher, and Pim's own way to the hut.
    private const int Sheep = 0;
    private const int Carry = 1;
    private const int Guide = 2;

    [Theory]
    [InlineData(SystemLanguage.English, "Pim marches into the hut", "asleep in the straw")]
    [InlineData(SystemLanguage.German, "Pim marschiert in die Hütte", "schläft im Stroh")]
    public void A_Pim_already_aboard_shows_the_crew_his_straw_and_is_not_carried_home(
        SystemLanguage language,
        string shows,
        string asleep
    )
    {
        using var game = Crew.Start(AtTheFold + SurvivorPack.Yaml);
        game.Get<Localization>().SetLanguage(language);
        var player = new Player(game);
        game.Purchase(game.Get<ValuePackItem>(SurvivorPack.Id));
        var (pim, maren) = (game.Get<Character>("pim"), game.Get<Character>("maren"));
        Assert.True(game.Get<CharacterSystem>().IsActive(pim), "the bundle brings Pim");
        game.Follow("reach_the_fold");
        game.TravelTo("cay");
        var fold = game.Get<Location>("sheepfold");
        game.LookAt(fold.position.X, fold.position.Y, 1);

        for (var trip = 0; trip < 12 && CardHere() == Sheep; trip++)
            Work(maren);
        Assert.Equal(Guide, CardHere());
        Assert.False(player.Answers.Count > 0, "wading through the sheep finds nobody asleep");

        // Only Pim knows the way to the hut.
        game.Get<AssignmentSystem>().AttachAsync(maren, Assignment());
        game.Step(10);
        Assert.DoesNotContain(maren, Assignment()!.Characters);
        for (var trip = 0; trip < 6 && player.Answers.Count == 0; trip++)
            Work(pim);
        player.WaitUntil(() => player.Answers.Exists(answer => player.Sees(answer.Object)));
        var told = new List<string>(player.Texts);
        while (player.Answers.Count > 0)
        {
            player.Answer();
            player.Wait(1);
            told.AddRange(player.Texts);
        }

        Assert.Contains(told, text => text.Contains(shows, StringComparison.Ordinal));
        Assert.DoesNotContain(told, text => text.Contains(asleep, StringComparison.Ordinal));
        Assert.Null(Assignment()?.Peek<DeckWork>());
        Assert.True(game.Get<Location>("peat_moss").IsVisible, "the way north opens as it does after the stretcher");

        int? CardHere() => Assignment()?.Peek<DeckWork>()?.Data.Card?.NodeId;
        Assignment? Assignment() => game.Get<AssignmentSet>().Find(fold);
        void Work(Character survivor)
        {
            game.SetEnergyOf(survivor.Id, 40);
            game.Get<AssignmentSystem>().AttachAsync(survivor, Assignment());
            game.Run(30);
        }
    }

    /// <summary>Once the crew has found him, a bundle that names him brings shards, whatever he was told.</summary>
    [Theory]
    [InlineData("keep your promise", 5)]
    [InlineData("Talk", 1)]
    public void A_bundle_bought_once_Pim_is_found_brings_shards_and_leaves_him_on_the_stretcher(
        string answer,
        int given
    )
    {
        using var game = Crew.Start(AtTheFold + SurvivorPack.Yaml);
        WakePim(game, answer);

        game.Purchase(game.Get<ValuePackItem>(SurvivorPack.Id));

        var pim = game.Get<Character>("pim");
        Assert.Equal((false, given + 40), (game.Get<CharacterSystem>().IsUnlocked(pim), pim.Shard.Value));
    }

    // Once found, his shards turn up in chests, and enough of them let him join at the figurehead while his stretcher
    // is still waiting for its carriers.
    [Theory]
    [InlineData(SystemLanguage.English, "This is a job for Maren, Tavish.")]
    [InlineData(SystemLanguage.German, "Das ist eine Aufgabe für Maren, Tavish.")]
    public void A_Pim_who_joins_at_the_figurehead_is_not_a_carrier_of_his_own_stretcher(
        SystemLanguage language,
        string why
    )
    {
        using var game = Crew.Start(AtTheFold);
        var fold = WakePim(game, "Talk");
        game.Get<Localization>().SetLanguage(language);
        var pim = game.Get<Character>("pim");
        var characters = game.Get<CharacterSystem>();
        foreach (var cost in characters.GetUpgradeCosts(pim))
            game.Get<ResourceSystem>().ChangeValue(cost.Resource, cost.Amount, null);
        characters.Upgrade(pim, null);
        Assert.True(characters.IsUnlocked(pim), "enough shards let Pim join at the figurehead");
        game.Get<ResourceSystem>().ChangeValue(game.Get<Resource>("canvas"), 1, null);
        game.SetEnergyOf(pim.Id, 40);
        var refusals = new List<(string, string)>();
        game.Get<AssignmentSet>().OnCharacterReturn.AddListener((_, who, reason) => refusals.Add((who.Id, reason)));

        game.Get<AssignmentSystem>().AttachAsync(pim, fold);
        game.Step(10);

        Assert.DoesNotContain(pim, fold.Characters);
        Assert.Equal([("pim", why)], refusals);
    }

    /// <summary>Finds Pim asleep at the fold, answers him and leaves him waiting for the stretcher.</summary>
    internal static Assignment WakePim(TestGame game, string answer)
    {
        var player = new Player(game);
        game.Follow("reach_the_fold");
        game.TravelTo("cay");
        var fold = game.Get<Location>("sheepfold");
        var maren = game.Get<Character>("maren");
        for (var trip = 0; trip < 12 && player.Answers.Count == 0; trip++)
        {
            game.SetEnergyOf(maren.Id, 40);
            game.Get<AssignmentSystem>().AttachAsync(maren, game.Get<AssignmentSet>().Find(fold));
            game.Run(30);
        }
        player.Answer("Wake him");
        player.Answer(answer);
        player.Answer();
        player.Answer("Stay there");
        game.Run(3);
        var assignment = game.Get<AssignmentSet>().Find(fold)!;
        Assert.Equal(Carry, assignment.Peek<DeckWork>()?.Data.Card?.NodeId);
        return assignment;
    }
}
