/*
 * Builds a map button whose picture can wag or throb while its wooden base stays still, since both
 * clips move the picture's object alone.
 */
namespace Brindlecay.UI;

public static partial class Kit
{
    /// <summary>A drawing on a round wooden base. It wags for attention while its <see cref="MenuButtonEffect"/> says so.</summary>
    public static Button MapButton(string sprite) => MapButton(sprite, out _);

    /// <inheritdoc cref="MapButton(string)"/>
    public static Button MapButton(string sprite, out Image picture)
    {
        picture = Icon(sprite, 32).On(Anchor.Center, 0, 1.5f);
        // Keys are seconds and degrees; the last falls at the clip's full 0.6 seconds and returns
        // to 0, so the picture ends upright.
        var wag = new Clip("Wag", 0.6f).Rotate(
            picture.Object,
            (0, 0),
            (0.12f, 14),
            (0.28f, -12),
            (0.44f, 8),
            (0.6f, 0)
        );
        var throb = new Clip("Throb", 0.5f).Scale(picture.Object, (0, 1), (0.2f, 1.25f), (0.5f, 1));
        var player = new ClipPlayer(wag, throb);
        // The effect names its clips by those the player holds, so both must stay in the player.
        return PictureButton("ui/map_button", MapButtons.Size)
            .With(picture)
            .Having(player)
            .Having(
                new MenuButtonEffect
                {
                    animationObject = player,
                    mainClip = wag.Name,
                    secondaryClip = throb.Name,
                }
            );
    }
}
