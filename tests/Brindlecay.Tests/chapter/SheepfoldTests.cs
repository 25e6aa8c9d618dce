namespace Brindlecay.Tests;

/// <summary>
/// Pim could once come aboard from the shop before the crew found him at the sheepfold, and saves still hold him, so
/// the fold's story must not find him asleep in the straw, and nobody carries him home, least of all himself.
/// </summary>
public sealed class SheepfoldTests
{
    private const string AtTheFold = """
        - recipe: reach_the_fold
          effects: [{ UnlockLocationPrivately: sheepfold }, { AttachDeck: [rescue_pim, sheepfold] }]
        """;

    // The fold's cards in the order they are written: the sheep, the stretcher, and Pim's own way to the hut.
    private const int Sheep = 0;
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

        game.Purchase(game.Get<ValuePackItem>(SurvivorPack.Id));

        var pim = game.Get<Character>("pim");
        Assert.Equal((false, given + 40), (game.Get<CharacterSystem>().IsUnlocked(pim), pim.Shard.Value));
    }
}
