namespace Brindlecay.Scenarios;

/// <summary>A survivor who is turned away says why: too low a level, too little wood, no rope, a crew that is busy.</summary>
internal sealed class RefusalsScenario : Scenario
{
    protected override TestGameOptions Options =>
        new()
        {
            Yaml = """
                - { location: spar, map: camp_map, title: The Spar, position: [-100, 0], radius: 40, interaction: work_site, art: places/driftwood }
                - { location: mast, map: camp_map, title: The Mast, position: [0, -60], radius: 40, interaction: work_site, art: places/driftwood }
                - { location: keel, map: camp_map, title: The Keel, position: [100, 0], radius: 40, interaction: work_site, art: places/driftwood }
                - { location: boom, map: camp_map, title: The Boom, position: [-130, 110], radius: 40, interaction: work_site, art: places/driftwood }
                - { deck: boom_deck, cards: [{ key: lash, title: Lash it, work: { skill: build, progress: 9 }, needs: { line: { Resource: [rope, 2] } } }] }
                - { deck: spar_deck, cards: [{ key: lift, title: Lift it, work: { skill: build, slots: 2, progress: 90 } }] }
                - { deck: mast_deck, cards: [{ key: climb, title: Climb it, work: { skill: build, progress: 9 }, needs: { nerve: { Level: 4 } } }] }
                - { deck: keel_deck, cards: [{ key: prop, title: Prop it, work: { skill: build, progress: 9 }, needs: { props: { Resource: [wood, 30] } } }] }
                - recipe: find_wreckage
                  effects:
                    - UnlockLocationPrivately: spar
                    - UnlockLocationPrivately: mast
                    - UnlockLocationPrivately: keel
                    - UnlockLocationPrivately: boom
                    - AttachDeck: [boom_deck, boom]
                    - AttachDeck: [spar_deck, spar]
                    - AttachDeck: [mast_deck, mast]
                    - AttachDeck: [keel_deck, keel]
                    - SetResource: [wood, 2]
                """,
        };

    protected override void Play(Player player)
    {
        var game = player.Game;
        player.Recruit("odd");
        game.Follow("find_wreckage");
        player.Wait(1.5f);

        player.SendTo("maren", "mast");
        player.Picture("level", settle: 1);
        player.Check(player.Reads("TRAIN MAREN") && player.Reads("Level 4"));
        player.Escape();
        player.WaitUntilGone(nameof(RequirementDialogView));

        player.SendTo("maren", "keel");
        player.Picture("resource", settle: 1);
        player.Check(game.TopPopup is not null && player.Reads("28"));
        player.Escape();
        player.Wait(1);

        player.SendTo("maren", "boom");
        player.Picture("part", settle: 1);
        player.Find("MissingSearchDialogView");
        player.Escape();
        player.Wait(1);

        player.SendTo("maren", "spar");
        player.SendTo("odd", "keel");
        player.Picture("busy");
        player.Check(player.Reads("The crew is busy at The Spar"));
    }
}
