namespace Brindlecay.Scenarios;

/// <summary>
/// The player moves the first survivor to the end of the bar, where they still are after a restart, and sees what sorting
/// says in German.
/// </summary>
internal sealed class SortModeScenario : Scenario
{
    protected override void Play(Player player)
    {
        var game = player.Game;
        player.Recruit("odd", "ilse");
        game.ShowPlaces("statue_site");
        player.Wait(0.3f);

        var start = Camera.Main.WorldToScreen(player.Find("maren_rune").Position);
        player.Click("SortRight");
        player.Check(player.Reads("Sorting the crew"));
        player.Press(start);
        player.MoveTo(start + new Vector2(0, 20));
        player.MoveTo(start + new Vector2(180, 20));
        player.Picture("held");
        player.Release();
        player.Click("SortLeft");
        player.Picture("sorted");
        player.Check(!player.Reads("Sorting the crew"));

        // German says it at greater length.
        player.SpeakGerman();
        player.Click("SortRight");
        player.Check(player.Reads("Mannschaft ordnen"));
        player.Picture("sorting_de");
        player.Click("SortLeft");

        player.Restart();
        player.CheckEqual(
            "odd ilse maren",
            string.Join(' ', game.Find<CharacterDialView>().Runes.Select(rune => rune.Data?.Id))
        );
    }
}
