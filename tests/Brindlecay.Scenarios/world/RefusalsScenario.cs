/*
 * Sends survivors to five work sites and reads the dialog that turns them away. Four of the cards
 * ask for more than the crew has, while the fifth keeps Maren busy. The recipe find_wreckage
 * unlocks the sites, attaches their decks and sets the wood, so it must run before anyone is sent.
 * Trained handles the refusals for level and skill, which Play goes through in English and again
 * in German.
 */
namespace Brindlecay.Scenarios;

/// <summary>
/// A survivor who is turned away says why: too low a level or skill, too little wood, no rope, a crew that is busy.
/// The level and the skill are told in German as well.
/// </summary>
internal sealed class RefusalsScenario : Scenario
{
    /// <summary>
    /// Each need stands on a card of its own, so that a refusal has one cause: skill 12 at the
    /// yard, two ropes at the boom, level 4 at the mast, 30 wood at the keel. The spar has no
    /// needs, but its progress of 90 keeps the first survivor there while the second is sent
    /// elsewhere.
    /// </summary>
    protected override TestGameOptions Options =>
        new()
        {
            Yaml = """
                - { location: spar, map: camp_map, title: The Spar, position: [-100, 0], radius: 40, interaction: work_site, art: places/driftwood }
                - { location: mast, map: camp_map, title: The Mast, position: [0, -60], radius: 40, interaction: work_site, art: places/driftwood }
                - { location: keel, map: camp_map, title: The Keel, position: [100, 0], radius: 40, interaction: work_site, art: places/driftwood }
                - { location: boom, map: camp_map, title: The Boom, position: [-130, 110], radius: 40, interaction: work_site, art: places/driftwood }
                - { location: yard, map: camp_map, title: The Yard, position: [130, 110], radius: 40, interaction: work_site, art: places/driftwood }
                - { deck: yard_deck, cards: [{ key: rig, title: Rig it, work: { skill: build, progress: 9 }, needs: { hands: { Skill: [build, 12] } } }] }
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
                    - UnlockLocationPrivately: yard
                    - AttachDeck: [yard_deck, yard]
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

        Trained(player, "level", "TRAIN MAREN", "Level 4");
        Trained(player, "skill", "TRAIN MAREN", "12");

        player.SendTo("maren", "keel");
        player.Picture("resource", settle: 1);
        // The dialog tells what is lacking and not what is asked: 30 wood needed less the 2 that
        // the recipe sets leaves 28.
        player.Check(game.TopPopup is not null && player.Reads("28"));
        player.Escape();
        player.Wait(1);

        // Missing rope leads to the dialog that says where to search, unlike the missing wood
        // above.
        player.SendTo("maren", "boom");
        player.Picture("part", settle: 1);
        player.Find("MissingSearchDialogView");
        player.Escape();
        player.Wait(1);

        player.ChooseGerman();
        // The map must be back after the change of language before a survivor can be sent across
        // it.
        player.AwaitMap();
        Trained(player, "level-german", "FÖRDERE MAREN", "Stufe 4");
        Trained(player, "skill-german", "FÖRDERE MAREN", "12");

        // This comes last because it leaves Maren at work. The keel still lacks its wood, yet the
        // dialog must speak of the busy crew, so that refusal goes before the one for resources.
        player.SendTo("maren", "spar");
        player.SendTo("odd", "keel");
        player.Picture("busy");
        player.Check(player.Reads("Die Mannschaft ist noch hier beschäftigt: The Spar"));
    }

    /// <summary>Sends Maren to a card she is not yet good enough for, and reads the dialog that refuses her.</summary>
    private static void Trained(Player player, string kind, string title, string needed)
    {
        // The kind names the picture and also picks the site: "level" and "level-german" go to the
        // mast, the others to the yard.
        player.SendTo("maren", kind.StartsWith("level", StringComparison.Ordinal) ? "mast" : "yard");
        player.Picture(kind, settle: 1);
        player.Check(player.Reads(title) && player.Reads(needed), $"the {kind} dialog to read {title} and {needed}");
        player.Escape();
        // The dialog must be gone before the next survivor is sent.
        player.WaitUntilGone(nameof(RequirementDialogView));
    }
}
