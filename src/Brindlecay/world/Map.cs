namespace Brindlecay;

/// <summary>How a map's background covers its size.</summary>
public enum MapDrawMode
{
    Simple = 0,
    Sliced = 1,
    Tiled = 2,
}

/// <summary>A piece of ground in a world, with a background picture and the locations that name it as their map.</summary>
public sealed class Map : BaseIdObject
{
    public AssetRef<Template> viewTemplate = new("map_view");
    public AssetRef<Sprite> mapSpriteReference;
    public AssetRef<Shader> mapMaterialReference;

    /// <summary>In world units. The map's locations are placed relative to it.</summary>
    public Vector2 position;

    /// <summary>The drawn size of a tiled background.</summary>
    public Vector2 size;
    public MapDrawMode DrawMode;
    public WorldVisibility Visibility = WorldVisibility.Invisible;

    /// <summary>The outline, in world units.</summary>
    public List<Vector2> bounds = [];

    /// <summary>Whether the outline takes part in the bounds of the fog of war.</summary>
    public bool useMapBounds;

    public World Owner { get; set; } = null!;

    /// <summary>Played when the camera reveals one of this map's locations.</summary>
    public string RevealSound { get; init; } = "";

    public AssetRef<Sprite> AssetReferenceSprite => mapSpriteReference;
    public AssetRef<Shader> AssetReferenceMaterial => mapMaterialReference;

    protected override void Read(ContentNode node)
    {
        node.Bind(this, "world", "background");
        if (node["world"] is { } world)
            Owner = world.As<World>();
        else
            node.Error(Spelling.Missing("world"));
        if (node["background"] is { } background)
            mapSpriteReference = background.As<AssetRef<Sprite>>();
    }

    protected override void Check(ContentNode node) => Outline.Check(node, bounds);
}
