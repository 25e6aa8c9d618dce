/*
 * Carries the state of the locations in play to and from the saved game, grouped by world. Save
 * writes a record for each world that has such a location, Preload lists the assets that the
 * records name, and Load looks those assets up and puts their state back, so Preload must come
 * before Load. Unload returns locations, maps and worlds to their starting state before another
 * game is loaded.
 */
using Fb = Brindlecay.Serialization;

namespace Brindlecay;

// Maps and worlds have no records of their own: they are saved through their unlocked locations.
public sealed partial class LocationSystem
{
    public override void Save(SaveLoad saveLoad)
    {
        // The path runs from location to map to world. A world without a location in the set gets
        // no record, so its camera is not saved either. Distinct keeps a repeated location from
        // being written twice.
        var worlds = m_LocationSet.List.Distinct().GroupBy(location => location.Owner.Owner, ToWorldRecord);
        saveLoad.worldsOffset = saveLoad.PackAll(worlds, Fb.World.Pack);
    }

    public override void Preload(SaveLoad saveLoad)
    {
        foreach (var world in saveLoad.gameData.Worlds)
        {
            saveLoad.preloadedKeys.Add(world.Id);
            foreach (var location in world.Locations)
                saveLoad.preloadedKeys.AddRange(location.AssetId, location.InteractionId);
        }
    }

    public override Task Load(SaveLoad saveLoad)
    {
        World? selected = null;
        foreach (var record in saveLoad.gameData.Worlds)
        {
            // A record whose asset is not found is passed over, here and for locations below, and
            // the rest still load.
            if (saveLoad.FindPreloaded<World>(record.Id) is not { } world)
                continue;
            if (record.Camera is { Position: { } position } camera)
            {
                // A world that fixes its zoom takes back only the saved position; a record without
                // a camera or position leaves the world's camera alone.
                var zoom = world.AlwaysUseInitialZoom ? world.InitialZoom : camera.Zoom;
                world.cameraPosition = new CameraPosition(new Vector2(position.X, position.Y), zoom);
            }
            if (record.Selected)
                selected = world;
        }

        var records = saveLoad.gameData.Worlds.SelectMany(world => world.Locations).ToList();
        foreach (var record in records)
        {
            if (saveLoad.FindPreloaded<Location>(record.AssetId) is not { } location)
                continue;
            location.Visibility = (WorldVisibility)record.Visibility;
            location.State = record.State;
            // The record holds the type in force, authored or changed, and loading sets it as the
            // changed one. If it is not found, the location keeps what it has.
            if (saveLoad.FindPreloaded<LocationInteractionType>(record.InteractionId) is { } type)
                location.InteractionType = type;
            // Attaching comes after the fields are set, because it announces the location and
            // listeners should see the loaded state.
            AttachSync(location);
        }

        // The recorded world is selected after the attaching, which quietly makes a location's
        // world current when there is none. A game without location records selects nothing here.
        if (records.Count > 0)
            m_WorldSet.Select(selected);
        return Task.CompletedTask;
    }

    public override void Unload()
    {
        // Each reset runs before its set is emptied, since it finds its objects through that set.
        foreach (var location in m_LocationSet.List)
            location.SetDefaultValues();
        m_LocationSet.RemoveAll(notify: false);

        foreach (var map in m_MapSet.List)
            map.Visibility = WorldVisibility.None;
        m_MapSet.RemoveAll(notify: false);

        foreach (var world in m_WorldSet.List)
            world.Visibility = WorldVisibility.None;
        // Only this last removal notifies, when the locations and maps have already left their
        // sets.
        m_WorldSet.RemoveAll(notify: true);

        // Worlds live as long as the application, and one that the next game has no record of must not open where
        // this game left its camera.
        foreach (var world in Assets.All<World>())
            world.ResetCamera();
    }

    private Fb.WorldT ToWorldRecord(World world, IEnumerable<Location> locations)
    {
        var (position, zoom) = world.cameraPosition;
        return new Fb.WorldT
        {
            Id = world.Id,
            Selected = world == m_WorldSet.CurrentWorld,
            Locations = [.. locations.Select(ToRecord)],
            Camera = new Fb.CameraT
            {
                Position = new Fb.Position2dT { X = (int)position.X, Y = (int)position.Y },
                Zoom = zoom,
            },
        };
    }

    private static Fb.LocationT ToRecord(Location location) =>
        new()
        {
            AssetId = location.Id,
            InteractionId = location.InteractionType?.Id,
            Visibility = (int)location.Visibility,
            State = location.State,
        };
}
