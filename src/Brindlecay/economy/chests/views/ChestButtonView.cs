/*
 * Keeps the badge on the map's chest button in step with the chest set. After the game has loaded
 * it counts once, then recounts whenever the set reports a chest added or removed, until unloading
 * clears the subscriptions.
 */
namespace Brindlecay.UI;

/// <summary>The map's button to the chests, with the number that wait.</summary>
public sealed class ChestButtonView : LoadedGameView
{
    [Wired]
    private readonly ChestSystem m_ChestSystem = null!;

    private readonly Subscriptions subscriptions = new();

    public required Label NotificationText { get; init; }
    public required MenuButtonEffect buttonEffect { get; init; }

    public void SetNotification()
    {
        var count = m_ChestSystem.ChestSet.List.Count;
        // One condition drives both the button's effect and the badge around the number, so at 0
        // chests the effect is off and the badge is hidden.
        NotificationText.Object.Parent!.SetActive(buttonEffect.PlayMain = count > 0);
        NotificationText.Text = ViewUtils.Format(count);
    }

    internal static ChestButtonView Build()
    {
        var button = Kit.MapButton("chests/wooden")
            .Named("ChestButton")
            .Opening("chest_popup")
            .With(Kit.Badge(out var count, Tone.Red).On(Anchor.TopRight, -5, -5).Hidden());
        return button.Object.Add(
            new ChestButtonView { NotificationText = count, buttonEffect = button.Object.Get<MenuButtonEffect>()! }
        );
    }

    protected override void AfterGameLoaded()
    {
        subscriptions.Add(m_ChestSystem.ChestSet.OnAdded, _ => SetNotification());
        subscriptions.Add(m_ChestSystem.ChestSet.OnRemoved, _ => SetNotification());
        // Chests restored before the subscriptions existed were not reported to this view, so the
        // first count is taken by hand.
        SetNotification();
    }

    protected override void OnUnloaded() => subscriptions.Clear();
}
