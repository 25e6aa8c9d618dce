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

    protected internal override void Check(ContentNode node)
    {
        var folder = App.Current.Options.ContentFolder ?? "";
        foreach (var file in Files.Where(file => !File.Exists(Path.Combine(folder, file))))
            node.Error($"there is no sound file '{file}'");
    }
}
