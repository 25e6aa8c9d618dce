/*
 * Visits the camp with its places and turbine opened, checks that its decorations cover the
 * animation types, and takes pictures at two spots on the map. Play then hands over to
 * ShowSnapshot, which has a location drawn into an image on a screen of its own.
 */
namespace Brindlecay.Scenarios;

/// <summary>The camp's decorations, of every kind, move by themselves and answer a tap; a snapshot copies the map.</summary>
public sealed class WildlifeScenario : Scenario
{
    protected override void Play(Player player)
    {
        var game = player.Game;
        game.ShowPlaces("headquarters_site", "campfire_site", "stash_site");
        game.TravelTo("camp");
        game.Get<EnergySystem>().UnlockTurbine();
        var placed = game.Get<AnimationSystem>().ActiveAnimations;
        // The distinct types in place are counted against the enum, so a new AnimationType fails
        // here until the camp has a decoration of that type.
        player.Check(
            placed.DistinctBy(one => one.Item.data.AnimationType).Count() == Enum.GetValues<AnimationType>().Length
        );

        game.LookAt(60, -360, 1);
        foreach (var decoration in placed.Where(one => one.Item.data.AnimationPauseType != AnimationPauseType.NoPause))
            decoration.Play();
        player.Picture("beach", settle: 0.5f);
        var crab = placed.First(one => one is CrabAnimation);
        player.Click(crab);
        player.WaitUntil(() => player.Reads(crab.toastText));

        game.LookAt(0, 90, 1);
        player.Picture("inland", settle: 0.2f);
        ShowSnapshot(player);
    }

    private static void ShowSnapshot(Player player)
    {
        var image = new RectObject("Snapshot").Add(new RawImage()).Size(180).On(Anchor.Center);
        player.Game.App.Scene.With(Kit.Screen("Test", GameScreen.ToastOrder, Kit.Shade(), image));
        var isReady = false;
        SnapshotHandler.CreateSnapshot(player.Game.Get<Location>("headquarters_site"), image, () => isReady = true);
        // The snapshot reports through its callback, so the picture has to wait for the flag or it
        // could show an empty image.
        player.WaitUntil(() => isReady);
        player.Picture("snapshot", settle: 0.1f);
    }
}
