/*
 * Gives the shop's cards one frame and one route to buying. Frame builds the nodes, wires the taps
 * to the card's own Buy and hands the nodes to the card, so it must run before anything touches
 * TitleText or BuyButton.
 */
namespace Brindlecay.UI;

/// <summary>What the shop's cards have in common: a title, a picture and a button with the price.</summary>
public abstract class ShopCard : GridElementBase
{
    public const float Width = 103;
    public const float Height = 156;

    [Wired]
    protected readonly ShopSystem m_ShopSystem = null!;

    protected Label TitleText { get; private set; } = null!;
    protected Button BuyButton { get; private set; } = null!;

    /// <summary>
    /// Three cards of 103 with two gaps of 6 need a width of 321.
    /// </summary>
    internal static GridLayout Grid() => Kit.Grid(3, Width, Height).Gap(6);

    protected abstract void Buy();

    protected static T Frame<T>(T card, Tone tone, params ISceneNode[] extras)
        where T : ShopCard
    {
        var buy = Kit.Button(null, tone).Small().Named("Buy").Across(Anchor.Bottom, 10, margin: 8).OnClick(card.Buy);
        var root = Kit.Box([
                Kit.Sliced("ui/card").Fill().As(out var background),
                Kit.Label(Theme.Strong).Height(32).Across(Anchor.Top, -5, margin: 5).As(out var title),
                Kit.Showcase(out var picture, 0, 0).Fill(new Insets(10, 38, 10, 50)),
                buy,
                .. extras,
            ])
            .Clickable(out var area);
        // The area around the button buys as well, so a guard against buying belongs in Buy and
        // not just on the button.
        area.OnClick(card.Buy);
        (card.Background, card.BackgroundSprite, card.ItemImage) = (background, background.Sprite, picture);
        (card.TitleText, card.BuyButton, card.NumberIndicator) = (title, buy, buy.Caption);
        (card.SelectableArea, card.TutorialTarget) = (area, root);
        return root.Add(card);
    }
}
