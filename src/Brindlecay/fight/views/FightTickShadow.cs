/*
 * Draws one tap on the timing bar and then removes itself. FightTrackView spawns it from the pool
 * and calls Place; its default clip runs the spark through Animate, and the end of the clip brings
 * up the token and starts Expire. Marks are reused, so Place must reset whatever an earlier use
 * left behind.
 */
namespace Brindlecay.Popup;

/// <summary>The mark that a tap leaves on the bar: a spark, and then a small sword or shield.</summary>
public sealed class FightTickShadow : PoolableUI
{
    public const string Key = "TickSpent";

    private const int points = 21;
    private const float StaySeconds = 2;

    /// <summary>
    /// Held from Place until the spark is over, when AfterAnimate chooses the token by it.
    /// </summary>
    private bool m_Shield;

    public required IReadOnlyList<Sprite> m_HitSprites { get; init; }
    public required Sprite m_ShieldSprite { get; init; }
    public required Sprite m_SwordSprite { get; init; }
    public required Image m_FxImage { get; init; }
    public required Image ObjectImage { get; init; }
    public required Image m_TickImage { get; init; }

    public void Place(float x, bool isShield)
    {
        m_Shield = isShield;
        m_TickImage.Color = isShield ? Theme.Mist : Theme.Sand;
        // A mark from the pool may still show the token of its last use, which must stay away
        // until the new spark has burned out.
        ObjectImage.Object.SetActive(false);
        rectTransform.AnchoredPosition = new Vector2(x, 0);
    }

    private void Animate(float progress)
    {
        // The clip sends progress from 0.2 to 0.6. At 0.2, 4.2 is cut to 4, halved to 2 and gives
        // frame 0; at 0.6, 12.6 gives 12, then 6, then frame 4. That is one past the four sprites,
        // so the spark ends blank.
        var frame = (int)(points * progress) / 2 - 2;
        m_FxImage.Sprite = frame >= 0 && frame < m_HitSprites.Count ? m_HitSprites[frame] : null;
    }

    private void AfterAnimate()
    {
        ObjectImage.Sprite = m_Shield ? m_ShieldSprite : m_SwordSprite;
        ObjectImage.Object.SetActive(true);

        // A routine ends when the mark is taken back, so it cannot remove the mark from a later use.
        StartRoutine(Expire());
    }

    private IEnumerable<Wait> Expire()
    {
        yield return Wait.RealSeconds(StaySeconds);
        Destroy();
    }

    [Template(Key)]
    private static FightTickShadow Build()
    {
        var root = Kit.Box(
                Kit.Sliced("ui/capsule").Size(2.5f, 40).On(Anchor.Center).As(out var line),
                Kit.Icon(null, 76).On(Anchor.Center).As(out var spark),
                Kit.Icon(null, 20).On(Anchor.Center).PopIn().As(out var token)
            )
            .Named(Key)
            .On(Anchor.Center);
        var mark = root.Add(
            new FightTickShadow
            {
                m_HitSprites = [.. Enumerable.Range(0, 4).Select(frame => Sprite.Named($"fight/spark_{frame}"))],
                m_ShieldSprite = Sprite.Named("fight/shield"),
                m_SwordSprite = Sprite.Named("icons/fight"),
                m_FxImage = spark,
                ObjectImage = token,
                m_TickImage = line,
            }
        );
        // As the default clip it needs no call from the code that places the mark.
        var clip = new Clip("Tap", 0.2f)
            .Track(mark.Animate, (0, 0.2f), (0.2f, 0.6f, Ease.Linear))
            .OnEnd(mark.AfterAnimate);
        return mark.Having(new ClipPlayer(clip) { DefaultClip = clip.Name });
    }
}
