namespace Brindlecay.Engine;

/// <summary>A named sound, playlist or ambience: Ogg files, and how loud and in which volume category they play.</summary>
public sealed class Sound : Asset
{
    /// <summary>Paths below the content folder. An effect plays the next each time; a playlist plays all in turn.</summary>
    public string[] Files { get; init; } = [];
    public string Category { get; init; } = "SFX";
    public float Volume { get; init; } = 1;

    /// <summary>How far the pitch may stray either way, so that a sound heard often does not tire.</summary>
    public float PitchVariation { get; init; }

    /// <summary>Seconds before it can start again, so that ten coins at once are not ten times as loud.</summary>
    public float MinInterval { get; init; } = 0.05f;

    /// <summary>Ten minutes of music at the quality that the game's own sounds use, and then some.</summary>
    private const long MaxBytes = 16 * 1024 * 1024;

    protected internal override void Check(ContentNode node) => CheckFiles(node);

    // The files are judged on their own, so a slip elsewhere does not hide theirs.
    protected internal override void CheckDespiteFaults(ContentNode node) => CheckFiles(node);

    private void CheckFiles(ContentNode node)
    {
        var reach = new ContentReach(App.Current.Options.ContentFolder ?? "");
        var written = node["files"] is { IsList: true } list ? list.Items : [];
        foreach (var (file, index) in Files.Select((file, index) => (file, index)))
        {
            var at = written.ElementAtOrDefault(index) ?? node;
            if (Problem(reach, file) is { } problem)
                at.Error($"the sound file '{file}' {problem}");
        }
    }

    /// <summary>Why the file cannot be played, or null when it can.</summary>
    private static string? Problem(ContentReach reach, string file)
    {
        if (reach.Problem(file, "sounds/button.ogg", MaxBytes, out var path) is { } problem)
            return problem;
        try
        {
            return SoundHeader.Fault(File.ReadAllBytes(path)) is { } fault
                ? $"{fault}: save it as Ogg Vorbis (.ogg)"
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"cannot be read: {error.GetBaseException().Message.TrimEnd('.')}: let the player's user read it";
        }
    }
}
