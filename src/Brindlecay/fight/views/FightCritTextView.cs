/*
 * Builds a word that plays one clip of a second and then destroys its own view, so whoever spawns
 * it need not remove it.
 */
namespace Brindlecay.Popup;

/// <summary>The word that leaps from the bar when every target of a pass is hit.</summary>
public sealed class FightCritTextView : PoolableUI
{
    public const string Key = "CriticalText";

    [Template(Key)]
    private static FightCritTextView Build()
    {
        var word = Kit.Label("fight_critical", Theme.Huge with { Size = 21 })
            .OneLine()
            .Tint(Theme.Gold)
            .On(Anchor.Center);
        var view = Kit.Box(word).Named(Key).On(Anchor.Center).Group(out var group).Add(new FightCritTextView());
        // The word reaches full size at 0.2 seconds, drifts on slowly from 0.25, and fades only
        // over the last quarter.
        var clip = new Clip("Leap", 1)
            .Scale(word.Object, (0, 0.3f), (0.2f, 1, Ease.OutBack))
            .Track(y => word.Rect.AnchoredPosition = new Vector2(0, y), (0, 30), (0.25f, 88, Ease.OutQuad), (1, 100))
            .Track(alpha => group.Alpha = alpha, (0.75f, 1), (1, 0))
            .OnEnd(view.Destroy);
        return view.Having(new ClipPlayer(clip) { DefaultClip = clip.Name });
    }
}
