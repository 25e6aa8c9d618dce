namespace Brindlecay;

/// <summary>The rule for an authored outline: none at all, or a shape with at least three corners that encloses ground.</summary>
public static class Outline
{
    public static void Check(ContentNode node, List<Vector2> corners)
    {
        if (corners.Count is 1 or 2)
            (node["bounds"] ?? node).Error(
                $"bounds needs at least three corners to enclose anything, not {corners.Count}, "
                    + "like [[-30, -25], [30, -25], [0, 25]]"
            );
        else if (corners.Count > 2 && Area(corners) < MinimumArea)
            // Corners on one line enclose nothing: no tap lands inside, and the camera has no room to move in.
            (node["bounds"] ?? node).Error(
                "the corners of bounds lie on one line, so they enclose nothing: "
                    + "move one off it, like [[-30, -25], [30, -25], [0, 25]]"
            );
    }

    // Less than a square unit is a slip of the pen, not a shape.
    private const float MinimumArea = 1;

    private static float Area(List<Vector2> corners)
    {
        var twice = 0f;
        for (int i = 0, previous = corners.Count - 1; i < corners.Count; previous = i++)
            twice += corners[previous].X * corners[i].Y - corners[i].X * corners[previous].Y;
        return MathF.Abs(twice) / 2;
    }
}
