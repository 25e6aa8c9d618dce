/*
 * Moves one icon frame by frame from a start to a target. SetData arms it, OnFrame counts the
 * timer up through the delay and then asks HasLanded to move it, and OnEndAnimation reports its
 * value and returns it to the pool. A missing sprite, start or target, a target destroyed on the
 * way, and a flight that takes too long all end the same way, so the receiver still gets its
 * share.
 */
namespace Brindlecay.UI;

/// <summary>One icon on its way to the HUD. However its flight ends, it reports the share that it carries.</summary>
public sealed class FlyingItem : Poolable
{
    private const float LongestFlight = 2;

    private SceneObject? end;
    /// <summary>
    /// Copied at the start, because the target may be gone by the time the warning needs its name.
    /// </summary>
    private string endName = "";
    private float distortion;
    private float value;
    private Action<float>? callback;

    /// <summary>Seconds in flight; negative while it waits to start.</summary>
    private float timer;

    public required Image Icon { get; init; }

    public void SetData(
        Sprite? sprite,
        SceneObject? start,
        SceneObject? end,
        float distortion,
        float delay,
        Action<float>? callback,
        float value
    )
    {
        (this.callback, this.value) = (callback, value);
        if (sprite is null || start is null or { IsDestroyed: true } || end is null)
        {
            // The callback and value were stored above this check, so the share is reported even
            // though nothing flies.
            OnEndAnimation();
            return;
        }

        (this.end, endName, this.distortion, timer) = (end, end.Name, distortion, -delay);
        Object.LocalScale = Vector2.One;
        Object.Position = start.Position;
        Icon.Sprite = sprite;
        Icon.Enabled = delay <= 0;
    }

    public void OnEndAnimation()
    {
        callback?.Invoke(value);
        Pooler.Despawn(this);
    }

    protected override void OnFrame()
    {
        // A delay of 0.5 sets the timer to -0.5, and the icon stays put and hidden until the timer
        // has climbed to 0.
        if (timer >= 0 && HasLanded())
            OnEndAnimation();
        else
            timer += Time.Delta;
    }

    private bool HasLanded()
    {
        if (end is null or { IsDestroyed: true })
        {
            Log.Warning($"Flying item destoyed because {endName} is null");
            return true;
        }
        Icon.Enabled = true;
        // The time limit ends the flight after 2 seconds, even if the icon has not reached its
        // target by then.
        return Object.FollowTargetFakeBezier(end, 1, distortion) || timer > LongestFlight;
    }

    [Template(nameof(FlyingItem))]
    private static FlyingItem Build() =>
        Kit.Icon(size: 26).Named("FlyingItem").As(out var icon).Object.Add(new FlyingItem { Icon = icon });
}
