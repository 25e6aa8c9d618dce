namespace Brindlecay.View;

/// <summary>A part of the interface that stands on the map and keeps its size on the screen.</summary>
public interface IWorldUI
{
    /// <summary>Gives the factor that turns a position on the map into one on the canvas.</summary>
    void SetScale(Vector2 scale);
}
