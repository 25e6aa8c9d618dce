/*
 * Sends Maren to the driftwood once before a restart and three times after it, and expects ten
 * more wood over the four trips together, so what was gathered and the work itself must both
 * outlast the restart.
 */
namespace Brindlecay.Tests;

public sealed class NewGameTests
{
    [Fact]
    public void MarenCanGatherDriftwoodAgainAndAgainAcrossARestart()
    {
        using var game = TestGame.Start();
        Assert.Equal("camp", game.Get<WorldSet>().CurrentWorld?.Id);
        Assert.Equal(["maren"], game.Get<CharacterSet>("active_characters").List.Select(survivor => survivor.Id));
        int wood = game.Get<Resource>("wood").Value;

        Work();
        game.Restart();
        Work();
        Work();
        Work();

        Assert.Equal(wood + 10, game.Get<Resource>("wood").Value);

        void Work()
        {
            game.Get<AssignmentSystem>().AttachAsync(game.Get<Character>("maren"), QuestFixture.At("driftwood"));
            game.Settle();
        }
    }
}
