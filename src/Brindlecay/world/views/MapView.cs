/*
 * Shows the background picture of one map and lends the world any outline its template carries.
 * SetData places the object, LoadGraphic then fetches the picture and draws it, and OnDespawned
 * releases it so that the pooled view can serve another map. WorldView starts the load without
 * awaiting it and polls IsLoaded instead.
 */
namespace Brindlecay.View;

/// <summary>The ground of one map.</summary>
public sealed class MapView : Component, IBoundable, IData<Map>, IAddressablePoolable
{
    private readonly MapSpriteLoader mapSpriteLoader = new();

    public required SpriteRenderer renderer { get; init; }

    /// <summary>An outline that the template adds to a fogged world's bounds, in the view's own space.</summary>
    public List<Vector2> m_Bounds { get; init; } = [];

    public Map? Data { get; private set; }
    public WorldView? Owner { get; set; }
    public bool IsLoaded => mapSpriteLoader.IsLoaded;

    /// <summary>Shows a map's background, once loaded, in a renderer.</summary>
    public static void Draw(Map map, MapSpriteLoader loaded, SpriteRenderer renderer)
    {
        renderer.Material = loaded.Material;
        renderer.Sprite = loaded.Sprite;
        renderer.Size = map.size;
        renderer.DrawMode = map.DrawMode switch
        {
            MapDrawMode.Sliced => SpriteDrawMode.Sliced,
            MapDrawMode.Tiled => SpriteDrawMode.Tiled,
            _ => SpriteDrawMode.Simple,
        };
    }

    public void SetData(Map map)
    {
        Data = map;
        Object.LocalScale = Vector2.One;
        Object.Position = map.position;
    }

    public async Task LoadGraphic()
    {
        if (Data is not { } map)
            return;
        await mapSpriteLoader.LoadAsync(map);
        // During the await the view may have been despawned or given another map. Data then
        // differs, and the late picture is not drawn.
        if (Data == map)
            Draw(map, mapSpriteLoader, renderer);
    }

    public List<Vector2> GetBounds(SceneObject target) => IBoundable.Convert(m_Bounds, Object, target);

    public void OnSpawned() { }

    public void OnDespawned()
    {
        mapSpriteLoader.Release();
        renderer.Sprite = null;
        // This also stops a load still under way from drawing into the renderer that was just
        // emptied, as LoadGraphic compares Data after its await.
        Data = null;
    }

    [Template("map_view")]
    private static MapView Build()
    {
        var root = new SceneObject("Map");
        return root.Add(new MapView { renderer = root.Add(new SpriteRenderer { SortingOrder = MapOrder.Ground }) });
    }
}
