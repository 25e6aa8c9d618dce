namespace Brindlecay;

// What the player sees as the bar, for the map input to tell a drop on the bar and a place hidden behind it.
public sealed partial class CharacterDialView
{
    // The deck's art (band/deck) is 112 high and its top edge is a curve from 17 below the top at either end
    // (x = -4 and 379 of its 375) through 7 below it in the middle.
    private const float DeckArtWidth = 375;
    private const float DeckArtHeight = 112;
    private const float DeckEdgeDrop = 17;
    private const float DeckBow = 40;

    /// <summary>
    /// Whether a screen point is on the bar as it is drawn: the deck below its bowed top edge, or a card or a sort
    /// button on it. The bar's own rectangle reaches above the deck, over map that is in plain view.
    /// </summary>
    public bool Covers(Vector2 screenPoint)
    {
        foreach (var rune in m_Views)
            if (rune.Object.IsActive && rune.Rect.ContainsScreenPoint(screenPoint))
                return true;
        foreach (var button in Object.GetAllInChildren<RuneSortingButton>())
            if (button.AsRect().ContainsScreenPoint(screenPoint))
                return true;

        var (point, box) = (deck.ScreenToLocal(screenPoint), deck.Bounds);
        if (point.Y < box.Min.Y || !this.AsRect().ContainsScreenPoint(screenPoint))
            return false;
        var along = Numeric.Clamp01(((point.X - box.Min.X) / box.Size.X * DeckArtWidth + 4) / (DeckArtWidth + 8));
        var drop = DeckEdgeDrop - DeckBow * along + DeckBow * along * along;
        return point.Y - box.Min.Y <= box.Size.Y * (DeckArtHeight - drop) / DeckArtHeight;
    }
}
