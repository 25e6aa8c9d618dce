namespace Brindlecay;

/// <summary>An area of play made of maps. One world is open at a time, and each remembers its camera.</summary>
public sealed class World : BaseIdObject
{
    public WorldVisibility Visibility = WorldVisibility.Invisible;
    public AssetRef<Template> viewTemplate = new("world_view");

    /// <summary>Where the camera last stood in this world.</summary>
    public CameraPosition cameraPosition;
    public string Playlist = "";
    public Vector2 initialCameraPosition;

    /// <summary>A loaded game keeps the stored camera position but not the stored zoom.</summary>
    public bool AlwaysUseInitialZoom;
    public bool HasOcean;

    private Location? location;

    /// <summary>The world this one is entered from; none for a top-level world.</summary>
    public World? Owner { get; init; }
    public bool HasFogOfWar { get; init; }

    [Above(0)]
    public float InitialZoom { get; init; } = 1;

    /// <summary>Marks the locations whose tap leads into this world.</summary>
    public Sprite? PinIcon { get; init; }

    public void RegisterLocation(Location location) => this.location = location;

    public Location? GetLocation() => location;

    /// <summary>Puts the camera where a world that was never visited has it.</summary>
    public void ResetCamera() => cameraPosition = new CameraPosition(initialCameraPosition, InitialZoom);

    protected override void OnEnabled() => ResetCamera();
}
