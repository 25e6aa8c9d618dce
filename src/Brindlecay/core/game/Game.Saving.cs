namespace Brindlecay;

public sealed partial class Game
{
    private static readonly TimeSpan AutosaveSpacing = TimeSpan.FromSeconds(3);

    /// <summary>How often, in real seconds, the game looks whether its data folder is still there between saves.</summary>
    private const float FolderWatchSeconds = 2;

    private float sinceFolderWatched;

    [Wired]
    private readonly HourglassSystem hourglassSystem = null!;

    /// <summary>Something has changed, and a snapshot taken now would hold a whole and consistent game.</summary>
    private bool IsSnapshotDue =>
        SaveGameRequest.IsRequested
        && !SaveGameRequest.IsSaving
        && !SaveGameRequest.IsPrevented
        && m_GameSet is { hasIntro: false, isLoaded: true }
        && m_SaveLoadSystem.CanSave
        && hourglassSystem.IsEnforced;

    private void AutosaveIfDue()
    {
        // Either way round, or a clock set back an hour would stop the autosave for that hour.
        if (IsSnapshotDue && (hourglassSystem.UtcNow - SaveGameRequest.LastSaveTime).Duration() > AutosaveSpacing)
            Autosave().Forget();
    }

    /// <summary>A folder removed while the player only looks is found before the next save is due.</summary>
    private void WatchDataFolder()
    {
        sinceFolderWatched += Time.UnscaledDelta;
        if (sinceFolderWatched < FolderWatchSeconds || !m_GameSet.isLoaded)
            return;
        sinceFolderWatched = 0;
        m_SaveLoadSystem.WatchFolder();
    }

    private async Task Autosave()
    {
        SaveGameRequest.IsSaving = true;
        try
        {
            SaveGameRequest.ConfirmSaved(hourglassSystem.UtcNow);
            m_SaveLoadSystem.SaveGameToCacheSync();
            StoredSettings.Save();
            if (await m_SaveLoadSystem.CachedSaveGameToFileAsync())
                m_SaveLoadSystem.NotifySaved();
        }
        finally
        {
            SaveGameRequest.IsSaving = false;
        }
    }

    /// <summary>Writes the game before returning. The request stands, so that the cloud copy follows if play goes on.</summary>
    private void SaveNow()
    {
        if (IsSnapshotDue)
            m_SaveLoadSystem.SaveGameToCacheSync();
        StoredSettings.Save();
        m_SaveLoadSystem.CachedSaveGameToFileSync();
    }
}
