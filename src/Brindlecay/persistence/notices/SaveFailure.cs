namespace Brindlecay;

/// <summary>Why the game's progress does not reach its files.</summary>
public enum SaveFailureCause
{
    /// <summary>The folder cannot be written.</summary>
    Folder,
    DiskFull,

    /// <summary>A file stands where the folder of the saves should be.</summary>
    Blocked,

    /// <summary>The data folder was removed, and a copy of the game started since has taken it.</summary>
    OtherCopy,
}

/// <summary>Since when, and why, the game's progress has not reached its files.</summary>
/// <param name="Since">The player's local time of the first write that failed.</param>
/// <param name="Obstacle">With <see cref="SaveFailureCause.Blocked"/>, the file that stands in the way.</param>
public sealed record SaveFailure(DateTimeOffset Since, SaveFailureCause Cause, string? Obstacle = null)
{
    /// <summary>The lasting word on screen, such as "Not saving since 14:32: the disk is full."</summary>
    public string Text => TranslationProvider.Text(Key("save_failing"), Time, Obstacle ?? "");

    /// <summary>What the player is told on quitting: what is lost is lost now.</summary>
    public string FarewellText => TranslationProvider.Text(Key("save_lost"), Time, Obstacle ?? "");

    private string Key(string prefix) =>
        Cause switch
        {
            SaveFailureCause.DiskFull => prefix + "_disk_full",
            SaveFailureCause.Blocked => prefix + "_blocked",
            SaveFailureCause.OtherCopy => prefix + "_other_copy",
            _ => prefix + "_folder",
        };

    private string Time => Since.ToString("HH:mm", System.Globalization.CultureInfo.InvariantCulture);
}
