namespace Brindlecay.Tutorial;

/// <summary>The pointing hand. Its finger stays on its targets as they move, and it turns round at the right edge.</summary>
public sealed class TutorialHand : UIComponent
{
    public const float TapSeconds = 1;

    private IReadOnlyList<SceneObject> transforms = [];
    private Tween? gesture;

    public required ClipPlayer animatorHand { get; init; }
    public required Image hand { get; init; }

    public bool HasLostTarget => transforms.Any(target => target.IsDestroyed || !target.IsActive);

    /// <summary>Where the gesture begins and ends, while there is one.</summary>
    public IReadOnlyList<SceneObject> Targets => transforms;

    public void Tap(SceneObject target)
    {
        Begin([target], "tap");
        gesture = Hold(0, TapSeconds);
    }

    /// <summary>Holds the first target, moves to the second and holds that, for so many seconds each.</summary>
    public void Drag(float start, float duration, float end, IReadOnlyList<SceneObject> targets)
    {
        Begin(targets, "dragStart");
        gesture = Tweens
            .Sequence()
            .Append(Hold(0, start))
            .Append(Tweens.Between(0, 1, duration, OnMove))
            .AppendCallback(() => animatorHand.Restart("dragEnd"))
            .Append(Hold(1, end));
    }

    public void OnMove(float t)
    {
        hand.Enabled = transforms.Count > 0 && transforms[0].IsActive && transforms[^1].IsActive;
        if (!hand.Enabled)
            return;
        Object.Position = Numeric.Lerp(CentreOf(transforms[0]), CentreOf(transforms[^1]), t);
        var sticksOut = Object.LocalPosition.X + hand.Rect.Bounds.Max.X > ((RectObject)Object.Parent!).Bounds.Max.X;
        Object.LocalScale = new(sticksOut ? -1 : 1, 1);
    }

    public void Cancel()
    {
        gesture?.Kill();
        transforms = [];
        Object.SetActive(false);
    }

    internal static TutorialHand Build()
    {
        var hand = Kit.Picture("tutorial/hand").On(Anchor.Center);
        ViewUtils.SetSpriteAndPivot(hand, hand.Sprite, true);
        var finger = hand.Object;
        var clips = new ClipPlayer(
            new Clip("tap", TapSeconds).Scale(finger, (0, 1.15f), (0.3f, 0.85f), (0.7f, 1.15f)).Track(Fade, (0, 1)),
            new Clip("dragStart", 2.2f)
                .Scale(finger, (0, 1.2f), (0.5f, 0.9f), (1, 1.15f), (1.5f, 0.9f))
                .Track(Fade, (0, 0), (0.2f, 1)),
            new Clip("dragEnd", 2).Scale(finger, (0.4f, 0.9f), (0.8f, 1.2f)).Track(Fade, (1.5f, 1), (2, 0))
        );
        return Kit.Box(hand)
            .Named("TutorialHand")
            .On(Anchor.Center)
            .Hidden()
            .Having(clips)
            .Add(new TutorialHand { animatorHand = clips, hand = hand });

        void Fade(float alpha) => hand.Alpha = alpha;
    }

    private static Vector2 CentreOf(SceneObject target) =>
        target switch
        {
            RectObject rune when rune.Get<CharacterRune>() is not null => rune.WorldCenter
                + CharacterRune.PointingSpot * rune.WorldScale,
            RectObject rect => rect.WorldCenter,
            _ => target.Position,
        };

    private void Begin(IReadOnlyList<SceneObject> targets, string clip)
    {
        gesture?.Kill();
        transforms = targets;
        Object.SetActive(true);
        animatorHand.Restart(clip);
        OnMove(0);
    }

    private Tween Hold(float t, float seconds) => Tweens.Between(t, t, seconds, OnMove);
}
