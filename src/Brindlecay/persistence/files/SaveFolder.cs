using static Brindlecay.SaveLoadSystem;

namespace Brindlecay;

/// <summary>The save files on disk: where they lie, what they are called, which come first and which are let go.</summary>
public sealed class SaveFolder(string dataFolder)
{
    public const string DATA_FOLDER = "data";
    public const string EXTENSION = ".bk2";
    public const string LEGACY_EXTENSION = ".fb";
    public const char COUNTER_SPLIT_CHAR = '_';
    public const int MAX_AUTOSAVE_FILES = 5;
    public const int MAX_LASTGOODKNOWN_FILES = 5;

    /// <summary>In the order in which a load prefers them.</summary>
    private static readonly string[] KnownFolders = [AUTOSAVE_FOLDER, LASTGOODKNOWN_FOLDER, CUSTOM_FOLDER];

    /// <summary>Beside the saves, not among them: what lies here is never listed, loaded or trimmed.</summary>
    public const string DAMAGED_FOLDER = "damaged";

    private readonly string root = Path.Combine(dataFolder, DATA_FOLDER);

    /// <summary>Whether a write failed for want of space, by the error codes of POSIX and of Windows.</summary>
    public static bool IsDiskFull(Exception error) =>
        error is IOException
        && (OperatingSystem.IsWindows() ? (error.HResult & 0xFFFF) is 39 or 112 : error.HResult == 28);

    /// <summary>Gives a save another name in its own folder.</summary>
    /// <returns>False for a name that is empty, is taken or could lead elsewhere, and for a file that has gone.</returns>
    public static bool TryRename(string path, string name)
    {
        if (
            string.IsNullOrWhiteSpace(name)
            || name.Contains("..")
            || name.IndexOfAny(['/', '\\', .. Path.GetInvalidFileNameChars()]) >= 0
        )
            return false;
        var target = Path.Combine(Path.GetDirectoryName(path)!, name + Path.GetExtension(path));
        try
        {
            if (target != path)
                File.Move(path, target, overwrite: false);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Makes the folders, moves saves of the old flat layout into them and deletes other strays. A file that stands
    /// where a folder should be is left alone: the saves that can be read still load, and <see cref="Obstacle"/> names it.
    /// </summary>
    public void EnsureFolders()
    {
        if (File.Exists(root))
            return;
        foreach (var folder in KnownFolders)
        {
            if (!File.Exists(Path.Combine(root, folder)))
                Directory.CreateDirectory(Path.Combine(root, folder));
        }

        // A file under a folder's name is the player's to move: the notice names it, and the game does not delete it.
        foreach (var file in new DirectoryInfo(root).GetFiles().Where(file => !KnownFolders.Contains(file.Name)))
        {
            if (!IsSave(file))
            {
                file.Delete();
                continue;
            }

            var folder = Path.GetFileNameWithoutExtension(file.Name) == DEFAULT_LABEL ? AUTOSAVE_FOLDER : CUSTOM_FOLDER;
            file.MoveTo(Path.Combine(root, folder, file.Name), overwrite: true);
        }
    }

    /// <summary>The saves of one folder or of all: autosaves first, and the newest first within a folder.</summary>
    public List<SaveLoadFile> List(string? folderName = null)
    {
        EnsureFolders();
        if (!Directory.Exists(root))
            return [];
        return
        [
            .. new DirectoryInfo(root)
                .GetDirectories()
                .Where(folder => string.IsNullOrEmpty(folderName) || folder.Name == folderName)
                .SelectMany(folder =>
                    folder.GetFiles().Where(IsSave).Select(file => new SaveLoadFile(folder.Name, file))
                )
                .OrderBy(file => Rank(file.type))
                .ThenByDescending(file => file.counter)
                .ThenByDescending(file => file.dateTime),
        ];
    }

    /// <summary>A file that stands where the folder of all saves, or of the autosaves, should be; none when there is none.</summary>
    public string? Obstacle() =>
        new[] { root, Path.Combine(root, AUTOSAVE_FOLDER) }.FirstOrDefault(File.Exists) is { } path
            ? Path.GetFullPath(path)
            : null;

    /// <summary>Whether a save lies in a folder that loads try by themselves: any but the developers'.</summary>
    public bool IsRotated(string path) =>
        Path.GetDirectoryName(Path.GetDirectoryName(Path.GetFullPath(path))) == Path.GetFullPath(root)
        && Path.GetFileName(Path.GetDirectoryName(path)) != CUSTOM_FOLDER;

    /// <summary>Folders that stand where an autosave or a backup should be, and take its name.</summary>
    public IEnumerable<string> Impostors() =>
        new[] { AUTOSAVE_FOLDER, LASTGOODKNOWN_FOLDER }
            .Where(folder => Directory.Exists(Path.Combine(root, folder)))
            .SelectMany(folder =>
                new DirectoryInfo(Path.Combine(root, folder))
                    .GetDirectories()
                    .Where(found => found.Extension is EXTENSION or LEGACY_EXTENSION)
                    .Select(found => found.FullName)
            );

    /// <summary>
    /// Moves a damaged save out of its folder into <see cref="DAMAGED_FOLDER"/>, under a name that says where it lay,
    /// so that it is kept for a report and takes no place of a save that may load.
    /// </summary>
    /// <returns>Where it is now; null when it could not be moved, and then it stays where it was.</returns>
    public string? SetAside(string path, Action<Exception> report)
    {
        try
        {
            var aside = Path.Combine(dataFolder, DAMAGED_FOLDER);
            Directory.CreateDirectory(aside);
            var name = $"{Path.GetFileName(Path.GetDirectoryName(path))}-{Path.GetFileName(path)}";
            var target = Path.Combine(aside, name);
            for (var copy = 2; File.Exists(target) || Directory.Exists(target); copy++)
                target = Path.Combine(aside, $"{copy}-{name}");
            if (Directory.Exists(path))
                Directory.Move(path, target);
            else
                File.Move(path, target);
            return target;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            report(error);
            return null;
        }
    }

    /// <summary>A new file must be numbered above this, or trimming would take it for an old one.</summary>
    public int HighestCounter() =>
        List().Where(file => file.type is AUTOSAVE_FOLDER or LASTGOODKNOWN_FOLDER).Max(file => (int?)file.counter) ?? 0;

    /// <summary>A label may be typed by hand, so whatever would lead out of the folder is replaced.</summary>
    public string PathOf(string folder, string? label, int counter)
    {
        var name = string.IsNullOrEmpty(label)
            ? DEFAULT_LABEL
            : string.Join('-', label.Split(Path.GetInvalidFileNameChars()));
        return Path.Combine(root, folder, $"{name}{COUNTER_SPLIT_CHAR}{counter}{EXTENSION}");
    }

    /// <summary>Deletes the oldest autosaves and backups beyond the number kept.</summary>
    public void Trim(Action<Exception> report)
    {
        Trim(AUTOSAVE_FOLDER, MAX_AUTOSAVE_FILES, report);
        Trim(LASTGOODKNOWN_FOLDER, MAX_LASTGOODKNOWN_FILES, report);
    }

    private void Trim(string folder, int keep, Action<Exception> report)
    {
        try
        {
            var saves = List(folder);
            foreach (var file in saves.Skip(keep).Reverse())
                file.info.Delete();
            if (saves.Count >= keep)
                DeleteDrafts(folder, below: saves[keep - 1].counter);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            report(error);
        }
    }

    /// <summary>Clears away what a game killed in the middle of a write has left. A newer draft may still be in use.</summary>
    private void DeleteDrafts(string folder, int below)
    {
        foreach (var draft in Directory.GetFiles(Path.Combine(root, folder), "*" + AtomicFile.DraftSuffix))
        {
            if (new SaveLoadFile(folder, new FileInfo(draft[..^AtomicFile.DraftSuffix.Length])).counter < below)
                File.Delete(draft);
        }
    }

    private static bool IsSave(FileInfo file) => file.Extension is EXTENSION or LEGACY_EXTENSION;

    private static int Rank(string folder) =>
        Array.IndexOf(KnownFolders, folder) is >= 0 and var rank ? rank : int.MaxValue;
}
