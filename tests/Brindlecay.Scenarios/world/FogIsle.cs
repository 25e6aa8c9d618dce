/*
 * Holds the content of a small world under fog and extends TestGame with ways to unlock places,
 * run recipes and move between worlds. The helpers work through the game's own systems. TravelTo
 * and FlyTo run the game on until the move should be over, and Follow waits for its recipe, while
 * ShowPlaces and LookAt run no time themselves, so the caller must wait if it needs the result on
 * screen.
 */
namespace Brindlecay.Scenarios;

/// <summary>A small fogged world, and the ways that scenarios and tests have of getting about the map.</summary>
public static class FogIsle
{
    /// <summary>
    /// The landing defines the outline anchor that the other places reuse, so it must stay ahead of
    /// them. The blank last line makes the text end in a line break, which lets a scenario append
    /// entries of its own.
    /// </summary>
    public const string Yaml = """
        - { world: fog_isle, hasFogOfWar: true, hasOcean: true, initialCameraPosition: [0, -260] }
        - map: fog_isle_map
          world: fog_isle
          background: maps/camp
          revealSound: Reveal
          useMapBounds: true
          bounds: [[-130, -450], [130, -450], [170, -280], [110, -150], [-110, -150], [-170, -280]]
        - location: isle_landing
          map: fog_isle_map
          position: [0, -260]
          bounds: &outline [[-40, -35], [40, -35], [40, 35], [-40, 35]]
          interaction: to_camp
          art: places/stash
        - location: isle_fire
          map: fog_isle_map
          position: [0, -20]
          bounds: *outline
          interaction: work_site
          states: [{ art: places/campfire_1 }, { art: places/campfire_2 }]
        - { location: isle_shed, map: fog_isle_map, position: [150, 20], bounds: *outline, art: places/factory_1 }
        - { location: isle_stone, map: fog_isle_map, position: [0, 340], bounds: *outline, art: places/obelisk_1 }
        - { recipe: find_fire, effects: [{ UnlockLocation: isle_fire }] }
        - { recipe: find_shed, effects: [{ UnlockLocation: isle_shed }] }
        - { recipe: find_stone, effects: [{ UnlockLocation: isle_stone }] }

        """;

    extension(TestGame game)
    {
        public CameraPosition MapCamera => game.Get<Navigation>().cameraPosition;

        public string? OpenWorld => game.Get<WorldSet>().CurrentWorld?.Id;

        /// <summary>Unlocks locations with no flight and no reveal.</summary>
        public void ShowPlaces(params string[] ids)
        {
            foreach (var location in ids.Select(game.Get<Location>))
            {
                game.Get<LocationSystem>().AttachSync(location);
                game.Get<LocationSystem>().Unlock(location, skipAnimation: true, showCloudVFX: false);
            }
        }

        public void Follow(string recipe) => game.Await(game.Get<EffectSystem>().RunAsync(game.Get<Recipe>(recipe)));

        /// <summary>Opens a world and waits for the clouds to clear.</summary>
        public void TravelTo(string world)
        {
            game.Get<LocationSystem>().ChangeWorld(game.Get<World>(world));
            // The cloud animation is looked up at each poll and not held, so the wait follows the
            // one that is in the scene at that moment.
            game.RunUntil(() => !game.Find<CloudAnimation>().TransitionHappening);
            game.Run(1);
        }

        /// <summary>Flies the camera to an unlocked place, as the game does, and waits for it to come to rest.</summary>
        public void FlyTo(Location place)
        {
            var navigation = game.Get<Navigation>();
            // The target must be set before the flight is started, since the start signal carries
            // no place. The run of 3 is a fixed time, so the flight has to fit into it.
            navigation.OnSetCameraTarget.Invoke(place, true);
            navigation.StartCameraToLocation.Invoke(false, false);
            game.Run(3);
        }

        public void LookAt(float x, float y, float zoom) =>
            game.Get<Navigation>().OnReposition.Invoke(new CameraPosition(new(x, y), zoom), true);
    }
}
