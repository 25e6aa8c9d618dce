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

    /// <summary>The player has read of the damaged saves.</summary>
    public void DismissDamaged() => SetDamaged(null);

    private void OnWriteFailed(Exception error)
    {
        var isDiskFull = SaveFolder.IsDiskFull(error);
        if (SavingFailure?.IsDiskFull == isDiskFull)
            return;
        SavingFailure = new SaveFailure(SavingFailure?.Since ?? App.Current.Clock.GetLocalNow(), isDiskFull);
        Log.Warning($"Saving has failed since {SavingFailure.Since:HH:mm}: {error.Message}");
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
