namespace Brindlecay.View;

/// <summary>Hands out live pictures of the map around locations: one for each location, shared by all who show it.</summary>
public sealed class SnapshotHandler : Singleton<SnapshotHandler>
{
    /// <summary>Snapshots stand in a row this far apart, so that no camera sees its neighbour's ground.</summary>
    private const float Spacing = 8000;

    [Wired]
    private readonly LocationSet locationSet = null!;

    private readonly Dictionary<Location, MapSnapshot> LocationToSnap = [];

    public WorldView? CurrentWorld { get; set; }

    /// <summary>Shows a location in an image. The callback comes when the picture is ready or cannot be made.</summary>
    public static void CreateSnapshot(Location? location, RawImage thumbnail, Action? callback = null)
    {
        if (Instance is { CurrentWorld: not null } handler && location is not null)
            handler.Show(location, thumbnail, callback).Forget();
        else
            callback?.Invoke();
    }

    /// <summary>Ends every snapshot. Whoever asked for them calls this when it closes.</summary>
    public static void ClearAll()
    {
        if (Instance is not { } handler)
            return;
        foreach (var snapshot in handler.LocationToSnap.Values)
            snapshot.Destroy();
        handler.LocationToSnap.Clear();
    }

    protected override void OnActivated() => locationSet.OnChanged.AddListener(OnLocationChanged);

    protected override void OnInactivated() => locationSet.OnChanged.RemoveListener(OnLocationChanged);

    private async Task Show(Location location, RawImage thumbnail, Action? callback)
    {
        // An image that has moved on to another location must not be given the old one's next picture.
        foreach (var other in LocationToSnap.Values)
            other.RemoveImage(thumbnail);

        if (LocationToSnap.TryGetValue(location, out var snapshot))
        {
            snapshot.AddImage(thumbnail);
        }
        else
        {
            snapshot = Pooler.Spawn<MapSnapshot>(Object);
            snapshot.Object.LocalPosition = new Vector2(LocationToSnap.Count % 8, LocationToSnap.Count / 8) * Spacing;
            LocationToSnap.Add(location, snapshot);
            await snapshot.Create(location, thumbnail);
        }
        callback?.Invoke();
    }

    private void OnLocationChanged(Location location) =>
        LocationToSnap.GetValueOrDefault(location)?.OnLocationViewChanged();
}
