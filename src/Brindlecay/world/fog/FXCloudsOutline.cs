namespace Brindlecay.View;

/// <summary>The ring of clouds just outside one clearing, which hides the edge of the fog's tiles.</summary>
public sealed class FXCloudsOutline : CloudCover
{
    private const float InnerEdge = 19.5f;
    private const float OuterEdge = 90;
    private const int PercentFilled = 70;

    private List<Vector2>? initialPoly;

    /// <summary>How many clearings there were when the ring was laid: the others keep its clouds out.</summary>
    private int groupCount;

    /// <summary>Whether the ring must be laid anew. A clearing with no outline changes nothing.</summary>
    public bool CheckChange(FOWPoints clearing, int groups) =>
        clearing.LastUsed.Count > 0 && (groups != groupCount || !ViewUtils.Equals(clearing.LastUsed, initialPoly));

    /// <summary>Rings a clearing anew, keeping out of all the others. A clearing with no outline keeps the old ring.</summary>
    public void Refresh(FOWPoints clearing, List<FOWPoints> groups)
    {
        if (clearing.LastUsed.Count == 0)
            return;

        Clear();
        (initialPoly, groupCount) = (clearing.LastUsed, groups.Count);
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

    /// <summary>Takes the clouds away and forgets the clearing, as for another world.</summary>
    public void Forget()
    {
        Clear();
        (initialPoly, groupCount) = (null, 0);
    }
}
