/*
 * Drives the parts of the screen that react to gains: the wood counter, the experience bar, texts
 * floating from a place on the map, and toasts. Each helper changes the stores through the game's
 * own systems, then waits for or samples the display at a chosen moment, so the waits and settle
 * times are part of what is checked.
 */
namespace Brindlecay.Scenarios;

/// <summary>Gains fly to the counters, experience carries over a level, and toasts replace one another.</summary>
public sealed class HudScenario : Scenario
{
    protected override void Play(Player player)
    {
        GainWood(player);
        GainExperience(player);
        OpenChestOnTheMap(player);

        Toaster.Spawn("The first toast", 3);
        // Only one of the first toast's 3 seconds has passed, so its absence below means that it
        // was replaced and did not run out.
        player.Wait(1);
        player.Game.Get<ResourceSet>().OnNotEnoughCap.Invoke();
        player.Picture("toast");
        player.Check(!player.Reads("The first toast") && player.Reads("cannot store"));
        player.Wait(2.5f);
        player.Check(!player.Reads("cannot store"));

        foreach (
            var (name, text) in (ReadOnlySpan<(string, string)>)
                [
                    ("toast-two-lines", "The stash holds 10% more wood, stone and metal. Improves at level 4."),
                    (
                        "toast-two-lines-german",
                        "Der Vorrat fasst 10 % mehr Holz, Stein und Metall. Wird auf Stufe 4 besser."
                    ),
                ]
        )
        {
            Toaster.Spawn(text, 3);
            player.Picture(name);
        }
    }

    private static void GainWood(Player player)
    {
        var (resources, wood) = (player.Game.Get<ResourceSystem>(), player.Game.Get<Resource>("wood"));
        // Holds on to the label itself, so its text can be followed while the wood is still in the
        // air.
        var counter = player.Find<BarView>("wood_counter").DisplayText!;
        resources.SetValue(wood, 40);
        player.WaitUntil(() => counter.Text == "40");

        resources.ChangeValue(wood, 25, player.Game.App.Scene.AddChild(new SceneObject()));
        player.Picture("flying-wood", settle: 0.3f);
        // The gain of 25 is shown as ten items, not one for each wood. Until they land the counter
        // keeps the old 40, and then it reaches 40 + 25 = 65.
        player.CheckEqual(10, player.Game.App.Scene.GetAllInChildren<FlyingItem>().Count);
        player.CheckEqual("40", counter.Text);
        player.WaitUntil(() => counter.Text == "65");

        // A cost that cannot be paid flashes its counter three times in a second.
        var overlay = player.Find<BarView>("wood_counter").Object.Get<ResourceView>()!.overlayImage;
        player.Game.Get<ResourceSet>().NotEnoughResourcesFlash.Invoke(wood);
        // Three flashes in a second take a third of a second each, so a sixth is the middle of the
        // first, where the overlay is strongest.
        player.Picture("flash", settle: 1 / 6f);
        player.Check(overlay.Alpha > 0.35f);
        player.Wait(1);
        player.CheckEqual(0f, overlay.Alpha);
    }

    // As a card's end opens a chest where it was played.
    private static void OpenChestOnTheMap(Player player)
    {
        var (chests, place) = (player.Game.Get<ChestSystem>(), player.Game.Find<LocationView>());
        var gains = chests.Open(chests.Generate(player.Game.Get<ChestDefinition>("wooden_chest")), place.Object);
        FloatingTextManager.SpawnFromResourceGains(gains, place.Object);
        player.Picture("chest-gains", settle: 1.4f);
        player.Check(player.Reads($"+{gains[0].DisplayValue}"));
        // Allows half a second more for each gain, so three gains wait 3.5 seconds, after which no
        // floating text may be left over.
        player.Wait(2 + 0.5f * gains.Count);
        player.CheckEqual(0, player.Game.App.Scene.GetAllInChildren<FloatingText>().Count);
    }

    // Starts exactly on a threshold, where the bar is loaded full and at rest.
    private static void GainExperience(Player player)
    {
        var table = player.Game.Get<RewardSettings>();
        player.Game.Get<ResourceSystem>().SetValue(player.Game.Get<Resource>("experience"), table.SumUpToLevel(3));
        player.Game.Reload();
        var bar = player.Game.Find<ExperienceBar>();
        // The sum up to level 3 has just been reached, but the bar still reads 2: it rests full
        // and has not yet carried over.
        player.CheckEqual("2", bar.text.Text);

        // Gains one whole level and half of the next. The bar carries over from 2 to 3, fills that
        // level, shows 4 and comes to rest half full, which the last wait accepts between 0.48 and
        // 0.52.
        player.Game.Get<RewardSystem>().GainXp(table.ToLevelFrom(3, 1) + table.ToLevelFrom(4, 1) / 2);
        player.WaitUntil(() => bar.text.Text == "4", 12);
        player.Picture("level-up", settle: 2.2f);
        player.WaitUntil(() => Math.Abs(bar.fillBarView.Object.Get<Image>()!.FillAmount - 0.5f) < 0.02f, 8);
    }
}
