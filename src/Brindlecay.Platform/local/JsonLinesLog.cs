using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Brindlecay.Platform;

/// <summary>
/// A file of one JSON object a line. When it is full it becomes the previous file and a new one begins,
/// so that the two never outgrow twice the limit. No e-mail address is written, and no disk error is raised: while
/// the file cannot be written, and while another copy of the game has taken the data folder, the lines go to a file of
/// the same name in the temporary folder.
/// </summary>
internal sealed partial class JsonLinesLog(App app, string path)
{
    public const int MaxBytes = 256 * 1024;

    /// <summary>Stands where something personal or secret was left out.</summary>
    public const string Withheld = "[withheld]";

    [GeneratedRegex(@"[\w.+-]+(@|%40)[\w-]+(\.[\w-]+)+", RegexOptions.NonBacktracking)]
    private static partial Regex EmailAddress { get; }

    // The matcher takes tens of milliseconds to build, which are better spent beside the start-up than in its login.
    static JsonLinesLog() => Task.Run(() => WithoutAddresses("maren@survey.example"));

    public static string WithoutAddresses(string text) => EmailAddress.Replace(text, Withheld);

    /// <summary>Where the lines go while the data folder cannot be written, so that they still tell what happened.</summary>
    public string Fallback { get; } =
        Path.Combine(Path.GetTempPath(), $"brindlecay-{Environment.UserName}", Path.GetFileName(path));

    public void Append(object entry)
    {
        var line = JsonSerializer.Serialize(entry, JsonSerializerOptions.Web) + "\n";
        // The other copy's reports are its own, and the player has been told why this copy keeps away.
        if (app.IsDataFolderTaken)
        {
            if (TryAppend(Fallback, line) is { } lost)
                Log.Warning($"Could not write to {Fallback}: {lost.Message}");
            return;
        }
        if (TryAppend(path, line) is not { } error)
            return;
        if (TryAppend(Fallback, line) is null)
            Log.Warning($"Could not write to {Path.GetFileName(path)} ({error.Message}), so it goes to {Fallback}.");
        else
            Log.Warning($"Could not write to {Path.GetFileName(path)}: {error.Message}");
    }

    private static Exception? TryAppend(string file, string line)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            if (new FileInfo(file) is { Exists: true, Length: >= MaxBytes })
                File.Move(file, Path.ChangeExtension(file, ".previous.jsonl"), overwrite: true);

            using var stream = new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
            EndBrokenLine(stream);
            stream.Write(Encoding.UTF8.GetBytes(line));
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error;
        }
    }

    // A line that a crash cut short must not take the next one with it.
    private static void EndBrokenLine(FileStream stream)
    {
        if (stream.Length == 0)
            return;
        stream.Seek(-1, SeekOrigin.End);
        if (stream.ReadByte() != '\n')
            stream.WriteByte((byte)'\n');
    }
}
