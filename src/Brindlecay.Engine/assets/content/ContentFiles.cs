using System.Collections.Concurrent;
using System.IO.Enumeration;
using System.Text;

namespace Brindlecay.Engine;

/// <summary>
/// The files below the content folder, in a stable order, and what keeps any of them from being read: a folder that
/// cannot be opened, a file that cannot be read or is not UTF-8. Those faults are kept until the loader reports them.
/// </summary>
internal sealed class ContentFiles(string? root)
{
    private static readonly UTF8Encoding strictUtf8 = new(
        encoderShouldEmitUTF8Identifier: false,
        throwOnInvalidBytes: true
    );

    /// <summary>How large a file of definitions may be: a hundred times the game's largest.</summary>
    private const long MostTextBytes = 4 << 20;

    private const string LeadsOutside =
        "this symbolic link leads outside the content folder: copy what it points to into the folder in its place";

    private readonly ConcurrentDictionary<string, ContentError> faults = new();

    /// <summary>What could not be read so far, by place.</summary>
    public IEnumerable<ContentError> Faults => faults.Values.OrderBy(fault => fault.File, StringComparer.Ordinal);

    /// <summary>
    /// What makes the folder useless as a whole: it does not exist, holds no definitions, or lacks one of the folders
    /// that the game's content is made of. Any of these hides the rest, as every entry would follow from it.
    /// </summary>
    public IEnumerable<ContentError> Missing(IReadOnlyList<string> expectedFolders)
    {
        // An application that names no folders makes do with whatever it is given, even nothing.
        if (root is null || expectedFolders.Count == 0)
            yield break;
        if (!Directory.Exists(root))
        {
            yield return new(root, 0, "there is no such folder: --content-dir must name the game's content folder");
            yield break;
        }
        if (!HasDefinitions(root))
        {
            yield return new(
                root,
                0,
                "this folder holds no content (no .yaml file in it or below it): --content-dir must name the game's content folder"
            );
            yield break;
        }
        foreach (var folder in expectedFolders.Where(folder => !Directory.Exists(Path.Combine(root, folder))))
            yield return new($"content/{folder}/", 0, "the folder is missing: copy it back from the game's content");
    }

    /// <summary>
    /// Files in a stable order, each with its path from the content folder. Links are followed only where they stay
    /// inside it, and what is not a file is never opened.
    /// </summary>
    public IEnumerable<(FileInfo File, string Name)> Find(string folder, string pattern)
    {
        if (root is null || new DirectoryInfo(Path.Combine(root, folder)) is not { Exists: true } directory)
            return [];
        var reach = new ContentReach(root);
        if (Enter(directory, reach, []) is not { } real)
            return [];
        return Walk(directory, pattern, reach, [.. reach.FoldersAround(real)])
            .Select(file => (File: file, Name: NameOf(file.FullName)))
            .OrderBy(each => each.Name, StringComparer.Ordinal);
    }

    /// <summary>The file's text, or null when it cannot be read or is not UTF-8 (a byte-order mark is allowed).</summary>
    public string? ReadText(FileInfo file, string name)
    {
        if (SizeOf(file) is var size && size > MostTextBytes)
        {
            Report(
                new(
                    name,
                    1,
                    $"the file holds {size >> 20} MB, and a file of definitions may hold {MostTextBytes >> 20} MB at most: split it into smaller files"
                )
            );
            return null;
        }
        if (ReadBytes(file, name) is not { } bytes)
            return null;
        var start = bytes.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0;
        try
        {
            return strictUtf8.GetString(bytes, start, bytes.Length - start);
        }
        catch (DecoderFallbackException error)
        {
            var at = start + Math.Max(error.Index, 0);
            var line = 1 + bytes.AsSpan(0, Math.Min(at, bytes.Length)).Count((byte)'\n');
            Report(new(name, line, $"not UTF-8 at byte {at} (0x{bytes[at]:X2}): save the file as UTF-8"));
            return null;
        }
    }

    /// <summary>The file's size, or 0 when it cannot be learned, which leaves reading it to say why.</summary>
    private static long SizeOf(FileInfo file)
    {
        try
        {
            return file.Length;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    /// <summary>The file's bytes, or null when it cannot be read.</summary>
    public byte[]? ReadBytes(FileInfo file, string name)
    {
        try
        {
            return File.ReadAllBytes(file.FullName);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Report(new(name, 1, $"this file cannot be read: {Why(error)}: let the player's user read it"));
            return null;
        }
    }

    /// <param name="holding">The folders, links followed, that the walk is inside, so that a link back to one is a loop.</param>
    private IEnumerable<FileInfo> Walk(
        DirectoryInfo directory,
        string pattern,
        ContentReach reach,
        HashSet<string> holding
    )
    {
        FileSystemInfo[] entries;
        try
        {
            entries = directory.GetFileSystemInfos();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Report(
                new(
                    NameOf(directory.FullName) + "/",
                    0,
                    $"this folder cannot be opened: {Why(error)}: let the player's user open it"
                )
            );
            yield break;
        }
        foreach (var entry in entries)
        {
            var kind = FileEntry.KindOf(entry.FullName, followLinks: false);
            // A name that is not UTF-8 reaches us with its bytes replaced, so the path no longer leads to it.
            if (kind == EntryKind.Missing && entry.Name.Contains('\uFFFD'))
            {
                Report(
                    new(
                        NameOf(entry.FullName).Replace('\uFFFD', '?'),
                        0,
                        "this name is not UTF-8 (a '?' stands for each byte that is not): rename it with plain letters"
                    )
                );
                continue;
            }
            if (kind == EntryKind.Link && Follow(entry, reach) is { } target)
                kind = target;
            else if (kind == EntryKind.Link)
                continue;
            var named = FileSystemName.MatchesSimpleExpression(pattern, entry.Name, ignoreCase: false);
            if (kind == EntryKind.Folder && Enter(new DirectoryInfo(entry.FullName), reach, holding) is { } real)
            {
                foreach (var inner in Walk(new DirectoryInfo(entry.FullName), pattern, reach, [.. holding, real]))
                    yield return inner;
            }
            else if (kind == EntryKind.Special && named)
                Report(
                    new(
                        NameOf(entry.FullName),
                        0,
                        "this is not a regular file but a device, a pipe or a socket: put a file in its place"
                    )
                );
            else if (kind is EntryKind.File or EntryKind.Missing && named)
                yield return new FileInfo(entry.FullName);
        }
    }

    /// <summary>
    /// What a link leads to, or null when it must not be followed, which is reported. A link to nothing is left to
    /// the reader, which says that it cannot be read.
    /// </summary>
    private EntryKind? Follow(FileSystemInfo link, ContentReach reach)
    {
        if (FileEntry.RealPath(link.FullName, out var isLoop) is not { } real)
        {
            if (!isLoop)
                return EntryKind.Missing;
            Report(
                new(
                    NameOf(link.FullName),
                    0,
                    "this symbolic link goes round a loop of links: point it at a file or a folder, or delete it"
                )
            );
            return null;
        }
        if (reach.Holds(real))
            return FileEntry.KindOf(real, followLinks: true);
        Report(new(NameOf(link.FullName), 0, LeadsOutside));
        return null;
    }

    /// <summary>The folder with its links followed, or null when it leads back into a folder that holds it.</summary>
    private string? Enter(DirectoryInfo folder, ContentReach reach, HashSet<string> holding)
    {
        var real = FileEntry.RealPath(folder.FullName, out _) ?? folder.FullName;
        if (!reach.Holds(real))
        {
            Report(new(NameOf(folder.FullName), 0, LeadsOutside));
            return null;
        }
        if (!holding.Contains(real))
            return real;
        Report(
            new(
                NameOf(folder.FullName),
                0,
                "this symbolic link leads back into a folder that holds it, a loop: delete it"
            )
        );
        return null;
    }

    private static bool HasDefinitions(string folder)
    {
        try
        {
            return Directory.EnumerateFiles(folder, "*.yaml", SearchOption.AllDirectories).Any();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be opened is reported as such when the files are looked through.
            return true;
        }
    }

    private void Report(ContentError fault) => faults.TryAdd($"{fault.File}:{fault.Line}", fault);

    private string NameOf(string path) =>
        Path.Combine("content", Path.GetRelativePath(root!, path)).Replace('\\', '/').TrimEnd('.', '/');

    /// <summary>The system's reason, as "permission denied".</summary>
    private static string Why(Exception error)
    {
        var reason = (error.InnerException ?? error).Message.TrimEnd('.');
        return reason.Length > 0 ? char.ToLowerInvariant(reason[0]) + reason[1..] : "unknown reason";
    }
}
