namespace Brindlecay.Tests;

public sealed class TutorialPanelTests
{
    [Fact]
    public void TheShownStepSpeaksTheLanguageChosenWhileItIsShown()
    {
        using var game = TestGame.Start(new TestGameOptions { KeepsIntro = true });
        var player = new Player(game);
        player.WaitUntil(() => player.Reads("That sail is snoring."));

        player.ChooseGerman();

        player.Check(player.Reads("Das Segel schnarcht."));
        player.Check(!player.Reads("That sail is snoring."));
    }
}
