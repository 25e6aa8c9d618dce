/*
 * Builds a composite art as child objects of a parent, either as interface images or as sprite
 * renderers on the map. Both builders first clear the parent's active children, so a null art
 * leaves it cleared, then make one child for each piece that DrawnPieces yields. The interface
 * path also measures the art, to scale the rectangle or shift the pieces; the map path leaves
 * scale alone and stacks by sorting order.
 */
namespace Brindlecay;

public static partial class ViewUtils
{
    /// <summary>
    /// Replaces the children of a rectangle with an art's pieces. Unless they are centred at their own size, the
    /// rectangle is scaled so that they fit it.
    /// </summary>
    public static List<Image>? GenerateUIArt(
        RectObject rectTransform,
        Art? art,
        bool centerInParent,
        bool raycastTarget = false,
        bool useOffset = false
    )
    {
        DestroyExisting(rectTransform);
        if (art is null)
            return null;
        var pieces = DrawnPieces(art).Where(piece => !piece.Settings.HideInUI).ToList();
        if (pieces.Count == 0)
            return [];

        // Pieces hidden in the interface still count towards the size. The infinities give way to
        // the first corner met, and the check above ensures there is one. Lean is twice the art's
        // centre; only its sign matters.
        var (min, max) = FindMinAndMaxCorners(new(float.PositiveInfinity), new(float.NegativeInfinity), art);
        var (size, lean) = (max - min, max + min);
        if (rectTransform.Get<LayoutElement>() is { Width: null, Height: null } element)
            (element.MinWidth, element.MinHeight) = (size.X, size.Y);

        var shift = Vector2.Zero;
        if (centerInParent)
        {
            var height = FindEdgeSpriteHeight(art, lean.Y < 0 ? -1 : 1, true);
            var width = FindEdgeSpriteWidth(art, lean.X < 0 ? -1 : 1, true);
            // Art 300 wide in a parent 200 wide, leaning right with an edge piece of 80, shifts by
            // (80 - 300) / 2 = -110. An axis that fits does not shift.
            shift = CalculateGeneratedArtOffset(size, rectTransform.Size, lean, height, width);
        }
        else
        {
            // The smaller ratio fits both axes and keeps the proportions: art of 400 by 400 in 200
            // by 100 gets min(0.5, 0.25) = 0.25.
            rectTransform.LocalScale = new(Math.Min(rectTransform.Width / size.X, rectTransform.Height / size.Y));
        }
        if (useOffset)
            shift += rectTransform.LocalScale * art.Offset;

        return pieces.ConvertAll(piece => AddImage(rectTransform, piece, shift, raycastTarget));
    }

    /// <summary>Replaces the children of a map object with an art's pieces.</summary>
    public static List<SpriteRenderer>? GenerateGameArt(
        SceneObject transform,
        Art? art,
        int sortingOrderStart,
        ArtCustomSettings customSettings = default,
        bool useOffset = false
    )
    {
        DestroyExisting(transform);
        if (art is null)
            return null;
        // The vertical offset is negated here, unlike in the interface: (3, 2) puts the object at
        // (3, -2).
        if (useOffset)
            transform.LocalPosition = new(art.Offset.X, -art.Offset.Y);
        return [.. DrawnPieces(art).Select(piece => AddRenderer(transform, piece, sortingOrderStart, customSettings))];
    }

    /// <summary>Destroys the active children.</summary>
    public static void DestroyExisting(SceneObject? transform)
    {
        // The loop runs over a snapshot, so destroying a child cannot disturb it.
        foreach (var child in transform?.Children.Where(child => child.ActiveSelf).ToList() ?? [])
        {
            // Switched off first, so that the filter above passes over a child still listed at the
            // next call.
            child.SetActive(false);
            child.Destroy();
        }
    }

    public static void SetSpriteAndPivot(Image image, Sprite? sprite, bool setSize)
    {
        image.Sprite = sprite;
        if (sprite is null)
            return;
        if (setSize)
            image.SetNativeSize();
        image.Rect.Pivot = sprite.Pivot;
    }

    public static Shader GetSpriteSheetShader() => Assets.Get<Shader>(SpriteSheetObject.SHADER_NAME);

    /// <summary>Sets a property on the material of every active image on an object and below it.</summary>
    public static void SetUIMaterialFloat(SceneObject transform, string property, float value)
    {
        // An image without a material gets its own; an existing one is changed in place, along
        // with whatever shares it.
        foreach (var image in transform.GetAllInChildren<Image>())
            (image.Material ??= new Material()).SetFloat(property, value);
    }

    /// <summary>
    /// AddImage and AddRenderer rely on this sprite check. The sort is stable, so pieces on one
    /// layer keep the art's order.
    /// </summary>
    private static IEnumerable<ArtPiece> DrawnPieces(Art art) =>
        art.ArtPieces.Where(piece => piece.Sprite is not null).OrderBy(piece => piece.Settings.Layer);

    private static Image AddImage(RectObject parent, ArtPiece piece, Vector2 shift, bool raycastTarget)
    {
        var image = parent
            .AddChild(new RectObject(piece.Sprite!.Id))
            .Add(new Image { Sprite = piece.Sprite, BlocksPointer = raycastTarget });
        image.On(Anchor.Center).Rect.AnchoredPosition = shift + piece.Settings.Position;
        image.Rect.LocalRotation = -piece.Settings.Rotation;
        if (piece.Settings.ArtType == ArtType.Animation)
            Animate(image.Object, piece);
        else
            image.SetNativeSize();
        return image;
    }

    private static SpriteRenderer AddRenderer(
        SceneObject parent,
        ArtPiece piece,
        int sortingOrderStart,
        ArtCustomSettings custom
    )
    {
        var settings = piece.Settings;
        var holder = parent.AddChild(
            new SceneObject(piece.Sprite!.Id)
            {
                Layer = parent.Layer,
                LocalPosition = settings.Position,
                LocalRotation = -settings.Rotation,
            }
        );
        // Leaves the children highest layer first, while the returned list runs lowest first.
        // Stacking rests on SortingOrder instead: start 100, layer 3 and custom 5 give 108.
        holder.SetAsFirstSibling();
        var renderer = holder.Add(
            new SpriteRenderer
            {
                Sprite = piece.Sprite,
                SortingLayer = custom.sortingLayer,
                SortingOrder = sortingOrderStart + settings.Layer + custom.sortingOrder,
                Color = custom.Color == default ? Color.White : custom.Color,
            }
        );
        // Each piece gets a copy, so changing one renderer's material later leaves the others and
        // the caller's alone.
        if (custom.Material is not null && !(settings.HideInUI && custom.dontApplyToHidden))
            renderer.Material = new Material(custom.Material);

        if (settings.ArtType != ArtType.Animation)
            return renderer;
        // A custom material cannot play the sheet, so it shows one frame of it.
        if (custom.Material is not null)
            (renderer.DrawMode, renderer.Size) = (SpriteDrawMode.Tiled, piece.Rect.Size);
        else
            Animate(holder, piece);
        return renderer;
    }

    private static void Animate(SceneObject holder, ArtPiece piece)
    {
        var settings = piece.Settings;
        var sheet = holder.Add(new SpriteSheetObject());
        sheet.SetShader(GetSpriteSheetShader());
        sheet.SetSettings(
            settings.Columns,
            settings.Rows,
            settings.StartFrame,
            settings.EndFrame,
            settings.Speed,
            piece.Sprite,
            SpriteSheetObject.WrapMode.Loop
        );
        sheet.SetRandomFrame();
    }
}
