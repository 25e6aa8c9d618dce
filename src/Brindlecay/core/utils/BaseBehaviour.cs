namespace Quorvane.Utils;

/// <summary>A component of the interface.</summary>
public abstract class BaseBehaviour : Component
{
    /// <summary>Its object as a rectangle. Only a component that stands in the interface may ask.</summary>
    public RectObject rectTransform => (RectObject)Object;
}
