/*
 * Damages each file outside the saves' folder in turn and checks that the game still starts with
 * its 77 coins.
 */
namespace Brindlecay.Tests.Persistence;

public sealed class DataFolderDamageTests
{
    [Theory]
    [InlineData("")]
    [InlineData("{ \"cut\": [1, ")]
    [InlineData("null")]
    [InlineData("{ \"Integers\": null, \"Texts\": { \"a\": 1 }, \"PlayerId\": [] }")]
    public void NoDamagedFileBesideTheSavesCostsTheGame(string damage)
    {
        using var game = TestGame.Start(new TestGameOptions { ExpectsCrashReports = true });
        game.SetStock(("coin", 77));
        game.Run(10);
        game.Restart();

        var others = Directory
            .GetFiles(game.DataFolder, "*", SearchOption.AllDirectories)
            .Where(file => !Path.GetRelativePath(game.DataFolder, file).StartsWith("data", StringComparison.Ordinal))
            .ToList();
        Assert.NotEmpty(others);
        foreach (var file in others)
        {
            // The game is closed before the file is damaged, so it cannot write good contents back
            // and has to read the damage at the next launch.
            game.Quit();
            File.WriteAllText(file, damage);
            game.Launch();
            game.FinishLoading();
            Assert.True(game.Stock("coin") == 77, $"The save was lost with {Path.GetFileName(file)}.");
        }
    }
}
