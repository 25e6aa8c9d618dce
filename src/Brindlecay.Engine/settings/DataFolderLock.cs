namespace Brindlecay.Engine;

/// <summary>What <see cref="DataFolderLock.Check"/> found of the data folder.</summary>
public enum FolderHold
{
    /// <summary>The folder is the one this copy locked, and the lock is still in it.</summary>
    Held,

    /// <summary>The folder had gone; it has been made again, and this copy holds its lock once more.</summary>
    Regained,

    /// <summary>The folder had gone, and another copy of the game has since taken its lock: this one must not write.</summary>
    HeldByAnother,

    /// <summary>The folder had gone and cannot be made again just now.</summary>
    Missing,
}

/// <summary>
/// Keeps a second copy of the game from writing into this one's data folder. The lock dies with the process, and with
/// the folder: a folder removed while the game runs takes the lock with it, which <see cref="Check"/> finds and mends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "lock";

    private readonly string folder;
    private FileStream? held;

    private DataFolderLock(string folder, FileStream held) => (this.folder, this.held) = (folder, held);

    private string LockPath => Path.Combine(folder, FileName);

    /// <summary>
    /// Makes the folder if need be, locks it, and shows that it can be written. A folder that another copy holds is left
    /// as it was found.
    /// </summary>
    /// <returns>None when another copy holds the folder.</returns>
    /// <exception cref="IOException">The folder cannot be made or written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be made or written.</exception>
    public static DataFolderLock? TryTake(string folder)
    {
        Directory.CreateDirectory(folder);
        if (TryOpen(Path.Combine(folder, FileName)) is not { } held)
            return null;
        try
        {
            // A lock file left by an earlier run opens in a folder that no longer takes new files.
            File.Create(Path.Combine(folder, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose)
                .Dispose();
        }
        catch
        {
            held.Dispose();
            throw;
        }
        return new DataFolderLock(folder, held);
    }

    /// <summary>
    /// Sees that the folder is still the one locked. When it has gone, makes it again and takes its lock, unless a copy
    /// started meanwhile has taken that; then this copy keeps asking, and may have it back once the other has closed.
    /// </summary>
    public FolderHold Check()
    {
        if (held is not null && IsInPlace(held))
            return FolderHold.Held;

        held?.Dispose();
        held = null;
        try
        {
            Directory.CreateDirectory(folder);
            held = TryOpen(LockPath);
            return held is null ? FolderHold.HeldByAnother : FolderHold.Regained;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return FolderHold.Missing;
        }
    }

    public void Dispose()
    {
        held?.Dispose();
        held = null;
    }

    /// <summary>
    /// The lock file must still lie under its name. Where the system can tell, the file held must be that very file:
    /// a folder removed and made again holds a lock file of the same name that is not this copy's.
    /// </summary>
    private bool IsInPlace(FileStream stream)
    {
        if (!File.Exists(LockPath))
            return false;
        if (!OperatingSystem.IsLinux())
            return true;
        var descriptor = stream.SafeFileHandle.DangerousGetHandle();
        return new FileInfo($"/proc/self/fd/{descriptor}").LinkTarget is not { } target
            || !target.EndsWith(" (deleted)", StringComparison.Ordinal);
    }

    private static FileStream? TryOpen(string path)
    {
        try
        {
            return File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }
}
