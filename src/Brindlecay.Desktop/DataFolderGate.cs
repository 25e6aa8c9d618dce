using Brindlecay.Engine;

namespace Brindlecay.Desktop;

/// <summary>Refuses a start on a data folder that cannot be written or that another copy of the game has.</summary>
internal static class DataFolderGate
{
    /// <exception cref="StartupException">The folder cannot be written, or another copy has it.</exception>
    public static DataFolderLock Take(string folder)
    {
        try
        {
            return DataFolderLock.TryTake(folder)
                ?? throw new StartupException($"Brindlecay is already running with the data folder {folder}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Brindlecay cannot write to its data folder, {folder}.");
        }
    }
}
