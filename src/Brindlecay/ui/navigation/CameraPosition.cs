namespace Brindlecay;

/// <summary>Where the map camera looks, in world units, and how closely.</summary>
public record struct CameraPosition(Vector2 Position, float Zoom);
