namespace Brindlecay.View;

/// <summary>The base of the effects that scatter small clouds over an outline, on a grid.</summary>
public abstract class CloudCover : Component
{
    private const float CellSize = 32;
    private const int Pictures = 4;

    /// <summary>The darkest tint of a piece. Pieces all alike would run together into a sheet.</summary>
    private static readonly Color Overcast = Color.Hex(0xe9eef3);

    private readonly List<SpriteRenderer> cells = [];

    public IReadOnlyList<SpriteRenderer> Pieces => cells;

    /// <summary>The centre of area of a closed outline.</summary>
    public static Vector2 GetCenterOfPoly(List<Vector2> vertices)
    {
        var (sum, area) = (Vector2.Zero, 0f);
        for (var i = 0; i < vertices.Count; i++)
        {
            var (from, to) = (vertices[i], vertices[(i + 1) % vertices.Count]);
            var cross = ViewUtils.Cross(Vector2.Zero, from, to);
            sum += (from + to) * cross;
            area += cross;
        }
        return sum / (3 * area);
    }

    public static Vector2 GetQuadSizeOfPoly(List<Vector2> poly) => ViewUtils.GetCorners(poly).Scale;

    /// <summary>An outline with each point moved the same distance away from the centre.</summary>
    public static List<Vector2> ScalePolyCoords(List<Vector2> source, float scale)
    {
        var centre = GetCenterOfPoly(source);
        return source.ConvertAll(point => point + Vector2.Normalize(point - centre) * scale);
    }

    public void Clear()
    {
        foreach (var piece in cells)
            piece.Object.Destroy();
        cells.Clear();
    }

    /// <summary>The points of the grid that lie inside an outline, row by row from the bottom.</summary>
    protected static IEnumerable<Vector2> GridInside(List<Vector2> poly)
    {
        // Laid over the bounding box: a grid about the centre of area would miss the tip of a lopsided outline.
        var corners = ViewUtils.GetCorners(poly);
        var count = corners.Scale / CellSize;
        for (var row = 0; row < Numeric.RoundToInt(count.Y); row++)
        {
            for (var column = 0; column < Numeric.RoundToInt(count.X); column++)
            {
                var point = corners.GetCenter() + (new Vector2(column + 0.5f, row + 0.5f) - count / 2) * CellSize;
                if (ViewUtils.PolygonContains(poly, point))
                    yield return point;
            }
        }
    }

    protected void AddPiece(Vector2 position, float greatestTilt)
    {
        var piece = new SceneObject("Cloud")
        {
            LocalPosition = position,
            LocalScale = new(0.5f),
            LocalRotation = Rng.Range(-greatestTilt, greatestTilt),
        };
        var cloud = new SpriteRenderer
        {
            Sprite = Sprite.Named($"map/fog/cloud_{Rng.Range(0, Pictures)}"),
            Color = Color.Lerp(Color.White, Overcast, Rng.Value),
            SortingLayer = SortingLayer.FoW,
            SortingOrder = 1,
            Depth = position.Y,
        };
        cells.Add(Object.AddChild(piece).Add(cloud));
    }
}
