/*
 * Runs two endless routines, one for each kind of animation, that call every collected effect at
 * the same moment. Each effect decides for itself whether to play, so a call during a running clip
 * is dropped.
 */
namespace Brindlecay.UI;

/// <summary>Sets off the idle animations of all the menu buttons below it together.</summary>
public sealed class MenuButtonFXManager : Component
{
    private List<MenuButtonEffect> effects = [];

    public required float DelayMain { get; init; }

    public required float DelaySecondary { get; init; }

    /// <summary>
    /// Collected once, inactive buttons included; one added later is not triggered.
    /// </summary>
    protected override void OnCreated() => effects = Object.GetAllInChildren<MenuButtonEffect>(includeInactive: true);

    protected override void OnStarted()
    {
        StartRoutine(Every(DelayMain, effect => effect.TriggerMain()));
        StartRoutine(Every(DelaySecondary, effect => effect.TriggerSecondary()));
    }

    private IEnumerable<Wait> Every(float seconds, Action<MenuButtonEffect> trigger)
    {
        while (true)
        {
            yield return Wait.Seconds(seconds);
            effects.ForEach(trigger);
        }
    }
}
