/*
 * Builds a fixed-size tile whose picture is inset furthest at the bottom, where the formatted
 * amount stands.
 */
namespace Brindlecay.UI;

/// <summary>A small tile with a payout's picture and its number.</summary>
internal static class ValuePackBoxView
{
    /// <summary>
    /// A payout without any picture still gets its tile and number.
    /// </summary>
    public static RectObject Build(ValuePackElement payout) => Build(PayoutText.Picture(payout), payout.Amount);

    public static RectObject Build(Sprite? picture, int amount) =>
        Kit.Box(
                Kit.Icon().Set(image => image.Sprite = picture).Fill(new Insets(5, 4, 5, 12)),
                Kit.Label(Theme.BarText).OneLine().Showing(ViewUtils.Format(amount)).Across(Anchor.Bottom, 3)
            )
            .Named("Payout")
            .Size(39, 44);
}
