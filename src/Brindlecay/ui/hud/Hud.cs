/*
 * Builds the top row from the experience bar and one counter for each listed resource, and keeps
 * both on the component for other code to reach.
 */
namespace Brindlecay.UI;

/// <summary>The row along the top of the screen: the player's level and the counters.</summary>
public sealed class Hud : Component
{
    /// <summary>
    /// The order here is the order on screen, and Build gives the plus button to the last entry, so
    /// a resource added after "gem" would take it over.
    /// </summary>
    private static readonly string[] Counted = ["wood", "stone", "metal", "coin", "gem"];

    public required ExperienceBar Experience { get; init; }
    public required IReadOnlyList<ResourceView> Counters { get; init; }

    public static Hud Build()
    {
        var experience = ExperienceBar.Build();
        var counters = Array.ConvertAll(Counted, id => ResourceView.Build(Assets.Get<Resource>(id)));
        counters[^1]
            .With(
                Kit.PictureButton("shop/plus", 16)
                    .Named("PlusButton")
                    .On(Anchor.BottomLeft, 13, 0)
                    .Opening(ShopButtonView.Popup)
            );
        return Kit.Row([experience, .. counters])
            .Named("Hud")
            .Gap(3)
            .Pad(new Insets(4, 4, 6, 0))
            .Height(GameScreen.HudHeight)
            .Across(Anchor.Top)
            .Add(new Hud { Experience = experience, Counters = counters });
    }
}
