namespace Brindlecay;

/// <summary>The rule for an authored outline: none at all, or a shape with at least three corners.</summary>
public static class Outline
{
    public static void Check(ContentNode node, List<Vector2> corners)
    {
        if (corners.Count is 1 or 2)
            (node["bounds"] ?? node).Error(
                $"bounds needs at least three corners to enclose anything, not {corners.Count}, "
                    + "like [[-30, -25], [30, -25], [0, 25]]"
            );
    }
}
