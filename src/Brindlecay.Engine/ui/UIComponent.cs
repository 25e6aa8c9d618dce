namespace Brindlecay.Engine;

/// <summary>A component that lives on a <see cref="RectObject"/>.</summary>
public abstract class UIComponent : Component
{
    public RectObject Rect => (RectObject)Object;
}
