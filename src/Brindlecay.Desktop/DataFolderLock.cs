namespace Brindlecay.Desktop;

/// <summary>Keeps a second copy of the game from overwriting this one's saves. The lock dies with the process.</summary>
internal static class DataFolderLock
{
    /// <exception cref="StartupException">The folder cannot be written, or another copy has it.</exception>
    public static IDisposable Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
            return Lock(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Brindlecay cannot write to its data folder, {folder}.");
        }
    }

    private static FileStream Lock(string folder)
    {
        try
        {
            return File.Open(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"Brindlecay is already running with the data folder {folder}.");
        }
    }
}
