/*
 * Loads a map's sprite, then its shader, through two loaders that keep their assets until Release.
 */
namespace Brindlecay;

/// <summary>Loads the background of a map and the material it is drawn with.</summary>
public sealed class MapSpriteLoader
{
    private readonly SpriteLoader spriteLoader = new();
    private readonly AsyncAssetLoader<Shader> materialLoader = new();

    public bool IsLoaded { get; private set; }
    public Sprite? Sprite => spriteLoader.Asset;
    /// <summary>
    /// Each read builds a new Material, so hold on to the result. Null while no shader is loaded.
    /// </summary>
    public Material? Material => materialLoader.Asset is { } shader ? new Material(shader) : null;

    public async Task LoadAsync(Map map)
    {
        IsLoaded = false;
        // Without a Release in between, a second map would get the first one's sprite.
        await spriteLoader.LoadAsync(map.mapSpriteReference);
        await materialLoader.LoadAsync(map.mapMaterialReference);
        IsLoaded = true;
    }

    public void Release()
    {
        spriteLoader.Release();
        materialLoader.Release();
    }
}
