using System.Globalization;

namespace Brindlecay.Engine;

/// <summary>
/// Keeps every file that content names inside the content folder. A mod's paths are outside input: one that is
/// absolute, climbs out with '..' or passes through a link that leads out would let it read anything on the computer.
/// </summary>
internal sealed class ContentReach
{
    private readonly string root;
    private readonly string realRoot;

    public ContentReach(string root)
    {
        this.root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        realRoot = FileEntry.RealPath(this.root, out _) ?? this.root;
    }

    /// <summary>Whether a path, with its links followed, lies in the content folder.</summary>
    public bool Holds(string realPath) =>
        realPath == realRoot
        || realPath.StartsWith(
            Path.TrimEndingDirectorySeparator(realRoot) + Path.DirectorySeparatorChar,
            StringComparison.Ordinal
        );

    /// <summary>A folder in the content folder, and each folder that holds it up to the content folder itself.</summary>
    public IEnumerable<string> FoldersAround(string realFolder)
    {
        for (var folder = realFolder; folder is not null && Holds(folder); folder = Path.GetDirectoryName(folder))
            yield return folder;
    }

    /// <summary>
    /// The file that content names by its path from the content folder, or why it cannot be read, said without
    /// opening it.
    /// </summary>
    /// <param name="example">A path of the same kind that would be right, like 'sounds/button.ogg'.</param>
    public string? Problem(string written, string example, long maxBytes, out string path)
    {
        path = "";
        var cure = $"write its path from the content folder, like '{example}'";
        if (written.Length == 0)
            return $"is empty: {cure}";
        if (Path.IsPathRooted(written))
            return $"is an absolute path, which leads outside the content folder: {cure}";
        var full = Path.GetFullPath(Path.Combine(root, written));
        if (full != root && !full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            return $"climbs out of the content folder with '..': {cure}";
        if (FileEntry.RealPath(full, out var isLoop) is not { } real)
            return isLoop
                ? "goes round a loop of symbolic links: make the link point to a file, or put the file in its place"
                : $"does not exist: {cure}";
        if (!Holds(real))
            return "is a symbolic link that leads outside the content folder: copy the file itself into the content folder";
        switch (FileEntry.KindOf(real, followLinks: true))
        {
            case EntryKind.Folder:
                return $"is a folder, not a regular file: {cure}";
            case not EntryKind.File:
                return "is not a regular file but a device, a pipe or a socket: put a file in its place";
        }
        if (new FileInfo(real).Length is var length && length > maxBytes)
            return $"is {Megabytes(length)}: at most {Megabytes(maxBytes)}; make it shorter or smaller";
        path = real;
        return null;
    }

    /// <summary>Says the size as an author would, rounded up, so that a size over a limit never reads as the limit.</summary>
    public static string Megabytes(long bytes) =>
        bytes >= 1024L * 1024 * 1024 ? Tenths(bytes, 1024L * 1024 * 1024, "GB") : Tenths(bytes, 1024 * 1024, "MB");

    private static string Tenths(long bytes, long unit, string name) =>
        string.Create(CultureInfo.InvariantCulture, $"{Math.Ceiling(bytes * 10.0 / unit) / 10:0.#} {name}");
}
