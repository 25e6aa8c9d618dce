namespace Brindlecay.UI;

public sealed partial class FlyingItemsView
{
    internal static FlyingItemsView Build(Hud hud, MapButtons buttons) =>
        Kit.Box()
            .Named("Flights")
            .Fill()
            .Add(
                new FlyingItemsView
                {
                    SettingsTarget = buttons["SettingsButton"],
                    chestTarget = buttons["ChestButton"],
                    mapTarget = buttons["ToggleMapButton"],
                    ValuePackButton = buttons["ValuePackButton"],
                    ShopButton = buttons["ShopButton"],
                    // Into the bar that the points fill: landing on the badge, they would hide the level's number.
                    xpTarget = hud.Experience.fillBarView.Object,
                    commonResourceTargets = hud.Counters.ToDictionary(counter => counter.data, counter => counter.Icon),
                    secondaryResourceTypes = new[]
                    {
                        KeptAt("campfire_type", "campfire_site", "campfire_popup"),
                        KeptAt("smithy_type", "smithy_site", "smithy_popup"),
                        // Parts are made at the workshop. Flown to the stash, one collected there would land on the
                        // workshop's own panel, over the stash that the panel hides, and linger like a stale picture.
                        KeptAt("part_type", "factory_site", "factory_popup"),
                        KeptAt("Brindlecay.ResourceType_Shard_aee5", "statue_site", "roster_popup"),
                    }.ToDictionary(),
                }
            );

    private static (ResourceType, (Location, PopupTypeTarget)) KeptAt(string type, string location, string popup) =>
        (Assets.Get<ResourceType>(type), (Assets.Get<Location>(location), Assets.Get<PopupTypeTarget>(popup)));
}
