namespace Brindlecay;

public sealed partial class SaveLoadSystem
{
    public const string AUTOSAVE_FOLDER = "autoSave";
    public const string DEFAULT_FOLDER = AUTOSAVE_FOLDER;
    public const string DEFAULT_LABEL = "autoSave";

    /// <summary>Copies of the last saves that loaded.</summary>
    public const string LASTGOODKNOWN_FOLDER = "lastGoodKnown";

    public const string LASTGOODKNOWN_LABEL = "lgk";

    /// <summary>Developers' snapshots, which are never trimmed and never loaded unasked.</summary>
    public const string CUSTOM_FOLDER = "custom";

    private const float DiskFullToastSeconds = 3;

    /// <summary>Numbers the files; it only ever grows.</summary>
    private int counter;

    /// <summary>The systems have written the cached save. One that was only loaded has nothing new for a file.</summary>
    private bool hasSnapshot;

    private bool sentDiskFull;

    /// <summary>The save that last loaded, as it was copied into "lastGoodKnown": a folder made again gets it back.</summary>
    private byte[]? lastGoodBytes;

    /// <summary>The last write failed. Nothing more is written until the next autosave tries again.</summary>
    public bool HadSavingErrors { get; private set; }

    private SaveFolder Folder => field ??= new SaveFolder(App.Current.DataFolder);

    /// <inheritdoc cref="SaveFolder.List"/>
    public List<SaveLoadFile> GetSaveGames(string? subInfoName = null) => Folder.List(subInfoName);

    /// <summary>Writes the cached snapshot before returning, for when the game may be about to stop.</summary>
    public void CachedSaveGameToFileSync(string folder = DEFAULT_FOLDER, string? label = DEFAULT_LABEL)
    {
        if (!isLoaded || isLoading)
            return;

        isSaving = true;
        try
        {
            counter += 2;
            if (!MayWrite())
                return;
            MovePastTakenNames(folder, label);
            if (SerializeSnapshot() is { } bytes)
            {
                SaveToFileSync(bytes, folder, label);
                Cleanup();
            }
        }
        catch (Exception error)
        {
            ReportAndSaveAgain(error);
        }
        finally
        {
            isSaving = false;
        }
    }

    /// <summary>Writes the cached snapshot on a worker.</summary>
    /// <returns>Whether there are bytes to upload, which there are even if the disk refused them.</returns>
    public async Task<bool> CachedSaveGameToFileAsync(string folder = DEFAULT_FOLDER, string? label = DEFAULT_LABEL)
    {
        if (!isLoaded || !CanLoad)
            return false;

        HadSavingErrors = false;
        isSaving = true;
        try
        {
            counter++;
            if (!MayWrite())
                return false;
            MovePastTakenNames(folder, label);
            if (SerializeSnapshot() is not { } bytes)
                return false;

            var snapshot = CachedSaveLoad;
            if (await SaveToFileAsync(bytes, folder, label))
                OnWritten.Invoke(snapshot);
            Cleanup();
            return true;
        }
        catch (Exception error)
        {
            HadSavingErrors = true;
            ReportAndSaveAgain(error);
            return false;
        }
        finally
        {
            isSaving = false;
        }
    }

    private static void ReportAndSaveAgain(Exception error)
    {
        FirebaseHelper.LogException(error);
        SaveGameRequest.RequestSaveGame();
    }

    /// <summary>What a file holds, valid or not; null when it is there but cannot be opened.</summary>
    private static SaveLoad? Read(string path)
    {
        try
        {
            var save = new SaveLoad();
            save.Load(File.Exists(path) ? File.ReadAllBytes(path) : null);
            return save;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            FirebaseHelper.LogException(error);
            return null;
        }
    }

    private byte[]? SerializeSnapshot()
    {
        if (!hasSnapshot)
            return null;

        var snapshot = CachedSaveLoad;
        snapshot.Counter = counter;
        var bytes = snapshot.Save();
        if (snapshot.IsValid)
            return bytes;

        SaveGameRequest.RequestSaveGame();
        return null;
    }

    /// <summary>A save never takes the name of a file that is there: its number moves on past it.</summary>
    private void MovePastTakenNames(string folder, string? label)
    {
        while (File.Exists(Folder.PathOf(folder, label, counter)))
            counter++;
    }

    private void SaveToFileSync(byte[] bytes, string folder, string? label)
    {
        if (HadSavingErrors)
            return;

        try
        {
            AtomicFile.WriteNew(Folder.PathOf(folder, label, counter), bytes);
            OnWriteSucceeded();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            HadSavingErrors = true;
            OnWriteFailed(error);
            ReportAndSaveAgain(error);
        }
    }

    private async Task<bool> SaveToFileAsync(byte[] bytes, string folder, string? label)
    {
        if (HadSavingErrors)
            return false;

        var path = Folder.PathOf(folder, label, counter);
        try
        {
            await Worker.Run(() => AtomicFile.WriteNew(path, bytes));
            sentDiskFull = false;
            if (folder != LASTGOODKNOWN_FOLDER)
                OnWriteSucceeded();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (SaveFolder.IsDiskFull(error) && !sentDiskFull)
            {
                Toaster.Spawn(TranslationProvider.Text("save_disk_full"), DiskFullToastSeconds);
                sentDiskFull = true;
            }
            // A backup that fails loses no progress: the save it copies is already in its file.
            if (folder != LASTGOODKNOWN_FOLDER)
                OnWriteFailed(error);
            ReportAndSaveAgain(error);
            return false;
        }
    }

    private async Task BackupToLastGoodKnown(byte[] data)
    {
        lastGoodBytes = data;
        if (!MayWrite())
            return;
        MovePastTakenNames(LASTGOODKNOWN_FOLDER, LASTGOODKNOWN_LABEL);
        await SaveToFileAsync(data, LASTGOODKNOWN_FOLDER, LASTGOODKNOWN_LABEL);
        Cleanup();
    }

    private void Cleanup() => Folder.Trim(FirebaseHelper.LogException);
}
