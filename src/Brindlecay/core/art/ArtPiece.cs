namespace Brindlecay.Data;

/// <summary>One sprite of an <see cref="Art"/>. Content writes the sprite, alone or beside its settings.</summary>
public sealed class ArtPiece : IContentValue<ArtPiece>
{
    public ArtPieceSettings Settings { get; init; } = new();
    public Sprite? Sprite { get; init; }

    /// <summary>One picture of the piece: a still sprite about its pivot, or one frame from its lower left corner.</summary>
    public Rect Bounds =>
        Sprite is null || Settings.ArtType == ArtType.Animation
            ? Rect
            : new Rect(-Sprite.Pivot * Sprite.Size, (Vector2.One - Sprite.Pivot) * Sprite.Size);

    /// <summary>The area of the sprite, or of one of its frames.</summary>
    public Rect Rect
    {
        get
        {
            if (Sprite is null)
                return default;
            var grid =
                Settings.ArtType == ArtType.Animation ? new Vector2(Settings.Columns, Settings.Rows) : Vector2.One;
            return new Rect(Vector2.Zero, Sprite.Size / grid);
        }
    }

    public static ArtPiece Read(ContentNode node)
    {
        var piece = new ArtPiece { Sprite = (node.IsScalar ? node : node["sprite"])?.As<Sprite>() };
        if (!node.IsScalar)
            node.Bind(piece.Settings, "sprite");
        return piece;
    }
}
