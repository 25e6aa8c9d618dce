namespace Brindlecay;

/// <summary>Switches its object off a set time after each time it is switched on.</summary>
public sealed class AutoDisableAfter : Component
{
    public required float DisableAfter { get; set; }

    protected override void OnActivated()
    {
        StopAllRoutines();
        StartRoutine(DisableLater());
    }

    private IEnumerable<Wait> DisableLater()
    {
        yield return Wait.Seconds(DisableAfter);
        Object.SetActive(false);
    }
}
