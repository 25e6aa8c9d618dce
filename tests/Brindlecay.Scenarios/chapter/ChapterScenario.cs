/*
 * Plays the whole chapter by pointer, then revisits three places and the German texts. Playthrough
 * decides the moves and hands them to a Photographer, which takes any picture that is due and then
 * passes the move on to PointerHands. The switch to German has to follow the playthrough, since
 * the Photographer looks for the English word "Done" on the way.
 */
namespace Brindlecay.Scenarios;

/// <summary>From an empty data folder to the ending by pointer alone, with a picture of each story and of the map that it leaves behind.</summary>
internal sealed class ChapterScenario : Scenario
{
    protected override TestGameOptions Options => new() { KeepsIntro = true };

    protected override void Play(Player player)
    {
        player.PlayOpening();
        var hands = new Photographer(player, new PointerHands(player));
        new Playthrough(player.Game, new Temperament(Seed: 1) { IsThorough = true }, hands).PlayToTheEnd();

        foreach (var id in (string[])["lamp", "lighthouse_tower", "headquarters_site"])
        {
            player.GoTo(player.Game.Get<Location>(id));
            player.Picture($"afterwards-{id}");
        }
        InGerman(player);
    }

    /// <summary>The chapter's names in German, where they run longest: the quest list's tabs and a place's panel.</summary>
    private static void InGerman(Player player)
    {
        player.ChooseGerman();
        player.AwaitMap();
        player.Click("QuestButton");
        player.Find(nameof(QuestPopupView));
        foreach (var tab in (string[])["quest_deck", "grind_deck", "random_deck", "building_deck", "obelisk_deck"])
        {
            // A tab that is not in sight is skipped, not counted as a failure.
            if (!player.Sees($"{tab}_tab"))
                continue;
            player.Click($"{tab}_tab");
            player.Picture($"german-{tab}", settle: 0.5f);
        }
        player.Escape();
        player.AwaitMap();

        var (dunes, maren) = (player.Game.Get<Location>("dunes"), player.Game.Get<Character>("maren"));
        player.GoTo(dunes);
        player.SlideBarTo(maren);
        // The survivor stays held over the dunes while the panel is read, and is then let go over
        // the rune they came from.
        player.CarryTo(maren.Id, dunes.Id);
        player.Picture("german-dunes");
        player.Check(player.Reads("Möwe"), "the gull's task to be named in German");
        player.MoveTo($"{maren.Id}_rune");
        player.Release();
    }

    /// <summary>Pictures each story's first page, each place when it is first worked, and each task that waits.</summary>
    private sealed class Photographer(Player player, IHands hands) : IHands
    {
        /// <summary>
        /// One set holds story ids, page and card guids and site ids. Add returns false for a key
        /// already there, which limits a subject to one picture.
        /// </summary>
        private readonly HashSet<string> pictured = [];

        private static bool IsWaiting(Job job) => job is { Kind: "quest_deck", IsOpen: false };

        /// <summary>A story's first page, and any page that lays out its answers in a row or in columns.</summary>
        private string? PictureOf(Move.Answer answer)
        {
            // The story id is tried first, and returning there leaves the page's guid unrecorded.
            // A first page with a special layout is therefore pictured under the story's name, and
            // once more with the layout in its name if it comes up again.
            var (story, page) = (answer.Button.work.Data.Story.Id, answer.Button.page);
            if (pictured.Add(story))
                return story;
            return page is { choiceLayout: not ChoiceLayout.Default } && pictured.Add(page.page.Guid)
                ? $"{story}-{page.choiceLayout}"
                : null;
        }

        /// <summary>
        /// At most one branch runs per move, and Add stands last in each condition so that a key is
        /// used up only when the rest holds. The first work at a site outside the camp takes the
        /// site's picture, so an endless card there has to wait for a later move.
        /// </summary>
        public void Do(Move move)
        {
            if (move is Move.Answer answer && PictureOf(answer) is { } name)
            {
                player.WaitUntil(() => player.Answers.Exists(shown => player.Sees(shown.Object)));
                player.Picture(name, settle: 1);
            }
            else if (move is Move.Work(var site, _) && site.Owner.Owner.Id != "camp" && pictured.Add(site.Id))
            {
                player.GoTo(site);
                player.Picture(site.Id, settle: 1.5f);
            }
            else if (
                move is Move.Work(var endless, [var worker, ..])
                && Job.All(player.Game).Find(each => each.Site == endless)
                    is { Card.ProgressCap: Card.ENDLESS_WORK } task
                && pictured.Add(task.Card.Guid)
            )
            {
                // Carrying the worker over the place brings up its panel without starting the
                // work. The drag must end back on the rune, because the real move is still to be
                // done below.
                player.GoTo(endless);
                player.SlideBarTo(worker);
                player.CarryTo(worker.Id, endless.Id);
                player.Picture($"endless-at-{endless.Id}");
                player.Check(!player.Reads("Done"), "an endless card that nobody has worked not to read as done");
                player.MoveTo($"{worker.Id}_rune");
                player.Release();
            }
            else if (
                Job.All(player.Game).Find(IsWaiting) is { } job
                && move is Move.Work
                && pictured.Add(job.Card.Guid)
            )
            {
                // The waiting job may be at another place than the move's own, so the view can be
                // elsewhere when the move is carried out.
                player.GoTo(job.Site);
                player.SlideBarTo(player.Game.Get<Character>("odd"));
                player.CarryTo("odd", job.Site.Id);
                player.Picture($"waiting-at-{job.Site.Id}");
                player.Check(player.Reads(job.Card.Title.GetText(job.Deck)), "the panel to say what is missing");
                player.Release();
            }

            try
            {
                hands.Do(move);
            }
            catch (Exception error) when (error is ScenarioException or TimeoutException)
            {
                // Pictured at once, without settling, to keep the screen as it was at the failure.
                // The bare throw then passes on the same error with its stack trace.
                player.Picture("stuck", settle: 0);
                throw;
            }
        }
    }
}
