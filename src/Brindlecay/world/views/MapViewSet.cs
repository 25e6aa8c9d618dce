namespace Brindlecay.View;

/// <summary>The map views of the open world.</summary>
public sealed class MapViewSet : RuntimeViewSet<MapView, Map>
{
    public readonly RuntimeSetEvent<MapView> OnChanged = new();

    public MapView? Find(Map map, WorldView owner) => List.Find(view => view.Data == map && view.Owner == owner);
}
