namespace Brindlecay.View;

/// <summary>A location as it stands on the map.</summary>
public sealed partial class LocationView : Component, IData<Location>
{
    public Location? Data { get; set; }

    /// <summary>The place that things fly to and from.</summary>
    public SceneObject ActiveAreaTransform => Object;
}
