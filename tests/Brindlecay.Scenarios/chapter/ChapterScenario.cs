namespace Brindlecay.Scenarios;

/// <summary>The whole chapter by pointer alone, with a picture of each story and of the map that it leaves behind.</summary>
internal sealed class ChapterScenario : Scenario
{
    protected override TestGameOptions Options => Playthrough.WithoutOpening(seed: 1);

    protected override void Play(Player player)
    {
        player.Game.Follow("skip_opening");
        var hands = new Photographer(player, new PointerHands(player));
        new Playthrough(player.Game, new Temperament(Seed: 1), hands).PlayToTheEnd();

        foreach (var id in (string[])["lamp", "lighthouse_tower", "headquarters_site"])
        {
            player.GoTo(player.Game.Get<Location>(id));
            player.Picture($"afterwards-{id}");
        }
        player.Check(player.Game.Stock("gem") >= 100, "no gem to have been spent");
    }

    /// <summary>Pictures each story's first page, and each place when it is first worked.</summary>
    private sealed class Photographer(Player player, IHands hands) : IHands
    {
        private readonly HashSet<string> pictured = [];

        public void Do(Move move)
        {
            if (move is Move.Answer { Button.work.Data.Story.Id: var story } && pictured.Add(story))
            {
                player.WaitUntil(() => player.Answers.Exists(answer => player.Sees(answer.Object)));
                player.Picture(story, settle: 1);
            }
            else if (move is Move.Work(var site, _) && site.Owner.Owner.Id != "camp" && pictured.Add(site.Id))
            {
                player.GoTo(site);
                player.Picture(site.Id, settle: 1.5f);
            }
            try
            {
                hands.Do(move);
            }
            catch (Exception error) when (error is ScenarioException or TimeoutException)
            {
                player.Picture("stuck", settle: 0);
                throw;
            }
        }
    }
}
