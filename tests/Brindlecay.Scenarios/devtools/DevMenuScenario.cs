namespace Brindlecay.Scenarios;

/// <summary>Runs a recipe, looks at the talents, sends and recalls the crew, flies a few icons, and jumps to another world.</summary>
internal sealed class DevMenuScenario : DeveloperScenario
{
    // Work for two, so that one survivor waits there to be recalled.
    protected override TestGameOptions Options =>
        base.Options with
        {
            Yaml =
                "- { deck: gather_driftwood, cards: [{ key: gather, work: { skill: forage, slots: 2, progress: 4 } }] }",
        };

    protected override void Play(Player player)
    {
        var game = player.Game;
        var maren = game.Get<Character>("maren");
        player.Picture("button");

        Pick(player, "dev_recipes", "Recruit everyone");
        player.WaitUntilGone("Recruit everyone");
        player.Picture("recipes");
        Close(player, nameof(DebugListView));
        player.Find("odd_rune");

        // The pooled lines come back with new meanings, and must have lost the old ones.
        var gems = game.Stock("gem");
        Pick(player, "dev_recipes", "Three chests");
        player.Check(!player.Sees("Recruit everyone") && game.Stock("gem") == gems);
        Close(player, nameof(DebugListView));

        var level = maren.CurrentLevel;
        Use(player, "dev_skills");
        player.Picture("menu");
        var trained = maren.CurrentLevel;
        player.Check(trained > level && game.Find<DevTools>().SkillsFace.Color.B == 0);
        Use(player, "dev_skills");
        player.Check(maren.CurrentLevel == trained && game.Find<DevTools>().SkillsFace.Color.B == 1);

        Use(player, "dev_talents");
        for (var press = 0; press < 5; press++)
            player.Click("dev_upgrade_all");
        player.Picture("talents");
        player.Check(maren.CurrentLevel > trained && player.Reads($"-{maren.Talent!.Name}"));
        player.Check(
            game.Find<TalentDebugger>().talentText.Text.StartsWith("\tActive Talents:\n-"),
            "a tab before the heading"
        );
        Close(player, nameof(TalentDebugger));

        Use(player, "dev_send_two");
        player.WaitUntil(() => game.Get<AssignmentSet>().Find(maren) is not null, 5);
        Use(player, "dev_recall");
        player.WaitUntil(() => game.Get<AssignmentSet>().Find(maren) is null, 1);

        // The recall's gains land first.
        int Flying() => game.App.Scene.GetAllInChildren<FlyingItem>().Count;
        player.WaitUntil(() => Flying() == 0, 3);
        Use(player, "dev_flight");
        player.WaitUntilGone(nameof(DevTools));
        player.CheckEqual(5, Flying());
        player.WaitUntil(() => Flying() == 0, 3);

        Pick(player, "dev_worlds", "lighthouse");
        player.WaitUntil(() => game.OpenWorld == "lighthouse", 10);
        player.Picture("lighthouse", settle: 2);
    }
}
