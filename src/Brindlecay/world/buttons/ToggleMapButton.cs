/*
 * Takes the player between the overview and the camp with one button, whose picture shows where a
 * press leads. Once a game is loaded, the view listens for opened worlds and for changes to the
 * unlocked locations, and each event runs UpdateButton, which picks the picture and tells Toggle
 * whether there is a reason to show it. Toggle turns the first such reason into a stored flag, and
 * from then on the flag alone decides. Unloading drops the subscriptions.
 */
namespace Brindlecay.View;

/// <summary>Leads from the overview to the camp, and from anywhere else to the overview. Once shown, it stays for good.</summary>
public sealed class ToggleMapButton : LoadedGameView
{
    public const string DontHideKey = "dontHideButton";

    [Wired("cay")]
    private readonly World mapWorld = null!;

    [Wired("camp")]
    private readonly World targetWorld = null!;

    /// <summary>The type of the overview's location that leads into the camp.</summary>
    [Wired("to_camp")]
    private readonly LocationInteractionType targetLocationInteractionType = null!;

    [Wired("ui/map_cay")]
    private readonly Sprite mapSprite = null!;

    [Wired("ui/map_camp")]
    private readonly Sprite baseSprite = null!;

    [Wired]
    private readonly LocationSystem locationSystem = null!;

    [Wired]
    private readonly WorldSet worldSet = null!;

    [Wired]
    private readonly LocationSet locationSet = null!;

    private readonly Subscriptions subscriptions = new();

    public required Button button { get; init; }
    public required Image image { get; init; }

    private bool IsOnMapWorld => worldSet.CurrentWorld == mapWorld;

    public static ToggleMapButton Build()
    {
        var button = Kit.MapButton("ui/map_cay", out var picture).Hidden();
        return Kit.Box(button.Fill())
            .Named(nameof(ToggleMapButton))
            .Size(MapButtons.Size)
            .Having(MapButtonNotificationView.On(button))
            .Add(new ToggleMapButton { button = button, image = picture });
    }

    public void UpdateButton()
    {
        // WorldSet.Select sets the open world before it raises OnOpen, so this already reads the
        // new one.
        image.Sprite = IsOnMapWorld ? baseSprite : mapSprite;

        // A new game begins in the camp, and there is no overview to go to until the way inland is open.
        var isElsewhere = !IsOnMapWorld && worldSet.CurrentWorld != targetWorld;
        Toggle(isElsewhere || locationSet.List.Exists(LeadsToTarget));
    }

    /// <summary>
    /// False hides the button only while the key is absent: after one call with true, a call with
    /// false leaves it shown.
    /// </summary>
    public void Toggle(bool enable)
    {
        if (enable && !StoredSettings.Has(DontHideKey))
        {
            StoredSettings.SetInt(DontHideKey, 1);
            StoredSettings.Save();
        }
        var shown = StoredSettings.Has(DontHideKey);
        button.Object.SetActive(shown);
        // A hidden button gives up its place in the layout too, so that it leaves no gap.
        Object.Get<LayoutElement>()?.IgnoreLayout = !shown;
    }

    protected override void OnCreated() => button.Clicked += OnClick;

    protected override void AfterGameLoaded()
    {
        subscriptions.Add(worldSet.OnOpen, _ => UpdateButton());
        subscriptions.Add(locationSet.OnChanged, _ => UpdateButton());
        // The events report only later changes, so the state at loading has to be drawn here.
        UpdateButton();
    }

    protected override void OnUnloaded() => subscriptions.Clear();

    private bool LeadsToTarget(Location location) =>
        location.Owner.Owner == mapWorld && location.InteractionType == targetLocationInteractionType;

    private void OnClick() => locationSystem.ChangeWorld(IsOnMapWorld ? targetWorld : mapWorld);
}
