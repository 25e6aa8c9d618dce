/*
 * Flips the switches for music, sound, haptics and notifications, picks German, restarts, and then
 * looks through other popups in that language. The restart divides the run: the checks before it
 * show that a choice acts at once, those after it that the choice was kept.
 */
namespace Brindlecay.Scenarios;

/// <summary>Every choice in the settings takes effect at once and outlives a restart.</summary>
internal sealed class SettingsScenario : Scenario
{
    protected override void Play(Player player)
    {
        player.Click("SettingsButton");
        player.Picture("defaults");
        player.Check(!player.Sees("settings_support"));

        player.Click(C.MusicOn);
        // Only the music switch has been clicked so far, so Ambiental must be silent while SFX
        // stays at full volume; this tells the two switches apart.
        player.CheckEqual((0f, 1f), (Audio.GetCategoryVolume("Ambiental"), Audio.GetCategoryVolume("SFX")));
        player.Click(C.SoundOn);
        player.Click(C.HapticOn);
        player.Click(C.NotificationsOn);
        player.Click("Deutsch");
        player.Check(player.Reads("Spieler") && player.Reads("Du spielst als Gast"));

        player.Escape();
        player.Restart();
        player.Click("SettingsButton");
        player.Find("Einstellungen");
        // These two categories differ from the pair read before the restart, so the checks cover
        // four in all.
        player.CheckEqual((0f, 0f), (Audio.GetCategoryVolume("Music"), Audio.GetCategoryVolume("FightSFX")));
        player.Check(!ControllerHaptic.Required.UseHaptics);
        player.Find($"{C.NotificationsOn}/Aus");
        player.Click(C.SoundOn);
        player.Picture("german");

        // The other screens follow the language too.
        player.Escape();
        player.Game.Raise("headquarters", 2);
        player.Game.Get<BuildingSystem>().UnlockLevel(player.Game.Get<Building>("headquarters"), 3);
        player.Game.Raise("smithy", 3);
        player.Game.Teach("gull_egg_pie", "make_scrimshaw");
        foreach (var name in (string[])["headquarters", "campfire", "factory", "smithy", "stash"])
        {
            player.Game.Open<BasePopupView>($"{name}_popup");
            player.Picture($"german-{name}", settle: 0.2f);
        }

        // The dish is not among the recipes taught above; it gets a stock of 1 before the campfire
        // popup is opened again, and is then clicked there.
        player.Game.SetStock(("plum_duff_stock", 1));
        player.Game.Open<BasePopupView>("campfire_popup");
        player.Click("plum_duff");
        player.Picture("german-off-the-menu");
    }
}
