/*
 * Checks that a Player refuses a step it can't take and names the reason, using a small screen on
 * which each control has one thing wrong with it.
 */
namespace Brindlecay.Tests;

public sealed class PlayerTests
{
    [Fact]
    public void AStepThatCannotBeTakenSaysWhy()
    {
        using var game = TestGame.Start();
        // Order matters here: the shade comes after Under and so covers it, while Away comes after
        // the shade and fails only for its place above the top edge.
        var screen = Kit.Screen(
            "Sample",
            1000,
            Kit.Button().Named("Under"),
            Kit.Shade(),
            Kit.Button().Named("Away").At(Anchor.Top, 0, 100),
            Kit.Label().Showing("Much more text than there is room for").Size(20, 10)
        );
        game.App.Scene.AddChild(screen.Object);
        var player = new Player(game);

        Assert.Contains("is missing", Failure(() => player.Click("Nothing")));
        Assert.Contains("is off the screen", Failure(() => player.Click("Away")));
        Assert.Contains("is covered by 'Sample/Shade'", Failure(() => player.Click("Sample/Under")));
        Assert.Contains("\"Much more text than there is room for\" needs", Failure(() => player.Picture("spill")));
    }

    private static string Failure(Action step) => Assert.Throws<ScenarioException>(step).Message;
}
