namespace Brindlecay.Platform;

/// <summary>
/// The time a server would answer, as near as this computer can tell it: the machine's UTC, carried on by a monotonic
/// timer from the last time it was read while the game runs, and never below the highest time ever read, which the
/// data folder keeps. Setting the device clock back therefore gains nothing; winding it forward cannot be told from time
/// passing.
/// </summary>
internal sealed class ServerClock(TimeProvider clock, string path)
{
    private readonly JsonFile<Mark> file = new(path);
    private DateTime highest;
    private long? answeredAt;
    private bool isRead;

    public DateTime Now()
    {
        if (!isRead)
            ReadMark();

        DateTime device = clock.GetUtcNow().UtcDateTime;
        DateTime carried = answeredAt is { } stamp ? highest + clock.GetElapsedTime(stamp) : highest;
        DateTime now = device > carried ? device : carried;
        highest = now;
        answeredAt = clock.GetTimestamp();
        WriteMark();
        return now;
    }

    /// <summary>
    /// Keeps the time as the game closes, so that a restart with the device clock still set back resumes from there
    /// rather than from the last answer. A run that never asked keeps nothing new.
    /// </summary>
    public void Keep()
    {
        if (isRead)
            Now();
    }

    private void ReadMark()
    {
        isRead = true;
        try
        {
            if (!File.Exists(path))
                Log.Info("No time has been answered before; the server's clock starts from the device's.");
            highest = DateTime.SpecifyKind(file.Read().Highest, DateTimeKind.Utc);
        }
        catch (ServiceException error)
        {
            Log.Warning($"{error.Message} The server's clock starts from the device's.");
        }
    }

    private void WriteMark()
    {
        try
        {
            file.Write(new Mark { Highest = highest });
        }
        catch (ServiceException error)
        {
            // The answer still holds for this run; only a later run may go back to the device's clock.
            Log.Warning($"{error.Message} The highest time answered is kept for this run only.");
        }
    }

    private sealed class Mark
    {
        public DateTime Highest { get; init; }
    }
}
