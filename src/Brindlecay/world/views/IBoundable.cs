namespace Brindlecay.View;

/// <summary>A view with an outline on the map.</summary>
public interface IBoundable
{
    /// <summary>The outline, in the space of <paramref name="target"/>.</summary>
    List<Vector2> GetBounds(SceneObject target);

    static List<Vector2> Convert(List<Vector2> points, SceneObject from, SceneObject to) =>
        points.ConvertAll(point => to.ToLocal(from.ToWorld(point)));
}
