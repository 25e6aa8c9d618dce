namespace Brindlecay.Engine;

/// <summary>Hides from the eye and the pointer whatever part of its children lies outside its rectangle.</summary>
public class RectClip : UIComponent
{
    internal virtual void Begin(DrawList list)
    {
        list.Transform = Object.WorldMatrix;
        list.PushClip(Rect.Bounds);
    }

    internal virtual void End(DrawList list) => list.PopClip();
}
