namespace Brindlecay;

public sealed partial class Game
{
    private static readonly TimeSpan AutosaveSpacing = TimeSpan.FromSeconds(3);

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
