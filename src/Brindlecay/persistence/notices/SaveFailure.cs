namespace Brindlecay;

/// <summary>Since when, and why, the game's progress has not reached its files.</summary>
/// <param name="Since">The player's local time of the first write that failed.</param>
/// <param name="IsDiskFull">Whether the disk is full; otherwise the folder cannot be written.</param>
public sealed record SaveFailure(DateTimeOffset Since, bool IsDiskFull)
{
    /// <summary>The lasting word on screen, such as "Not saving since 14:32: the disk is full."</summary>
    public string Text => TranslationProvider.Text(IsDiskFull ? "save_failing_disk_full" : "save_failing_folder", Time);

    /// <summary>What the player is told on quitting: what is lost is lost now.</summary>
    public string FarewellText =>
        TranslationProvider.Text(IsDiskFull ? "save_lost_disk_full" : "save_lost_folder", Time);

    private string Time => Since.ToString("HH:mm", System.Globalization.CultureInfo.InvariantCulture);
}
