/*
 * Waits for the game set to load, then subscribes to the shop's total and publishes the value
 * computed from it. A change of the total or a return to the front runs Announce afresh, while a
 * pause or destruction only stops it.
 */
namespace Brindlecay;

/// <summary>Announces the player's lifetime spend as a six-bit value: whole US dollars, up to 63.</summary>
public sealed class ConversionValueEncoder : Component
{
    [Wired]
    private readonly GameSet gameSet = null!;

    [Wired]
    private readonly ShopSystem shopSystem = null!;

    public RuntimeSetEvent<int> OnConversionValueChange { get; } = new();

    /// <summary>
    /// The total is in cents despite its name: 1250 gives 12, and 10000 is held at 63.
    /// </summary>
    public int CalculateConversionValue() => Math.Clamp(Numeric.FloorToInt(shopSystem.TotalValueInUSD * 0.01f), 0, 63);

    protected override void OnStarted() => StartRoutine(Announce());

    protected override void OnAppPause(bool paused)
    {
        Stop();
        if (!paused)
            StartRoutine(Announce());
    }

    protected override void OnDestroyed() => Stop();

    private void OnTotalUSDValueChanged(int value)
    {
        Log.Info($"UsdValueChanged : {value}");
        Stop();
        StartRoutine(Announce());
    }

    private void Stop()
    {
        // Announce adds the listener again, so it is removed here first; otherwise one change
        // would be handled twice.
        StopAllRoutines();
        shopSystem.OnTotalUSDValueChanged.RemoveListener(OnTotalUSDValueChanged);
    }

    private IEnumerable<Wait> Announce()
    {
        yield return Wait.Until(() => gameSet.isLoaded);
        shopSystem.OnTotalUSDValueChanged.AddListener(OnTotalUSDValueChanged);
        OnConversionValueChange.Invoke(CalculateConversionValue());
    }
}
