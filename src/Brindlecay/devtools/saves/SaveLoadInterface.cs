using System.Globalization;

namespace Brindlecay.SaveLoadUtil;

/// <summary>Lists the shipped saves and every save file, to load, rename or delete them, and takes snapshots.</summary>
public sealed class SaveLoadInterface : SaveSlotPanel
{
    private const float ToastSeconds = 3;

    [Wired]
    private readonly SaveLoadSystem m_SaveLoadSystem = null!;

    public void Rebuild()
    {
        Cleanup();
        foreach (var baked in m_SaveLoadSystem.bakedInSaves)
            AddRow().SetData(baked, item => Load(item).Forget());
        foreach (var file in m_SaveLoadSystem.GetSaveGames())
            AddRow()
                .SetData(
                    file.name,
                    file.path,
                    item => Load(item).Forget(),
                    Delete,
                    file.name == SaveLoadSystem.DEFAULT_LABEL ? null : Rename
                );
        m_Container.With(DevKit.Button("dev_save_now", () => Save().Forget(), Tone.Green));
    }

    protected override void OnActivated() => Rebuild();

    [Template(nameof(SaveLoadInterface))]
    private static SaveLoadInterface Build() => Framed(new SaveLoadInterface(), "dev_saves");

    private async Task Save()
    {
        await UntilDriverIsFree();
        var name = App.Current.Clock.GetLocalNow().ToString("dd'd_'hh'h_'mm'm_'ss's'", CultureInfo.InvariantCulture);
        m_SaveLoadSystem.SaveGameToCacheSync();
        m_SaveLoadSystem.CachedSaveGameToFileSync(SaveLoadSystem.CUSTOM_FOLDER, name);
        if (!IsDestroyed)
            Rebuild();
    }

    /// <summary>The driver unloads the running game itself, once it has a save to put in its place.</summary>
    private async Task Load(SaveLoadItem item)
    {
        try
        {
            var baked = await item.reference.LoadAsync();
            await UntilDriverIsFree();
            if (baked is null)
            {
                await m_SaveLoadSystem.LoadGame(item.Path);
            }
            else
            {
                var save = new SaveLoad();
                save.Load(Convert.FromBase64String(baked.Text));
                if (save.IsValid)
                    await m_SaveLoadSystem.LoadGame(save);
            }
            // Without a new autosave, the next start would go back to the game that was left.
            SaveGameRequest.RequestSaveGame();
        }
        catch (FormatException error)
        {
            Log.Exception(error);
        }
        finally
        {
            Hide();
        }
    }

    private void Rename(SaveLoadItem item, string newLabel)
    {
        if (!SaveFolder.TryRename(item.Path, newLabel))
            Toaster.Spawn(TranslationProvider.Text("dev_rename_refused"), ToastSeconds);
        Rebuild();
    }

    private void Delete(SaveLoadItem item)
    {
        File.Delete(item.Path);
        Rebuild();
    }

    /// <summary>The driver ignores what it is asked while it writes a file or loads one.</summary>
    private async Task UntilDriverIsFree()
    {
        while (!m_SaveLoadSystem.CanLoad)
            await Delay.Frame();
    }
}
