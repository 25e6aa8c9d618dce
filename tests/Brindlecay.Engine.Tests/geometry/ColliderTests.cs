/*
 * Checks collider hit tests and distances against numbers worked out by hand.
 */
namespace Brindlecay.Engine.Tests;

public sealed class ColliderTests : EngineTest
{
    private static readonly Vector2[] Ell = [new(0, 0), new(20, 0), new(20, 10), new(10, 10), new(10, 20), new(0, 20)];

    /// <summary>
    /// A world point maps back to ((100 - x) / 2, y / 2): (70, 30) becomes (15, 15), in the notch,
    /// and (110, 10) becomes (-5, 5), a hit only if the mirror were ignored.
    /// </summary>
    [Theory]
    [InlineData(90, 30, true)]
    [InlineData(70, 10, true)]
    [InlineData(70, 30, false)]
    [InlineData(110, 10, false)]
    public void AConcaveShapeFollowsItsObjectsMoveAndMirror(float x, float y, bool isHit)
    {
        var owner = Live();
        (owner.Position, owner.LocalScale) = (new(100, 0), new(-2, 2));
        owner.Add(new PolygonCollider { Points = Ell });
        Assert.Equal(isHit ? 1 : 0, Colliders.At(new(x, y)).Count);

        owner.SetActive(false);
        Assert.Empty(Colliders.At(new(x, y)));
    }

    /// <summary>
    /// The box's right side is at x = 10, so the distance is x - 2 - 10; 7 gives -5, an overlap.
    /// </summary>
    [Theory]
    [InlineData(30, 18)]
    [InlineData(11, -1)]
    [InlineData(7, -5)]
    public void ACircleKnowsItsSignedDistanceAndTheWayOut(float x, float distance)
    {
        var box = Live().Add(new BoxCollider { Size = new(20, 40) });
        var circle = Live().Add(new CircleCollider { Radius = 2, Offset = new(x, 0) });
        Assert.Equal(new Separation(distance, Vector2.UnitX, new(x - 2, 0), new(10, 0)), circle.DistanceTo(box));
    }
}
