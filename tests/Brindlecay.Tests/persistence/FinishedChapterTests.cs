namespace Brindlecay.Tests.Persistence;

public sealed class FinishedChapterTests
{
    private static readonly string Fixtures = Path.Combine(AppContext.BaseDirectory, "persistence", "fixtures");

    // Saves written at the chapter's ending. Never regenerate them: players have saves like them. The first is from
    // the first release, where the gull kept its nest on the stack; in the second the lit lamp has moved it inland.
    [Theory]
    [InlineData("chapter_end.bk2", "gull_stack")]
    [InlineData("chapter_end_gull_moved.bk2", "dunes")]
    public void ASaveFromTheEndOfTheChapterLoadsAndPlaysOn(string fixture, string nest)
    {
        using var game = new TestGame(new TestGameOptions { StartTime = new(2025, 3, 12, 9, 0, 0, TimeSpan.Zero) });
        var saves = Directory.CreateDirectory(Path.Combine(game.DataFolder, "data", "autoSave"));
        File.Copy(Path.Combine(Fixtures, fixture), Path.Combine(saves.FullName, "autoSave_1.bk2"));

        game.Launch();
        game.FinishLoading();

        Assert.Equal(6, Assets.All<Character>().Count(game.Get<CharacterSystem>().IsUnlocked));
        Assert.Contains(game.Get<AssignmentSystem>().GetAll<DeckWork>(), work => work.Data.Deck.Id == "keep_the_light");
        Assert.Equal(
            "raid_the_nest",
            game.Get<AssignmentSet>().Find(game.Get<Location>(nest))?.Peek<DeckWork>()?.Data.Deck.Id
        );
        new Monkey(game, seed: 7).Play(100);
    }
}
