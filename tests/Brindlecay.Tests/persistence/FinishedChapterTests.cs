namespace Brindlecay.Tests.Persistence;

public sealed class FinishedChapterTests
{
    // Written by the first release at the chapter's ending. Never regenerate it: players have saves like it.
    private static readonly string Fixture = Path.Combine(
        AppContext.BaseDirectory,
        "persistence",
        "fixtures",
        "chapter_end.bk2"
    );

    [Fact]
    public void ASaveFromTheEndOfTheChapterLoadsAndPlaysOn()
    {
        using var game = new TestGame(new TestGameOptions { StartTime = new(2025, 3, 12, 9, 0, 0, TimeSpan.Zero) });
        var saves = Directory.CreateDirectory(Path.Combine(game.DataFolder, "data", "autoSave"));
        File.Copy(Fixture, Path.Combine(saves.FullName, "autoSave_1.bk2"));

        game.Launch();
        game.FinishLoading();

        Assert.Equal(6, Assets.All<Character>().Count(game.Get<CharacterSystem>().IsUnlocked));
        Assert.Contains(game.Get<AssignmentSystem>().GetAll<DeckWork>(), work => work.Data.Deck.Id == "keep_the_light");
        new Monkey(game, seed: 7).Play(100);
    }
}
