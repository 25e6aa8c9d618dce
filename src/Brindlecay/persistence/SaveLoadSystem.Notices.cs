using System.Globalization;

namespace Brindlecay;

/// <summary>What the player must be told of the saves: that progress is not being kept, or that a save was damaged.</summary>
public sealed partial class SaveLoadSystem
{
    private const float SavingAgainToastSeconds = 3;

    /// <summary>Since when writes of the game have failed; none while they succeed.</summary>
    public SaveFailure? SavingFailure { get; private set; }

    /// <summary>The saves put aside at the last start, until the player has been told.</summary>
    public DamagedSaves? Damaged { get; private set; }

    /// <summary>Raised when <see cref="SavingFailure"/> or <see cref="Damaged"/> changes.</summary>
    public RuntimeSetEvent OnNoticeChanged { get; } = new();

    /// <summary>With every save damaged, the cloud copy decides what the player plays on with.</summary>
    public void SettleCloud(bool restored)
    {
        if (Damaged is { IsSettled: false } damaged)
            SetDamaged(damaged with { CloudRestored = restored });
    }

    /// <summary>When the data folder was found removed and was made again; none since the player was told.</summary>
    public DateTimeOffset? FolderRestoredAt { get; private set; }

    /// <summary>Raised when the data folder had gone and has been made again, for what else the game keeps there.</summary>
    public RuntimeSetEvent OnFolderRestored { get; } = new();

    /// <summary>News for the player that is tapped away: of a folder made again, or else of damaged saves.</summary>
    public string? NewsText =>
        FolderRestoredAt is { } removed
            ? TranslationProvider.Text("save_folder_restored", removed.ToString("HH:mm", CultureInfo.InvariantCulture))
        : Damaged is { IsSettled: true } damaged ? damaged.Text
        : null;

    /// <summary>The player has read the news.</summary>
    public void DismissNews()
    {
        FolderRestoredAt = null;
        SetDamaged(null);
    }

    /// <summary>Looks between saves whether the data folder is still this copy's.</summary>
    public void WatchFolder()
    {
        if (isLoaded && !isSaving)
            MayWrite();
    }

    /// <summary>Checks, before a write, that the data folder is still this copy's, and makes it again if it has gone.</summary>
    /// <returns>Whether this copy may write: not while another copy has taken the folder.</returns>
    private bool MayWrite()
    {
        switch (App.Current.CheckDataFolder())
        {
            case FolderHold.HeldByAnother:
                SetFailure(SaveFailureCause.OtherCopy);
                return false;
            case FolderHold.Regained:
                WriteBack();
                return true;
            default:
                return true;
        }
    }

    /// <summary>What the folder held and the game still has goes back into it; the save itself is the write under way.</summary>
    private void WriteBack()
    {
        FolderRestoredAt = App.Current.Clock.GetLocalNow();
        FirebaseHelper.LogException(
            new DirectoryNotFoundException(
                $"The data folder {App.Current.DataFolder} was removed while the game ran. It has been made again, and"
                    + " the game, its settings and the sign-in are written back into it."
            )
        );
        OnFolderRestored.Invoke();
        OnNoticeChanged.Invoke();
        SaveGameRequest.RequestSaveGame();
        if (lastGoodBytes is { } bytes)
            BackupToLastGoodKnown(bytes).Forget();
    }

    private void OnWriteFailed(Exception error)
    {
        var obstacle = Folder.Obstacle();
        var cause =
            SaveFolder.IsDiskFull(error) ? SaveFailureCause.DiskFull
            : obstacle is null ? SaveFailureCause.Folder
            : SaveFailureCause.Blocked;
        SetFailure(cause, obstacle, error.Message);
    }

    private void SetFailure(SaveFailureCause cause, string? obstacle = null, string? reason = null)
    {
        if (SavingFailure is { } known && known.Cause == cause && known.Obstacle == obstacle)
            return;
        SavingFailure = new SaveFailure(SavingFailure?.Since ?? App.Current.Clock.GetLocalNow(), cause, obstacle);
        Log.Warning($"Saving has failed since {SavingFailure.Since:HH:mm}: {reason ?? SavingFailure.Text}");
        OnNoticeChanged.Invoke();
    }

    private void OnWriteSucceeded()
    {
        if (SavingFailure is null)
            return;
        SavingFailure = null;
        Log.Info("Saving works again.");
        OnNoticeChanged.Invoke();
        if (Toaster.Instance is not null)
            Toaster.Spawn(TranslationProvider.Text("save_works_again"), SavingAgainToastSeconds);
    }

    /// <summary>Moves the files that will never load out of the places of the saves that may.</summary>
    /// <returns>How many were put aside.</returns>
    private int SetAside(IEnumerable<string> damaged)
    {
        var count = 0;
        foreach (var path in damaged)
        {
            if (Folder.SetAside(path, FirebaseHelper.LogException) is not { } kept)
                continue;
            count++;
            FirebaseHelper.LogException(new InvalidDataException($"A damaged save was put aside as {kept}."));
        }
        return count;
    }

    private void SetDamaged(DamagedSaves? damaged)
    {
        Damaged = damaged;
        OnNoticeChanged.Invoke();
    }
}
