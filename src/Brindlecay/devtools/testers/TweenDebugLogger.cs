/*
 * Writes a separator and then one line for each playing tween, either on request or in every frame
 * while the flag is set.
 */
namespace Brindlecay;

/// <summary>Logs the tweens that are playing.</summary>
public sealed class TweenDebugLogger : Component
{
    /// <summary>Lists them in every frame.</summary>
    public bool DebugTweens { get; set; }

    public static void List()
    {
        Log.Info("-----");
        foreach (var tween in Tweens.Playing)
        {
            // A target counts as missing when it is null or a destroyed object or component; other
            // types count as present.
            var isMissing =
                tween.Target is null or SceneObject { IsDestroyed: true } or Component { IsDestroyed: true };
            Log.Info($"{tween.Target}, {isMissing} {tween.GetType().Name} {tween.Duration}");
        }
    }

    protected override void OnFrame()
    {
        if (DebugTweens)
            List();
    }
}
