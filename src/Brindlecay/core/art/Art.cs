namespace Brindlecay.Data;

/// <summary>
/// The picture of a definition, made of sprite pieces. Content writes a sprite (<c>art: places/well</c>), a list of
/// pieces (<c>art: [places/well, { sprite: places/smoke, position: [0, 30], speed: 8 }]</c>) or
/// <c>art: { pieces: [...], offset: [0, 4] }</c>.
/// </summary>
public sealed class Art : BaseIdObject, IContentValue<Art>
{
    /// <summary>The pieces, the main one first.</summary>
    public List<ArtPiece> ArtPieces { get; set; } = [];

    public ArtType ArtType { get; init; }
    public Vector2 Offset { get; private set; }
    public bool HasSprite => ArtPieces is [{ Sprite: not null }, ..];

    static Art IContentValue<Art>.Read(ContentNode node)
    {
        if (node.IsScalar)
            return new Art { ArtPieces = [node.As<ArtPiece>()] };
        if (node["pieces"] is not { } pieces)
            return new Art { ArtPieces = node.As<List<ArtPiece>>() };

        var art = new Art { ArtPieces = pieces.As<List<ArtPiece>>() };
        node.Bind(art, "pieces");
        return art;
    }

    public void SetOffset(Vector2 offset) => Offset = offset;

    /// <summary>The largest width and height among the pieces, at least 1 each. A piece with no sprite ends the search.</summary>
    public Vector2 GetBounds()
    {
        var size = Vector2.One;
        foreach (var piece in ArtPieces)
        {
            if (piece.Sprite is null)
                break;
            size = Vector2.Max(size, piece.Bounds.Size);
        }
        return size;
    }

    /// <summary>Makes this art a single still sprite.</summary>
    public Art CreateInstanceFromSprite(Sprite? sprite)
    {
        ArtPieces = [new ArtPiece { Sprite = sprite }];
        return this;
    }
}
