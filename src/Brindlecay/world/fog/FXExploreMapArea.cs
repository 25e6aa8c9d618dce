/*
 * Hides a location under a grid of cloud pieces, then blows them outward from its centre.
 * InitAnimation lays the pieces and starts two unscaled timers: PlayAnimation scatters the pieces,
 * and Clear, from the base class, later destroys them.
 */
namespace Brindlecay.View;

/// <summary>Covers a newly found location with clouds, and lets them fly apart once the camera is there.</summary>
public sealed class FXExploreMapArea : CloudCover
{
    private const float Reach = 80;
    private const float PartingDelay = 1.2f;
    private const float Lifetime = 5;

    /// <summary>Pieces that take longer than this linger, and the rest hurry.</summary>
    private const float SlowDuration = 0.65f;

    /// <summary>
    /// Asking again for this same location does nothing, even after its clouds are gone.
    /// </summary>
    private Location? lastRevealed;
    private Sequence? timers;
    private Vector2 polyCenter;
    private Vector2 polySize;

    public float Speed { get; init; } = 3;

    public void InitAnimation(Location location)
    {
        if (location == lastRevealed || location.bounds.Count < 3)
            return;

        lastRevealed = location;
        Object.Position = location.position + location.Owner.position;
        var poly = ScalePolyCoords(location.bounds, Reach);
        (polyCenter, polySize) = (GetCenterOfPoly(poly), GetQuadSizeOfPoly(poly));
        Clear();
        foreach (var point in GridInside(poly))
            AddPiece(point, greatestTilt: 5);

        // A timer left from the location before would scatter or clear the new pieces too early.
        timers?.Kill();
        timers = Tweens
            .Sequence()
            .InsertCallback(PartingDelay, PlayAnimation)
            .InsertCallback(Lifetime, Clear)
            .Unscaled()
            .WithTarget(this);
    }

    public void PlayAnimation()
    {
        foreach (var piece in Pieces)
            Scatter(piece);
    }

    private void Scatter(SpriteRenderer piece)
    {
        var outward = piece.Object.LocalPosition - polyCenter;
        // Pieces near the centre take longest. At Speed 0.8 the centre gives 1.25, and a piece
        // half the greater side away gives 0.625.
        var duration = (1 - outward.Length() / MathF.Max(polySize.X, polySize.Y)) / Speed;
        // Normalizing a zero vector gives NaN, so a piece at the centre flies off at random.
        var direction =
            outward.Length() < 0.01f ? new(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) : Vector2.Normalize(outward);
        var distance = Rng.Range(duration > SlowDuration ? 50 : 75, 100);
        // A duration of 1.25 becomes 1.17 to 2.34 seconds, and 0.625 becomes 0.23 to 0.47.
        var time = duration * (duration < SlowDuration ? 0.5f : 1.25f) * Rng.Range(0.75f, 1.5f);

        Tweens
            .To(() => piece.Color, color => piece.Color = color, piece.Color.WithAlpha(0), 0.9f * time)
            .WithTarget(piece);
        piece.Object.TweenLocalMove(piece.Object.LocalPosition + direction * distance, time);
    }
}
