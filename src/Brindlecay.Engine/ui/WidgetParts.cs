namespace Brindlecay.Engine;

/// <summary>
/// The first enabled component of each kind that drawing and the pointer ask a widget for. Both walk whole trees of
/// widgets each frame, so the components are looked through once rather than once for each kind.
/// <see cref="DrawsGraphicOnly"/> is whether <see cref="Graphic"/> is all that the widget draws, as it mostly is.
/// </summary>
internal readonly record struct WidgetParts(
    CanvasGroup? Group,
    RectClip? Clip,
    Mask? Mask,
    Graphic? Graphic,
    bool IsCanvas,
    bool HandlesPointer,
    bool Draws,
    bool DrawsGraphicOnly
)
{
    public static WidgetParts Of(SceneObject node)
    {
        (CanvasGroup? group, RectClip? clip, Mask? mask, Graphic? graphic) = (null, null, null, null);
        var (isCanvas, handlesPointer) = (false, false);
        var drawers = 0;
        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.Enabled)
                continue;
            handlesPointer |= component is IPointerHandler;
            switch (component)
            {
                case Graphic each:
                    graphic ??= each;
                    drawers++;
                    break;
                case CanvasGroup each:
                    group ??= each;
                    break;
                case Mask each:
                    mask ??= each;
                    clip ??= each;
                    break;
                case RectClip each:
                    clip ??= each;
                    break;
                case Canvas:
                    isCanvas = true;
                    break;
                case Renderer:
                    drawers++;
                    break;
            }
        }
        return new(
            group,
            clip,
            mask,
            graphic,
            isCanvas,
            handlesPointer,
            drawers > 0,
            drawers == 1 && graphic is not null
        );
    }
}
