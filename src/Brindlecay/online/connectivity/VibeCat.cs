namespace Brindlecay.UI;

/// <summary>
/// The ship's cat, who plays the concertina over the whole game while the device is offline or the time is unconfirmed.
/// A short gap never brings her on, and once on she finishes a few bars.
/// </summary>
public sealed class VibeCat : Component
{
    private const float cycle = 0.76f;
    private const float speedUp = 1.5f;
    private const float colourDistanceEffect = 0.2f;
    private const float NoteSpacing = 0.1f;
    private const float _minCycleCount = 3;
    private const float _showDelayTime = 3;

    private static readonly Vector2 top = new(2.5f, 1.2f);
    private static readonly Vector2 bottom = new(2.5f, -6.2f);
    private static readonly Color[] NoteTints = [Theme.Shallows, Theme.Grass, Theme.Gold, Theme.Ember, Theme.Gem];

    [Wired]
    private readonly HourglassSystem _hourglassSystem = null!;

    private readonly Subscriptions subscriptions = new();
    private readonly List<Color> noteColours = [];
    private readonly List<float> noteFactors = [];
    private float timer;

    /// <summary>The showing or hiding that is waiting for its time. A newer one replaces it.</summary>
    private Routine? pending;

    public required Image[] noteImages { get; init; }
    public required Image CatHead { get; init; }
    public required Label DisplayText { get; init; }
    public required SceneObject _container { get; init; }

    private static InternetConnectivityManager Connectivity => InternetConnectivityManager.Required;
    private bool IsConfirmed => Connectivity.IsOnline && _hourglassSystem.IsEnforced;

    public static VibeCat Build()
    {
        Image[] notes =
        [
            .. NoteTints.Select(
                (colour, i) =>
                    Kit.Picture("ui/note").Tint(colour).On(Anchor.Top, (i - 2) * 40, -14 - 9 * (i - 2) * (i - 2))
            ),
        ];
        var head = Kit.Picture("connecting/cat_head").On(Anchor.Center);
        var stage = Kit.Box([
                Kit.Picture("connecting/cat_body").At(Anchor.Bottom),
                Kit.Box(head).On(Anchor.Bottom, -top.X, 82),
                .. notes,
            ])
            .Height(156);
        var panel = Kit.Panel(stage, Kit.Label(Theme.Heading).As(out var text)).Width(270).At(Anchor.Center).PopIn();
        var container = Kit.Box(Kit.Shade(), panel).Named("Connecting").Fill().Hidden();
        return Kit.Screen(nameof(VibeCat), GameScreen.ConnectionOrder, container)
            .Object.Add(
                new VibeCat
                {
                    noteImages = notes,
                    CatHead = head,
                    DisplayText = text,
                    _container = container,
                }
            );
    }

    /// <summary>Each note keeps the colour it was drawn in, and the light reaches it a tenth of a bar after the one before.</summary>
    protected override void OnCreated()
    {
        for (var i = 0; i < noteImages.Length; i++)
        {
            noteColours.Add(noteImages[i].Color);
            noteFactors.Add(i * NoteSpacing);
        }
        Hide();
        SetTexts();
        timer = 0;
        UpdateColours(0);
    }

    protected override void OnStarted() => StartRoutine(ListenOnceConfirmed());

    protected override void OnFrame()
    {
        if (!_container.ActiveSelf)
            return;

        timer = (timer + Time.Delta) % cycle;
        var phase = timer / cycle;
        var swing = phase * speedUp;
        CatHead.Rect.AnchoredPosition = Vector2.Lerp(
            top,
            bottom,
            Numeric.Clamp01(swing <= 0.5f ? 2 * swing : 2 - 2 * swing)
        );
        UpdateColours(phase);
    }

    protected override void OnDestroyed() => subscriptions.Clear();

    // Until the time is first confirmed, the loading screen speaks for the connection.
    private IEnumerable<Wait> ListenOnceConfirmed()
    {
        yield return Wait.Until(() => _hourglassSystem.IsChecked && _hourglassSystem.IsEnforced);
        subscriptions.Add(_hourglassSystem.OnInvalidated, () => Schedule(ShowAfterDelay()));
        subscriptions.Add(_hourglassSystem.OnBeginCheck, () => Schedule(ShowAfterDelay()));
        subscriptions.Add(_hourglassSystem.OnEnforced, _ => Schedule(HideAfterMinTime()));
        subscriptions.Add(Connectivity.OnInternetCheck, OnInternetCheck);
    }

    private void OnInternetCheck(bool online)
    {
        SetTexts();
        Schedule(online && _hourglassSystem.IsEnforced ? HideAfterMinTime() : ShowAfterDelay());
    }

    private void Schedule(IEnumerable<Wait> steps)
    {
        pending?.Stop();
        pending = StartRoutine(steps);
    }

    private IEnumerable<Wait> ShowAfterDelay()
    {
        if (_container.ActiveSelf)
            yield break;
        yield return Wait.Seconds(_showDelayTime);
        SetTexts();
        _container.SetActive(!IsConfirmed);
    }

    private IEnumerable<Wait> HideAfterMinTime()
    {
        if (!_container.ActiveSelf)
            yield break;
        yield return Wait.Seconds(_minCycleCount * cycle);
        yield return Wait.Until(() => IsConfirmed);
        Hide();
    }

    private void Hide()
    {
        _container.SetActive(false);
        Connectivity.OnVibeCatHide.Invoke(false);
    }

    private void SetTexts() =>
        DisplayText.Text = TranslationProvider.Text(Connectivity.IsOnline ? "connecting" : "go_online");

    /// <summary>Sends a wave of light along the notes. Those out of its reach stay as it left them.</summary>
    private void UpdateColours(float phase)
    {
        for (var i = 0; i < noteImages.Length; i++)
        {
            var distance = MathF.Abs(phase - noteFactors[i]);
            if (distance >= colourDistanceEffect)
                continue;
            noteImages[i].Color = WithBrightness(noteColours[i], 1 - 0.5f * distance / colourDistanceEffect);
        }
    }

    /// <summary>The same hue and saturation at another value; a black note turns grey.</summary>
    private static Color WithBrightness(Color colour, float brightness)
    {
        var value = MathF.Max(colour.R, MathF.Max(colour.G, colour.B));
        return value > 0 ? (colour * (brightness / value)).WithAlpha(1) : new Color(brightness, brightness, brightness);
    }
}
