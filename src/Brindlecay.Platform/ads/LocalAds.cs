/*
 * Plays the part of an ad network with a timed placeholder, reporting each stage through the
 * callbacks given to InitializeAsync. Starting comes first, then LoadRewarded makes a video ready,
 * and ShowRewarded spends it. Whatever draws the placeholder follows PlayingChanged, IsPlaying and
 * SecondsLeft, and may call Close. Loading and showing run as forgotten tasks, so their outcome
 * reaches the game only by callback.
 */
namespace Brindlecay.Platform;

/// <summary>An ad service whose only video is a placeholder of a few seconds that earns nobody anything.</summary>
public sealed class LocalAds : IAds
{
    public const float Seconds = 5;

    private readonly App app;
    private readonly ServiceLine line;
    private IAdCallbacks? callbacks;
    private AdInfo placeholder = new("", "placeholder", "rewarded", Revenue: 0);

    internal LocalAds(App app, ServiceLine line) => (this.app, this.line) = (app, line);

    /// <summary>Raised when <see cref="IsPlaying"/> has changed.</summary>
    public event Action? PlayingChanged;

    public bool IsInitialized => callbacks != null;
    public bool IsRewardedReady { get; private set; }
    public bool IsPlaying { get; private set; }
    public float SecondsLeft { get; private set; }
    public string? UserId { get; private set; }

    private IAdCallbacks Callbacks =>
        callbacks ?? throw new InvalidOperationException("The ad service has not been started.");

    /// <summary>What it answers on starting. Placeholder ads collect nothing, so only tests change this.</summary>
    public ConsentState Consent { get; set; } = ConsentState.DoesNotApply;

    public Task<ConsentState> InitializeAsync(AdSettings settings, IAdCallbacks callbacks) =>
        line.Call(
            () =>
            {
                // Set inside the call's body, so IsInitialized stays false until that body has
                // run.
                this.callbacks = callbacks;
                placeholder = placeholder with { AdUnit = settings.RewardedUnit };
                return Consent;
            },
            needsNetwork: false
        );

    public void SetUserId(string userId) => UserId = userId;

    public void LoadRewarded() => LoadAsync().Forget();

    public void ShowRewarded()
    {
        if (!IsRewardedReady)
        {
            // Posted rather than called, so that the failure comes after ShowRewarded has
            // returned. Callbacks is read at once, though, and throws here if the service was
            // never started.
            app.Post(Callbacks.OnDisplayFailed);
            return;
        }
        // Cleared before playing starts, so one load serves one show: a second ShowRewarded gets
        // OnDisplayFailed until another load succeeds. A show that fails in PlayAsync has used up
        // its video too.
        IsRewardedReady = false;
        PlayAsync().Forget();
    }

    /// <summary>The player closes the video before its end, and goes without the reward.</summary>
    public void Close() => SetPlaying(false);

    private async Task LoadAsync()
    {
        try
        {
            await line.Call(() => IsRewardedReady = true, call: nameof(LoadRewarded));
        }
        catch (ServiceException)
        {
            Callbacks.OnLoadFailed();
            return;
        }
        Callbacks.OnLoaded();
    }

    private async Task PlayAsync()
    {
        try
        {
            await line.Call(() => SecondsLeft = Seconds, call: nameof(ShowRewarded));
        }
        catch (ServiceException)
        {
            Callbacks.OnDisplayFailed();
            return;
        }

        SetPlaying(true);
        Callbacks.OnDisplayed(placeholder);
        Callbacks.OnRevenuePaid(placeholder);
        // Close clears IsPlaying, which ends the loop after the frame being awaited. Left alone,
        // frames of 0.5 seconds take SecondsLeft from 5 to 0 in ten rounds.
        while (IsPlaying && SecondsLeft > 0)
        {
            await Delay.Frame();
            SecondsLeft -= Time.UnscaledDelta;
        }

        // Read before SetPlaying clears it: still true means that time ran out, false means that
        // Close came first, even in the last frame. OnHidden follows in both cases, after any
        // reward.
        bool watchedToTheEnd = IsPlaying;
        SetPlaying(false);
        if (watchedToTheEnd)
            Callbacks.OnRewardReceived(placeholder);
        Callbacks.OnHidden();
    }

    private void SetPlaying(bool playing)
    {
        // Keeps PlayingChanged to real changes, so the second call after a Close raises nothing.
        if (IsPlaying == playing)
            return;
        IsPlaying = playing;
        PlayingChanged?.Invoke();
    }
}
