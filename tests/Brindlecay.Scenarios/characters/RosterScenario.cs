/*
 * Reads the roster grid as a string of ids, so that sorting and filtering can be compared as a
 * whole. Odd is then dropped on two other survivors, of whom only Tavish, already recruited, takes
 * the place. The language is switched both ways in between, and the restart shows who is in the
 * band.
 */
namespace Brindlecay.Scenarios;

/// <summary>The roster is sorted by a skill and a survivor is swapped into the band, where a restart finds them.</summary>
internal sealed class RosterScenario : Scenario
{
    protected override void Play(Player player)
    {
        var game = player.Game;
        player.Recruit("odd", "ilse", "tavish");
        game.Get<ResourceSystem>().ChangeValue(game.Get<Resource>("pim_shard"), 3);
        game.Get<ResourceSystem>().ChangeValue(game.Get<Resource>("odd_shard"), 6);
        player.OpenStatue();
        player.Picture("roster");
        player.Check(player.Reads("Maren / Bosun"));
        player.CheckEqual("odd ilse maren tavish pim sunniva", Order(game));

        player.Click("Filters/fight");
        player.Check(Order(game).StartsWith("tavish", StringComparison.Ordinal));
        player.Click("StatuePopupGridView/sunniva");
        player.Picture("unknown");
        player.Check(player.Reads("???? - ???"));
        // The filter is a toggle: the second press must bring back the very order seen before the
        // first.
        player.Click("Filters/fight");
        player.CheckEqual("odd ilse maren tavish pim sunniva", Order(game));

        player.Click("StatuePopupGridView/pim");
        // Pim has shards but was not recruited, so this drop must not change the band.
        player.DropOn("odd", "StatuePopupGridView/pim");
        player.Picture("locked", settle: 0.8f);
        player.DropOn("odd", "StatuePopupGridView/tavish");
        // The newcomer joins with no energy.
        player.CheckEqual(0, game.Get<Character>("tavish").GetEnergy().Value);
        player.Picture("swapped", settle: 0.8f);
        player.Check(WorkSite.IsHome(player, "tavish"));
        player.SpeakGerman();
        player.Picture("german");
        // Both titles are checked, since a label left in the old language would otherwise go
        // unnoticed.
        player.Check(player.Texts.Contains("Bootsfrau") && !player.Texts.Contains("Bosun"));
        player.SpeakEnglish();
        player.Picture("english-again");
        player.Check(player.Texts.Contains("Bosun") && !player.Texts.Contains("Bootsfrau"));

        player.Restart();
        // Tavish stands where Odd was, between Maren and Ilse.
        player.CheckEqual(
            "maren tavish ilse",
            string.Join(' ', game.Find<CharacterDialView>().Runes.Select(rune => rune.Data?.Id))
        );
    }

    private static string Order(TestGame game) =>
        string.Join(' ', game.Find<StatuePopupGridView>().GridViews.Select(cell => cell.Data?.Id));
}
