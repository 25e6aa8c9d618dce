namespace Brindlecay.UI;

/// <summary>The buttons that stand round the edge of the map, in two rails down its sides and a row above the bar.</summary>
public sealed class MapButtons : Component
{
    /// <summary>The side of a button on a rail.</summary>
    public const float Size = 46;

    /// <summary>From the screen's side to its column of buttons.</summary>
    public const float Margin = 8;

    /// <summary>The button of that name, or the row's own corner while there is none, for icons to fly to and from.</summary>
    public SceneObject this[string name] => Object.Find(name) ?? Object;

    public static MapButtons Build() =>
        Kit.Box(
                // Camp business.
                Rail(
                    Anchor.TopLeft,
                    SettingsButton.Build(),
                    Kit.MapButton("ui/map_quests").Named("QuestButton").Opening("quest_popup"),
                    DailyQuestButtonView.Build(),
                    UnlockedLocationsButtonView.Build(),
                    DevToolsButton.Build()
                ),
                // Offers and rewards.
                Rail(
                    Anchor.TopRight,
                    ShopButtonView.Build(),
                    ChestButtonView.Build(),
                    ValuePackButtonView.Build(),
                    GiftView.Build()
                ),
                // Getting about.
                Kit.Row(ToggleMapButton.Build(), Kit.Spacer())
                    .Height(Size + 8)
                    .Across(Anchor.Bottom, GameScreen.BarHeight + 6, margin: 8)
            )
            .Named("MapButtons")
            .Fill()
            .Having(new MenuButtonFXManager { DelayMain = 3, DelaySecondary = 7 })
            .Add(new MapButtons());

    private static RectObject Rail(Vector2 corner, params ISceneNode[] buttons) =>
        Kit.Column(buttons)
            .Gap(10)
            .Align(Anchor.Top)
            .At(corner, corner.X == 0 ? Margin : -Margin, -GameScreen.HudHeight - 6);
}
