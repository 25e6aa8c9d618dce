/*
 * Takes three work sites through the states of their panels. The pine runs through a deck of three
 * cards: one worked in two visits, one held up by a timer and one that refuses Maren for her
 * skill. The strand shows a repeatable card between two rounds, and the cairn a story that is come
 * back to. A recipe opens each site just before it is needed, and each visit relies on the
 * progress that the earlier ones made.
 */
namespace Brindlecay.Scenarios;

/// <summary>A site previews the work, explains each refusal, counts its timer down and lets it be rushed.</summary>
internal sealed class SitePanelScenario : Scenario
{
    /// <summary>
    /// The progress values fix the number of visits: Maren adds 6 to the 12 of the pine and 3 to
    /// the 6 of the strand, so both take two.
    /// </summary>
    protected override TestGameOptions Options =>
        new()
        {
            Yaml =
                CampSites.Cairn
                + CampSites.Site("pine", "Leaning Pine", -110, -40)
                + CampSites.Site("strand", "Strand", 90, 60)
                + """
                    - recipe: find_pine
                      effects: [{ UnlockLocationPrivately: pine }, { AttachDeck: [pine_deck, pine] }, { SetResource: [wood, 30] }]
                    - recipe: find_strand
                      effects: [{ UnlockLocationPrivately: strand }, { AttachDeck: [strand_deck, strand] }]
                    - deck: strand_deck
                      cards:
                        - key: comb
                          title: Comb the strand
                          behaviour: Repeatable
                          work: { skill: forage, progress: 6 }
                          needs: { effort: { Energy: 2 } }
                          onEnd: { ChangeResource: [wood, 10] }
                    - deck: pine_deck
                      cards:
                        - key: fell
                          title: Fell the leaning pine
                          work: { skill: build, progress: 12 }
                          needs: { effort: { Energy: 4 }, wedges: { Resource: [wood, 5] } }
                          onEnd: { OpenChest: wooden_chest }
                          next: dry
                        - { key: dry, title: Let it dry, timer: 600, work: { skill: build, progress: 1 }, next: saw }
                        - key: saw
                          title: Saw it up
                          work: { skill: build, slots: 2, progress: 30 }
                          needs: { arm: { Skill: [build, 9] }, age: { Level: 1 }, who: { Character: maren } }
                    """,
        };

    protected override void Play(Player player)
    {
        var gems = player.Game.Get<Resource>("gem");
        player.Game.Follow("find_pine");
        player.Picture("bars", settle: 1.5f);
        // Carrying holds Maren over the site without letting go, so the preview can be read before
        // the release sets her to work.
        player.CarryTo("maren", "pine");
        player.Picture("preview");
        player.Check(player.Reads("Fell the leaning pine") && player.Reads("+6"));
        player.Release();
        player.Picture("halfway", settle: 2.5f);
        player.Check(player.Reads("6/12") && player.Reads("Paid"));
        player.SendTo("maren", "pine");
        player.Picture("gains", settle: 2);

        player.Wait(2);
        player.SendTo("maren", "pine");
        player.Picture("timer");
        player.Click("Rush");
        // A count below 100 is the sign that the rush was paid for, which holds only if the gems
        // stood at 100 or more before.
        player.WaitUntil(() => gems.Value < 100);

        // Rushing ends the timer but not the card, which still wants a progress of 1. This visit
        // supplies it, and the next one meets the card that asks for build 9.
        player.SendTo("maren", "pine");
        player.Wait(3);
        player.SendTo("maren", "pine");
        player.Picture("missing-skill", settle: 1);
        player.Check(player.Reads("TRAIN MAREN"));
        player.Click("requirement_upgrade");
        player.Find(nameof(StatuePopupView));
        player.Escape();

        // A round that brings its goods in stays on the bar until the next one begins.
        player.Game.Follow("find_strand");
        player.SendTo("maren", "strand");
        player.Wait(1);
        player.SendTo("maren", "strand");
        player.Picture("round-in", settle: 3);
        // Two visits of 3 have filled the 6. The bar keeps saying so until Maren is carried over
        // again, when the preview starts from 0/6.
        player.Check(player.Reads("Done"));
        player.CarryTo("maren", "strand");
        player.Picture("next-round");
        player.Check(player.Reads("0/6") && player.Reads("+3"));
        player.Release();
        player.Wait(1);

        // Coming back to a story fills the card's places.
        player.Game.Follow("find_cairn");
        // The card opens its story when it starts, so the choice is there to click before anyone
        // has been sent to the cairn.
        player.Click("Come back later");
        player.SendTo("maren", "cairn");
        player.Picture("return-trip");
        player.ChooseGerman();
        player.Picture("return-trip-german");
        // The panel shows the title in capitals, though the content writes it as Der Steinmann.
        player.Check(player.Reads("DER STEINMANN") && player.Reads("Besetze diese Plätze"));
    }
}
