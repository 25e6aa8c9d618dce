namespace Brindlecay.Scenarios;

/// <summary>
/// After a restart a headquarters level switches the watch tower's health on, and the skill bars that it shows stand
/// against the crew's real lowest and highest skills: the best at a skill is the tallest and marked, the least the
/// lowest.
/// </summary>
internal sealed class BarsAfterRestartScenario : Scenario
{
    protected override void Play(Player player)
    {
        var game = player.Game;
        player.Recruit("odd", "ilse");
        game.Raise("headquarters");
        player.Wait(6);
        player.Restart();
        player.Wait(1);

        game.Raise("headquarters", 2);
        player.Wait(0.6f);
        player.Picture("health-building");
        var runes = game.Find<CharacterDialView>().Runes.Where(rune => rune.Data is not null).ToList();
        foreach (var bar in runes.SelectMany(rune => rune.Object.GetAllInChildren<SkillBarView>()))
        {
            var values = runes.ConvertAll(rune => rune.Data!.GetSkill(bar.SkillType).Value);
            player.CheckEqual((values.Min(), values.Max()), ((int)bar.MinSkillValue, (int)bar.MaxSkillValue));
            player.Check(bar.isShown, $"the {bar.SkillType.Id} bar is up");
        }
    }
}
