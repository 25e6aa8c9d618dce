namespace Brindlecay.Engine;

/// <summary>Waits that follow the frame loop, for asynchronous methods. Each lasts at least one frame.</summary>
public static class Delay
{
    public static Task Frame() => For(Wait.Frame);

    public static Task Seconds(float seconds) => For(Wait.Seconds(seconds));

    public static Task RealSeconds(float seconds) => For(Wait.RealSeconds(seconds));

    public static Task Until(Func<bool> condition) => For(Wait.Until(condition));

    public static Task For(Wait wait)
    {
        var done = new TaskCompletionSource();
        App.Current.Routines.Start(null, Steps());
        return done.Task;

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            done.SetResult();
        }
    }
}
