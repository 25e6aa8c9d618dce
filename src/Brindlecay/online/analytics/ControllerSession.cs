/*
 * Sends a start event when a stretch of play begins and an end event with its length when it
 * stops. Start and resume go through Begin, pause and quit through End. The session field is null
 * between stretches, which tells End whether there is one to close.
 */
namespace Brindlecay;

/// <summary>Reports each stretch of play: from the start or a return to the front, until a pause or the end.</summary>
public sealed class ControllerSession : Component
{
    private Session? session;

    public required AnalyticsListener Analytics { get; init; }

    protected override void OnStarted() => Begin(fromBackground: false);

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            End();
        else
            Begin(fromBackground: true);
    }

    protected override void OnAppQuit() => End();

    private void Begin(bool fromBackground)
    {
        session = new Session(App.Current.Clock);
        Analytics.SendEvent(C.SessionStartEventName, [new(C.IsFromBackgroundEventParameterName, fromBackground)]);
    }

    private void End()
    {
        // A quit that follows a pause finds no session, so the end is not reported twice.
        if (session is null)
            return;
        Analytics.SendEvent(C.SessionEndEventName, [new(C.SessionLengthSecondsEventParameterName, session.Time)]);
        session = null;
    }

    private sealed class Session(TimeProvider clock)
    {
        private readonly long start = clock.GetTimestamp();

        /// <summary>
        /// Whole seconds, cut down: 59.9 gives 59.
        /// </summary>
        public long Time => (long)clock.GetElapsedTime(start).TotalSeconds;
    }
}
