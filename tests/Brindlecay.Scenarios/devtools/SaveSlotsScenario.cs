/*
 * Takes a snapshot with a known stock of wood, renames it, changes the stock and loads the
 * snapshot to get the old amount back. It then deletes the snapshot and loads a cloud slot in the
 * same manner. The local functions find a row by the save's current name, so each step depends on
 * the rename before it.
 */
using Brindlecay.SaveLoadUtil;

namespace Brindlecay.Scenarios;

/// <summary>Saves, renames, loads and deletes a snapshot, then loads a cloud slot.</summary>
internal sealed class SaveSlotsScenario : DeveloperScenario
{
    protected override void Play(Player player)
    {
        var game = player.Game;
        // The names are joined by a space, so comparing with one name also proves that there is
        // one snapshot, and "" proves that there is none.
        string Snapshots() =>
            string.Join(
                ' ',
                game.Get<SaveLoadSystem>().GetSaveGames(SaveLoadSystem.CUSTOM_FOLDER).Select(file => file.name)
            );
        void Press(string save, string button) => player.Click(player.Find<SaveLoadItem>(save).Object.Find(button)!);
        void Rename(string save, string name)
        {
            Press(save, "dev_rename");
            player.PressKey(Key.End);
            // One Backspace for each character of the old name, with the caret put behind it by
            // End: "seven" takes five.
            foreach (var _ in save)
                player.PressKey(Key.Backspace);
            player.Type(name);
            player.Picture("renaming", settle: 0.1f);
            player.PressKey(Key.Enter);
        }

        game.SetStock(("wood", 7));
        game.Save();
        Use(player, "dev_saves");
        player.Click("dev_save_now");
        player.Check(Snapshots().StartsWith("10d_09h_00m_", StringComparison.Ordinal));

        Rename(Snapshots(), "seven");
        // A name that climbs out of the folder must be refused, which leaves "seven" in place.
        Rename("seven", "../eight");
        player.Picture("refused");
        player.CheckEqual("seven", Snapshots());

        // Differs from the saved 7, so the check below passes only if the load restores the stock.
        game.SetStock(("wood", 21));
        Press("seven", "dev_load");
        player.WaitUntilGone(nameof(SaveLoadInterface));
        player.CheckEqual(7, game.Stock("wood"));

        Use(player, "dev_saves");
        Press("seven", "Delete");
        player.CheckEqual("", Snapshots());
        Close(player, nameof(SaveLoadInterface));

        // Each upload fills one slot, the slowest first.
        player.WaitUntil(() => PlayfabSaveLoad.Required.Info is { games.Count: > 0 });
        game.SetStock(("wood", 33));
        Use(player, "dev_cloud");
        player.Picture("cloud");
        Press("saveGame2", "dev_load");
        player.WaitUntil(() => game.Get<GameSet>().isLoaded && game.Stock("wood") is not 33, 10);
    }
}
