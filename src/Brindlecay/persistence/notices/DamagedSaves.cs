using System.Globalization;

namespace Brindlecay;

/// <summary>Saves that could not be read at the start and were put aside, and what the game went on from.</summary>
/// <param name="Count">How many were put aside.</param>
/// <param name="LoadedFrom">When the save that loaded in their place was written, in local time; none if none did.</param>
public sealed record DamagedSaves(int Count, DateTimeOffset? LoadedFrom)
{
    /// <summary>With every save damaged: whether the cloud copy brought the game back, once that is known.</summary>
    public bool? CloudRestored { get; init; }

    /// <summary>Nothing is said of a game with no save until it is known what the cloud copy brings.</summary>
    public bool IsSettled => LoadedFrom is not null || CloudRestored is not null;

    public string Text =>
        LoadedFrom is { } time
            ? TranslationProvider.Text(
                Count == 1 ? "save_damaged_one" : "save_damaged_many",
                time.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture),
                Count
            )
            : TranslationProvider.Text(CloudRestored == true ? "save_damaged_cloud" : "save_damaged_new_game");
}
