/*
 * Plays one fixed sequence of clicks, drags and waits, with no decisions in it. PlayOpening runs
 * its three helpers in order, and each relies on what the one before has left: supper is cooked on
 * the campfire that BuildShelter puts up. It then upgrades at the statue and goes inland.
 */
namespace Brindlecay.Scenarios;

/// <summary>A new game's first minutes, played by pointer as the tutorials ask.</summary>
public static class Opening
{
    /// <summary>
    /// The limit for the wait on the first line of text, passed explicitly in place of WaitUntil's
    /// default.
    /// </summary>
    private const float IntroSeconds = 30;

    public static void PlayOpening(this Player player)
    {
        FindOdd(player);
        BuildShelter(player);
        HaveSupper(player);

        player.Picture("to-the-figurehead", settle: 1);
        player.Click("statue_site");
        player.Picture("first-level", settle: 1);
        player.Click("Upgrade");
        player.Wait(5);
        player.Click("StatuePopupView/Close");
        player.Picture("the-way-inland", settle: 2);
        Work(player, "dune_path");
        player.Picture("through-the-gorse", settle: 1);
        player.Answer("Up the dunes");
        // Returning only when the open world is "cay" lets the caller carry on there without a
        // wait of its own.
        player.WaitUntil(() => player.Game.OpenWorld == "cay");
    }

    private static void FindOdd(Player player)
    {
        player.Picture("intro", settle: 2);
        player.WaitUntil(() => player.Reads("That sail is snoring"), IntroSeconds);
        player.Picture("first-drag", settle: 3);
        Work(player, "fallen_sail");
        Work(player, "fallen_sail");
        player.Answer("Wake him");
        player.Answer();
        player.Answer();
    }

    private static void BuildShelter(Player player)
    {
        player.Wait(4);
        Work(player, "headquarters_site");
        Work(player, "headquarters_site");
        player.Click("ChestButton");
        player.Click("OpenChest");
        player.Click("chest_claim");
        player.Wait(1);
        player.Click("Close");
        player.Wait(2);

        player.Click("headquarters_site");
        // The path form ties the click to the campfire cell inside this popup.
        player.Click($"{nameof(HeadquartersPopupGridView)}/campfire");
        player.Wait(1);
        player.Click("MainButton");
        player.Wait(4);
        Work(player, "campfire_site");
        Work(player, "campfire_site");
    }

    private static void HaveSupper(Player player)
    {
        player.Click("campfire_site");
        player.Wait(1);
        player.Click("ships_biscuit");
        player.Picture("first-dish", settle: 1);
        player.Wait(1);
        player.Click("MainButton");
        player.Wait(6);
        player.Click("Collect");
        player.Wait(1);
        player.Picture("first-dish-collected");
        player.DropOn("maren", "boiled_limpets");
        player.Wait(1);
        player.Click("Close");
        player.Wait(2);
    }

    /// <summary>
    /// Drags maren to the site and gives her a fixed 3 seconds. Nothing checks that the work is
    /// over, so a step that takes longer needs a further wait at the call.
    /// </summary>
    private static void Work(Player player, string site)
    {
        player.SendTo("maren", site);
        player.Wait(3);
    }
}
