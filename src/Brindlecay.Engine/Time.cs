namespace Brindlecay.Engine;

/// <summary>The frame loop's time, in seconds. It has nothing to do with the calendar: see <see cref="App.Clock"/>.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float Step = 1f / FramesPerSecond;

    public static float Delta => App.Current.Time.Delta;
    public static float UnscaledDelta => Step;
    public static float Now => (float)App.Current.Time.Now;
    public static float UnscaledNow => (float)App.Current.Time.UnscaledNow;
    public static long Frame => App.Current.Time.Frame;

    /// <summary>How fast scaled time runs, from the next frame on. 0 stops it.</summary>
    public static float Scale
    {
        get => App.Current.Time.Scale;
        set => App.Current.Time.Scale = Math.Max(0, value);
    }
}
