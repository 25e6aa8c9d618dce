namespace Brindlecay.Scenarios;

/// <summary>The first page of the first story, which says whose portrait stands beside the answers, in English and in German.</summary>
internal sealed class RollCallScenario : Scenario
{
    protected override TestGameOptions Options => new() { KeepsIntro = true };

    protected override void Play(Player player)
    {
        player.WaitUntil(() => player.Reads("That sail is snoring"), seconds: 30);
        for (var trip = 0; trip < 2; trip++)
        {
            player.SendTo("maren", "fallen_sail");
            player.Wait(3);
        }
        player.Find("Wake him gently");
        player.Picture("roll-call", settle: 2);
        player.Check(player.Reads("the one in the red knit cap"));

        player.SpeakGerman();
        player.Restart();
        player.Find("Ihn sanft wecken");
        player.Picture("roll-call-german", settle: 2);
        player.Check(player.Reads("der mit der roten Strickmütze"));
    }
}
