using Google.FlatBuffers;
using Fb = Brindlecay.Serialization;

namespace Brindlecay;

// Maps and worlds have no records of their own: they are saved through their unlocked locations.
public sealed partial class LocationSystem
{
    public override void Save(SaveLoad saveLoad)
    {
        var builder = saveLoad.builder;
        var worlds = m_LocationSet
            .List.Distinct()
            .GroupBy(location => location.Owner.Owner)
            .Select(group => Write(builder, group.Key, group))
            .ToArray();
        saveLoad.worldsOffset = Fb.GameData.CreateWorldsVector(builder, worlds);
    }

    public override void Preload(SaveLoad saveLoad)
    {
        foreach (var world in SavedWorlds(saveLoad))
        {
            saveLoad.PreloadKey(world.Id);
            foreach (var location in SavedLocations(world))
            {
                saveLoad.PreloadKey(location.AssetId);
                saveLoad.PreloadKey(location.InteractionId);
            }
        }
    }

    public override Task Load(SaveLoad saveLoad)
    {
        World? selected = null;
        List<Fb.Location> records = [];
        foreach (var record in SavedWorlds(saveLoad))
        {
            records.AddRange(SavedLocations(record));
            if (saveLoad.FindPreloaded<World>(record.Id) is not { } world)
                continue;
            RestoreCamera(world, record.Camera);
            if (record.Selected)
                selected = world;
        }

        foreach (var record in records)
        {
            if (saveLoad.FindPreloaded<Location>(record.AssetId) is not { } location)
                continue;
            location.Visibility = (WorldVisibility)record.Visibility;
            location.State = record.State;
            if (saveLoad.FindPreloaded<LocationInteractionType>(record.InteractionId) is { } type)
                location.InteractionType = type;
            AttachSync(location);
        }

        if (records.Count > 0)
            m_WorldSet.Select(selected);
        return Task.CompletedTask;
    }

    public override void Unload()
    {
        foreach (var location in m_LocationSet.List)
            location.SetDefaultValues();
        m_LocationSet.RemoveAll(notify: false);

        foreach (var map in m_MapSet.List)
            map.Visibility = WorldVisibility.None;
        m_MapSet.RemoveAll(notify: false);

        foreach (var world in m_WorldSet.List)
            world.Visibility = WorldVisibility.None;
        m_WorldSet.RemoveAll(notify: true);
    }

    private Offset<Fb.World> Write(FlatBufferBuilder builder, World world, IEnumerable<Location> locations)
    {
        var id = builder.CreateString(world.Id);
        var records = Fb.World.CreateLocationsVector(
            builder,
            [.. locations.Select(location => Write(builder, location))]
        );
        var camera = world.cameraPosition;
        var position = Fb.Position2d.CreatePosition2d(builder, (int)camera.Position.X, (int)camera.Position.Y);
        return Fb.World.CreateWorld(
            builder,
            id,
            world == m_WorldSet.CurrentWorld,
            records,
            Fb.Camera.CreateCamera(builder, position, camera.Zoom)
        );
    }

    private static Offset<Fb.Location> Write(FlatBufferBuilder builder, Location location) =>
        Fb.Location.CreateLocation(
            builder,
            builder.CreateSharedString(location.Id),
            builder.CreateSharedString(location.InteractionType?.Id),
            (int)location.Visibility,
            location.State
        );

    private static void RestoreCamera(World world, Fb.Camera? record)
    {
        if (record is not { Position: { } position } camera)
            return;
        world.cameraPosition = new CameraPosition
        {
            Position = new Vector2(position.X, position.Y),
            Zoom = world.AlwaysUseInitialZoom ? world.InitialZoom : camera.Zoom,
        };
    }

    private static IEnumerable<Fb.World> SavedWorlds(SaveLoad saveLoad) =>
        SaveVector.Read(saveLoad.gameData.WorldsLength, saveLoad.gameData.Worlds);

    private static IEnumerable<Fb.Location> SavedLocations(Fb.World world) =>
        SaveVector.Read(world.LocationsLength, world.Locations);
}
