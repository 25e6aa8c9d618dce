/*
 * Builds the experience bar's scene objects and joins them to its component. Layer makes each fill
 * picture together with the animator that drives it, and the finished parts are passed in as the
 * component is created, because its members are required.
 */
namespace Brindlecay.UI;

public sealed partial class ExperienceBar
{
    private const float BadgeSize = 36;

    internal static ExperienceBar Build()
    {
        // Later layers are drawn over earlier ones, so the settled fill hides the other two except
        // where they run ahead of it.
        var track = Kit.Sliced("ui/bar_track")
            .Size(42, 14)
            .At(Anchor.Left, 26)
            .With(
                Layer(out var indicator).Tint(Color.White.WithAlpha(0.5f)),
                Layer(out var glowing).As(out var glowbar),
                Layer(out var settled)
            );
        var badge = Kit.Icon("ui/hexagon", BadgeSize)
            .Named("Level")
            .At(Anchor.Left)
            .With(Kit.Label(Theme.Caption).OneLine().Size(26, 20).On(Anchor.Center).As(out var level));
        // The glow shines out from behind the badge: over it, it would wash the badge pale at every gain.
        var glow = Kit.Icon("ui/glow", 24).Tint(Color.Clear).On(Anchor.Left, BadgeSize / 2);
        // The glow is centred 36 / 2 = 18 from the left, the middle of the badge.
        var root = Kit.Box(track, glow, badge).Named("ExperienceBar").Size(68, 36).Clickable(out var avatarButton);
        var bar = root.Add(
            new ExperienceBar
            {
                fillBarView = settled,
                indicatorBar = indicator,
                glowingBar = glowing,
                glowbar = glowbar,
                text = level,
                Glow = root.Add(new FXExpGlow { GlowImage = glow, TextTransform = level.Rect }),
            }
        );
        avatarButton.OnClick(bar.OpenAvatarDialog);
        return bar;
    }

    private static Image Layer(out BarAnimator animator)
    {
        // Starts at 0, so a layer shows nothing until its progress is set.
        var image = Kit.Picture("ui/experience_fill").Fill(1.5f);
        (image.Mode, image.FillAmount) = (ImageMode.Filled, 0);
        animator = image.Object.Add(new FillBar());
        return image;
    }
}
