using System.Collections.Concurrent;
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

    /// <summary>Files in a stable order, each with its path from the content folder.</summary>
    public IEnumerable<(FileInfo File, string Name)> Find(string folder, string pattern)
    {
        if (root is null || new DirectoryInfo(Path.Combine(root, folder)) is not { Exists: true } directory)
            return [];
        return Walk(directory, pattern)
            .Select(file => (File: file, Name: NameOf(file.FullName)))
            .OrderBy(each => each.Name, StringComparer.Ordinal);
    }

    /// <summary>The file's text, or null when it cannot be read or is not UTF-8 (a byte-order mark is allowed).</summary>
    public string? ReadText(FileInfo file, string name)
    {
        if (file.Length > MostTextBytes)
        {
            Report(
                new(
                    name,
                    1,
                    $"the file holds {file.Length >> 20} MB, and a file of definitions may hold {MostTextBytes >> 20} MB at most: split it into smaller files"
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

    private IEnumerable<FileInfo> Walk(DirectoryInfo directory, string pattern)
    {
        FileInfo[] files;
        DirectoryInfo[] folders;
        try
        {
            files = directory.GetFiles(pattern);
            folders = directory.GetDirectories();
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
        foreach (var file in files)
            yield return file;
        foreach (var inner in folders.SelectMany(folder => Walk(folder, pattern)))
            yield return inner;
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
