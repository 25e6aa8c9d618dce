namespace Brindlecay;

public static partial class ViewUtils
{
    /// <summary>Two corners, widened to take in every piece of an art. A sheet counts whole.</summary>
    public static (Vector2 Min, Vector2 Max) FindMinAndMaxCorners(Vector2 pointMin, Vector2 pointMax, Art? art)
    {
        if (art is null)
            return default;
        foreach (var piece in art.ArtPieces)
        {
            if (piece.Sprite is not { } sprite)
                continue;
            var bounds = new Rect(Vector2.Zero, sprite.Size).Offset(-sprite.Pivot * sprite.Size);
            var corners = TurnedCorners(piece, bounds).Select(corner => corner + piece.Settings.Position);
            (pointMin, pointMax) = CheckIfExtreme(corners, pointMin, pointMax);
        }
        return (pointMin, pointMax);
    }

    /// <summary>The height, as it is turned, of the outermost piece on one side.</summary>
    public static float FindEdgeSpriteHeight(Art? art, float sign, bool ui) => EdgePieceSize(art, sign, ui, axis: 1);

    /// <summary>The width, as it is turned, of the outermost piece on one side.</summary>
    public static float FindEdgeSpriteWidth(Art? art, float sign, bool ui) => EdgePieceSize(art, sign, ui, axis: 0);

    /// <summary>The shift that brings the edge piece of an art too large for its parent into view.</summary>
    public static Vector2 CalculateGeneratedArtOffset(
        Vector2 artSize,
        Vector2 parentSize,
        Vector2 offset,
        float hight,
        float width
    )
    {
        return new(Shift(0, width), Shift(1, hight));

        float Shift(int axis, float edge) =>
            artSize[axis] > parentSize[axis] ? (edge - artSize[axis]) / 2 * Math.Sign(offset[axis]) : 0;
    }

    private static float EdgePieceSize(Art? art, float sign, bool ui, int axis)
    {
        var edge = art
            ?.ArtPieces.Where(piece => !(ui && piece.Settings.HideInUI))
            .MinBy(piece =>
                sign * piece.Settings.Position[axis] - TurnedCorners(piece, piece.Bounds).Max(corner => corner[axis])
            );
        if (edge is null)
            return 0;
        var (sin, cos) = MathF.SinCos(edge.Settings.Rotation * Numeric.DegreesToRadians);
        return Math.Abs(cos * edge.Bounds.Size[axis]) + Math.Abs(sin * edge.Bounds.Size[1 - axis]);
    }

    private static Vector2[] TurnedCorners(ArtPiece piece, Rect bounds) =>
        RotateScaleRectangle(bounds, piece.Settings.Rotation * Numeric.DegreesToRadians, Vector2.One);
}
