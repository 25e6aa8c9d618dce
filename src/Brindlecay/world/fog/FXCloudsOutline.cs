namespace Brindlecay.View;

/// <summary>The ring of clouds just outside one clearing, which hides the edge of the fog's tiles.</summary>
public sealed class FXCloudsOutline : CloudCover
{
    private const float InnerEdge = 19.5f;
    private const float OuterEdge = 90;
    private const int PercentFilled = 70;

    private List<Vector2>? initialPoly;

    public bool CheckChange(FOWPoints clearing) => !ViewUtils.Equals(clearing.LastUsed, initialPoly);

    /// <summary>Rings a clearing anew, keeping out of all the others.</summary>
    public void Refresh(FOWPoints clearing, List<FOWPoints> groups)
    {
        Clear();
        initialPoly = clearing.LastUsed;
        if (initialPoly.Count < 3)
            return;

        var inner = ScalePolyCoords(initialPoly, InnerEdge);
        foreach (var point in GridInside(ScalePolyCoords(initialPoly, OuterEdge)))
        {
            var isInRing = !ViewUtils.PolygonContains(inner, point) && !groups.Exists(other => other.Contains(point));
            if (isInRing && Rng.Range(0, 100) < PercentFilled)
                AddPiece(point, greatestTilt: 45);
        }
    }
}
