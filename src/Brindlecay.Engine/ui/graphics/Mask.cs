namespace Brindlecay.Engine;

/// <summary>Shows its children only through the shape of the graphic on its object.</summary>
public sealed class Mask : RectClip
{
    /// <summary>Whether the graphic is drawn too, behind the children.</summary>
    public bool ShowsShape { get; set; } = true;

    internal override void Begin(DrawList list)
    {
        var shape = Object.Get<Graphic>();
        (list.Transform, list.Material) = (Object.WorldMatrix, shape?.Material);
        list.BeginMask(Rect.Bounds);
        shape?.Draw(list, Color.White);
        list.ApplyMask();
    }

    internal override void End(DrawList list) => list.PopMask();
}
