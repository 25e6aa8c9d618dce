namespace Brindlecay;

/// <summary>The shadow that a flying decoration casts on the ground.</summary>
public sealed class Shadow : Poolable
{
    [Template(nameof(Shadow))]
    private static Shadow Build()
    {
        var root = new SceneObject(nameof(Shadow));
        root.Add(new SpriteRenderer { Sprite = Sprite.Named("wildlife/shadow"), SortingOrder = MapOrder.Ground + 1 });
        return root.Add(new Shadow());
    }
}
