/*
 * Turns elapsed time into the part of a sprite to draw. Init takes a piece and zeroes the clock,
 * UpdateTime advances it, and GetSubTexture works out the cell without changing any state. The
 * list of sprites and its index are a separate path that the clock does not move.
 */
namespace Brindlecay;

/// <summary>The part of a sprite that is one of its frames; the UVs count from the lower left.</summary>
public readonly record struct SpriteCell(Sprite Sprite, Rect UV)
{
    public SpriteCell(Sprite sprite)
        : this(sprite, SpriteSheetObject.GetUVs(sprite)) { }
}

/// <summary>Tells a tool which frame of an art piece to show as time passes.</summary>
public sealed class ArtPiecePreview
{
    private double time;

    public ArtPieceSettings Settings { get; private set; } = new();
    public Sprite? Sprite { get; private set; }
    public List<Sprite?> Sprites { get; } = [];
    public int currentSprite { get; set; }

    public void Init(ArtPiece piece)
    {
        // Settings are compared by reference, so values edited inside the same object leave the
        // clock running.
        if (piece.Sprite == Sprite && ReferenceEquals(piece.Settings, Settings))
            return;
        (Sprite, Settings) = (piece.Sprite, piece.Settings);
        (currentSprite, time) = (0, 0);
    }

    public void UpdateTime(double delta) => time += delta;

    public Sprite? GetCurrentTexture() => Sprites.ElementAtOrDefault(currentSprite);

    public SpriteCell? GetSubTexture()
    {
        if (Sprite is null)
            return null;
        if (Settings.ArtType != ArtType.Animation)
            return new SpriteCell(Sprite);

        var (start, end) = (Settings.StartFrame, Settings.EndFrame);
        // The end is exclusive: from 2 to 6 at speed 5, 1.3 seconds give 2 + 6 % 4 = 4.
        var frame = end == 0 || end == start ? 0 : start + (int)Math.Floor(time * Settings.Speed) % (end - start);
        var (columns, rows) = (Math.Max(1, Settings.Columns), Math.Max(1, Settings.Rows));
        var (row, column) = Math.DivRem(frame, columns);
        var cell = new Vector2(1f / columns, 1f / rows);
        // Frames count from the top row, so the row is flipped: frame 5 of 4 by 2 has its corner
        // at (0.25, 0).
        var corner = new Vector2(column, rows - 1 - row) * cell;
        return new SpriteCell(Sprite, new Rect(corner, corner + cell));
    }
}
