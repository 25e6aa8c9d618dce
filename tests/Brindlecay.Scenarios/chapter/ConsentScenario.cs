namespace Brindlecay.Scenarios;

/// <summary>Where the ads need consent, it is asked for after the intro, again after quitting, and never once given.</summary>
public sealed class ConsentScenario : Scenario
{
    private const float IntroSeconds = 30;

    protected override TestGameOptions Options =>
        new() { KeepsIntro = true, BeforeBoot = game => ((LocalAds)game.Services.Ads).Consent = ConsentState.Applies };

    protected override void Play(Player player)
    {
        player.Find(nameof(DialogGDPRView), IntroSeconds);
        player.Picture("asked", settle: 1);
        player.Restart();
        player.Find(nameof(DialogGDPRView), IntroSeconds);
        player.Click("DialogButton0");
        player.WaitUntil(() => player.Reads("That sail is snoring"), IntroSeconds);

        player.Restart();
        player.WaitUntil(() => player.Reads("That sail is snoring"), IntroSeconds);
        player.Check(!player.Sees(nameof(DialogGDPRView)));
    }
}
