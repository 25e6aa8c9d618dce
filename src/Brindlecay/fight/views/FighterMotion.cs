namespace Brindlecay.Popup;

/// <summary>The clips by which both sides of a fight move, and their triggers.</summary>
public static class FighterMotion
{
    public const string Intro = "Intro";
    public const string Lunge = "Attack1";
    public const string Leap = "Attack2";
    public const string TakeDamage = "TakeDamage";
    public const string Die = "Die";

    private const string Waiting = "Waiting";
    private const string Idle = "Idle";

    /// <param name="body">Stands on its pivot, at the middle of its feet.</param>
    /// <param name="facing">1 for a fighter who looks to the right, -1 for one who looks to the left.</param>
    /// <param name="stars">What circles over a beaten fighter.</param>
    /// <param name="weapon">What swings with an attack.</param>
    public static ClipPlayer Build(RectObject body, float facing, SceneObject stars, SceneObject? weapon = null)
    {
        var pictures = body.GetAllInChildren<Image>(includeInactive: true).ToArray();
        var player = new ClipPlayer(
            Poses(new(Waiting, 0.1f), new Pose(0, Forward: -260)),
            Poses(new(Idle, 1.4f) { Loops = true }, new(0), new(0.7f, Lean: 1.5f, Stretch: 0.03f), new(1.4f)),
            Poses(
                new(Intro, 0.6f) { Next = Idle },
                new(0, Forward: -260),
                new(0.3f, Forward: -60, Up: 36, Lean: 8, Stretch: 0.08f),
                new(0.47f, Stretch: -0.12f),
                new(0.6f)
            ),
            Poses(
                new(Lunge, 0.4f) { Next = Idle },
                new(0, Forward: -6, Lean: -8, Swing: -40),
                new(0.1f, Forward: 62, Lean: 16, Swing: 75),
                new(0.4f)
            ),
            Poses(
                new(Leap, 0.45f) { Next = Idle },
                new(0, Stretch: -0.1f),
                new(0.1f, Forward: 36, Up: 34, Lean: -6, Stretch: 0.08f, Swing: -50),
                new(0.19f, Forward: 66, Lean: 14, Stretch: -0.1f, Swing: 85),
                new(0.45f)
            ),
            Poses(
                new(TakeDamage, 0.55f) { Next = Idle },
                new(0),
                new(0.1f, Forward: -20, Lean: -13, Stretch: -0.08f, Flush: 0.65f),
                new(0.28f, Forward: -12, Lean: 4, Flush: 0.35f),
                new(0.55f)
            ),
            Poses(
                    new(Die, 0.7f),
                    new(0),
                    new(0.2f, Forward: -8, Up: 22, Lean: 8, Stretch: 0.06f),
                    new(0.45f, Forward: -10, Lean: -14, Stretch: -0.42f, Swing: 90),
                    new(0.7f, Forward: -10, Lean: -9, Stretch: -0.3f, Swing: 90)
                )
                .Event(0.45f, () => stars.SetActive(true))
        )
        {
            DefaultClip = Waiting,
        };
        player[Waiting].Steps<bool>(stars.SetActive, (0, false));
        foreach (var trigger in (string[])[Intro, Lunge, Leap, TakeDamage, Die])
            player.On(trigger, to: trigger);
        return player;

        // Every clip sets every part of the pose, so that none inherits half a movement from the one it cuts short.
        Clip Poses(Clip clip, params Pose[] poses)
        {
            return clip.TrackVector(
                    at => body.AnchoredPosition = at,
                    Keys(pose => new Vector2(pose.Forward * facing, pose.Up))
                )
                .TrackVector(
                    scale => body.LocalScale = scale,
                    Keys(pose => new Vector2(1 - pose.Stretch / 2, 1 + pose.Stretch))
                )
                .Rotate(body, Keys(pose => -pose.Lean * facing))
                .Track(swing => weapon?.LocalRotation = -14 - swing, Keys(pose => pose.Swing))
                .TrackColor(Tint, Keys(pose => Color.Lerp(Color.White, Theme.Missing, pose.Flush)));

            ClipKey<T>[] Keys<T>(Func<Pose, T> part) =>
                Array.ConvertAll(poses, pose => new ClipKey<T>(pose.Time, part(pose)));
        }

        void Tint(Color color)
        {
            foreach (var picture in pictures)
                picture.Color = color;
        }
    }

    /// <param name="Lean">Degrees towards the other side.</param>
    /// <param name="Flush">How red the fighter is, up to 1.</param>
    private readonly record struct Pose(
        float Time,
        float Forward = 0,
        float Up = 0,
        float Lean = 0,
        float Stretch = 0,
        float Swing = 0,
        float Flush = 0
    );
}
