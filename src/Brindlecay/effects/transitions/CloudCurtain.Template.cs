/*
 * Builds the curtain's objects and its two clips in code. Build makes a hidden sky with a haze and
 * the banks, and AddBank adds each bank's movement to both clips. The clips also switch the sky on
 * and off and raise the curtain's events, so closing or opening needs only the matching clip to be
 * played.
 */
namespace Brindlecay;

public sealed partial class CloudCurtain
{
    private const int Banks = 8;
    private const float Seconds = 0.7f;

    public static CloudCurtain Build(string name)
    {
        var (closing, opening) = (new Clip(AnimationIn, Seconds), new Clip(AnimationOut, Seconds));
        var sky = Kit.Box().Named("Sky").Fill().Hidden();

        // The haze behind the banks makes the cover whole.
        var haze = Kit.Solid(Color.Hex(0xdde6eb)).Fill().Group(out var hazeGroup);
        sky.With(haze);
        haze.BlocksPointer = false;
        // The haze is full at 0.63 seconds, before the closing clip reaches its end and OnClosed
        // is raised.
        closing.Track(alpha => hazeGroup.Alpha = alpha, (0.4f * Seconds, 0), (0.9f * Seconds, 1));
        opening.Track(alpha => hazeGroup.Alpha = alpha, (0, 1), (0.4f * Seconds, 0));

        var curtain = new CloudCurtain
        {
            fadeTargets = [.. Enumerable.Range(0, Banks).Select(index => AddBank(sky, index, closing, opening))],
            AnimationObject = new ClipPlayer(closing, opening),
            Speed = Seconds,
        };
        // These handlers use the curtain, so they are added once it exists; subscribers are looked
        // up when an event fires.
        closing
            .Steps<bool>(sky.SetActive, (0, true))
            .Event(0, () => curtain.OnClosing?.Invoke())
            .OnEnd(() => curtain.OnClosed?.Invoke());
        opening.Steps<bool>(sky.SetActive, (0, true), (Seconds, false)).Event(0, () => curtain.OnOpening?.Invoke());
        return Kit.Box(sky).Named(name).Fill().Having(curtain.AnimationObject).Add(curtain);
    }

    /// <summary>The banks come from either side in turn, the lower ones in front.</summary>
    private static CanvasGroup AddBank(RectObject sky, int index, Clip closing, Clip opening)
    {
        var side = index % 2 == 0 ? -1 : 1;
        var bank = Kit.Icon("map/cloud_bank", 400, 220).On(Anchor.Center).Group(out var group);
        sky.With(bank);
        bank.BlocksPointer = false;
        bank.Color = Color.Lerp(Color.White, Theme.Mist, index % 3 * 0.14f);
        // Banks 2, 3, 6 and 7 are mirrored, which gives either side both forms of the picture.
        bank.Rect.LocalScale = new(index % 4 < 2 ? 1 : -1, 1);

        // Runs evenly from half the screen's height above the centre to half below it; the float
        // divisor avoids whole-number division.
        var height = Screen.Height * (0.5f - index / (Banks - 1f));
        Vector2 shut = new(side * 75, height),
            away = new(side * 400, height * 1.15f);
        // The lags repeat as 0, 0.1 and 0.05 seconds. Each move lasts 0.6, so the latest ends at
        // 0.7, just as the opening clip hides the sky.
        var lag = index * 5 % 3 * 0.05f;
        closing.TrackVector(Place, (lag, away), (Seconds - 0.1f + lag, shut, Ease.OutCubic));
        opening.TrackVector(Place, (lag, shut), (Seconds - 0.1f + lag, away, Ease.InQuad));
        return group;

        void Place(Vector2 position) => bank.Rect.AnchoredPosition = position;
    }
}
