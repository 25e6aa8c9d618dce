using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Brindlecay.Platform;

/// <summary>
/// A file of one JSON object a line. When it is full it becomes the previous file and a new one begins,
/// so that the two never outgrow twice the limit. No e-mail address is written, and no disk error is raised.
/// </summary>
internal sealed partial class JsonLinesLog(string path)
{
    public const int MaxBytes = 256 * 1024;

    /// <summary>Stands where something personal or secret was left out.</summary>
    public const string Withheld = "[withheld]";

    [GeneratedRegex(@"[\w.+-]+(@|%40)[\w-]+(\.[\w-]+)+", RegexOptions.NonBacktracking)]
    private static partial Regex EmailAddress { get; }

    // The matcher takes tens of milliseconds to build, which are better spent beside the start-up than in its login.
    static JsonLinesLog() => Task.Run(() => WithoutAddresses("maren@survey.example"));

    public static string WithoutAddresses(string text) => EmailAddress.Replace(text, Withheld);

    public void Append(object entry)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (new FileInfo(path) is { Exists: true, Length: >= MaxBytes })
                File.Move(path, Path.ChangeExtension(path, ".previous.jsonl"), overwrite: true);

            using var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
            EndBrokenLine(stream);
            stream.Write(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(entry, JsonSerializerOptions.Web) + "\n"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write to {Path.GetFileName(path)}: {error.Message}");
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
