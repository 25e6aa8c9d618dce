/*
 * Centres the camera on a box drawn round the targets' positions, then sizes the view to hold that
 * box. The size is judged through the camera itself, so the move has to come first. Without a
 * target both stay as they are.
 */
namespace Brindlecay;

/// <summary>Frames a set of objects with the camera on its own object.</summary>
public sealed class CameraOrthoCalc : Component
{
    public SceneObject?[] Targets { get; set; } = [];
    public Vector2 boundingBoxPadding { get; set; } = new(2);
    public float minimumOrthographicSize { get; set; } = 8;

    private Camera Camera => Object.Get<Camera>()!;

    public static Vector2 CalculateCameraPosition(Rect box) => box.Center;

    public void RefreshOrthoSize(SceneObject?[]? targets, Vector2 boundSize, float offsetPadding)
    {
        Targets = targets ?? Targets;
        // Half the room one target gets: bounds of (1, 2) with an offset of 0.1 give (0.55, 1.05),
        // doubled again to a box of 1.1 by 2.1.
        boundingBoxPadding = (boundSize + new Vector2(offsetPadding)) / 2;
        RefreshOrthoSize();
    }

    public void RefreshOrthoSize()
    {
        if (CalculateTargetsBoundingBox() is not { } box)
            return;
        Object.Position = CalculateCameraPosition(box);
        Camera.OrthographicSize = CalculateOrthographicSize(box);
    }

    /// <summary>The padded box around the targets' positions; none without a target.</summary>
    public Rect? CalculateTargetsBoundingBox()
    {
        Rect? box = null;
        foreach (var target in Targets.OfType<SceneObject>())
        {
            var padded = Rect.FromCenter(target.Position, boundingBoxPadding * 2);
            box = box?.Union(padded) ?? padded;
        }
        return box;
    }

    public float CalculateOrthographicSize(Rect box)
    {
        var corner = Camera.WorldToViewport(box.Max);
        // On a centred camera the larger viewport coordinate tells which side is the tighter fit.
        // With an aspect of 2, a 40 by 10 box needs a height of 20, so the size is 10.
        var height = corner.X >= corner.Y ? box.Width / Camera.Aspect : box.Height;
        return MathF.Max(height / 2, minimumOrthographicSize);
    }
}
