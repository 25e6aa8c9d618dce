namespace Brindlecay.UI;

public static partial class Kit
{
    /// <summary>A sprite fitted into a square. With no id, its view gives it one; until then nothing is drawn.</summary>
    public static Image Icon(string? sprite = null, float size = Theme.IconSize) => Icon(sprite, size, size);

    public static Image Icon(string? sprite, float width, float height) =>
        Picture(sprite).Size(width, height).KeepingAspect();

    /// <summary>A sprite at its own size, or stretched to the size that it is given.</summary>
    public static Image Picture(string? sprite = null)
    {
        var image = new RectObject(sprite?.Split('/')[^1] ?? "Picture").Add(new Image());
        if (sprite is not null)
        {
            image.Sprite = Sprite.Named(sprite);
            image.SetNativeSize();
        }
        return image;
    }

    /// <summary>A nine-sliced sprite, to be given a size.</summary>
    public static Image Sliced(string sprite)
    {
        var image = new RectObject(sprite.Split('/')[^1]).Add(new Image());
        (image.Sprite, image.Mode) = (Sprite.Named(sprite), ImageMode.Sliced);
        return image;
    }

    /// <summary>A rectangle of one colour that stops the pointer.</summary>
    public static Image Solid(Color color) =>
        new RectObject("Solid").Add(
            new Image
            {
                Mode = ImageMode.Solid,
                Color = color,
                BlocksPointer = true,
            }
        );

    /// <summary>
    /// A place for a picture that its view sets at native size and pivot: whatever it is set to is centred and scaled
    /// to fit.
    /// </summary>
    public static RectObject Showcase(out Image image, float width, float height) =>
        Box(Box(Picture().As(out image)))
            .Named("Showcase")
            .Size(width, height)
            .Having(new Showcase { Exhibit = image.Rect });

    /// <summary>Lays a shadow behind the picture of a <see cref="Showcase"/>. Its view gives both the same sprite.</summary>
    public static Image ShadowOf(Image exhibit)
    {
        var shadow = Picture().Named("Shadow").Tint(Theme.DropShadow).On(Anchor.Center, 2.5f, -3);
        shadow.Object.SetParent(exhibit.Object.Parent);
        shadow.Object.SetAsFirstSibling();
        return shadow;
    }

    /// <summary>Shows its children through a window with round corners and an ink edge. Give it a size.</summary>
    public static RectObject Window(Color backdrop, params ISceneNode?[] children) =>
        Box(Sliced("ui/rounded").Tint(backdrop).Fill(1).Having(new Mask()).With(children), Sliced("ui/outline").Fill())
            .Named("Window");

    /// <summary>Shows its children through a round window.</summary>
    public static RectObject Porthole(float size, Color backdrop, params ISceneNode?[] children) =>
        Box(
                Picture("ui/disc").Tint(backdrop).Fill(size / 48).Having(new Mask()).With(children),
                Picture("ui/ring").Fill()
            )
            .Named("Porthole")
            .Size(size);

    /// <summary>The gold frame around a selected card.</summary>
    public static Image Selection() => Sliced("ui/selection").Fill(-3);

    /// <summary>The red dot that says there is something new, on its parent's upper right corner.</summary>
    public static Image Dot() => Picture("ui/dot").On(Anchor.TopRight, -4, -4);

    private static Image KeepingAspect(this Image image)
    {
        image.KeepsAspect = true;
        return image;
    }
}
