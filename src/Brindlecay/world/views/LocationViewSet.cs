namespace Brindlecay.View;

/// <summary>The location views of the open world, looked up by their location.</summary>
public sealed class LocationViewSet : RuntimeViewSet<LocationView, Location>
{
    /// <summary>A view's visibility, hit area or bounds changed.</summary>
    public readonly RuntimeSetEvent<LocationView> OnChanged = new();

    /// <summary>A camera flight has revealed the view's location.</summary>
    public readonly RuntimeSetEvent<LocationView, bool> OnLocationUnlock = new();

    public LocationView? Find(Location location, WorldView owner) =>
        List.Find(view => view.Data == location && view.Owner == owner);
}
