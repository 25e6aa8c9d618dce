namespace Brindlecay.UI;

/// <summary>The layout and the animation of a <see cref="ValuePackViewDefault"/>.</summary>
public sealed class ValuePackSettings : BaseIdObject
{
    public float CollapsedHeight { get; init; }
    public float ExpandedHeight { get; init; }
    public Ease ShowAlphaEase { get; init; }
    public Ease ShowPositionEase { get; init; }
    public float ShowDuration { get; init; }
    public Ease HideAlphaEase { get; init; }
    public Ease HidePositionEase { get; init; }
    public float HideDuration { get; init; }

    // The row of boxes.
    public float CollapsedBox { get; init; }
    public float ExpandedBox { get; init; }
    public float BoxYDefault { get; init; }
    public float BoxYDiscounted { get; init; }

    // The subtitle's y, the title's place, and the portrait's x.
    public float CollapsedText { get; init; }
    public float ExpandedText { get; init; }
    public Vector2 TitlePositionDefault { get; init; }
    public Vector2 TitlePositionDiscounted { get; init; }
    public float CollapsedCharacter { get; init; }
    public float ExpandedCharacter { get; init; }

    /// <summary>The ribbon of a discounted pack.</summary>
    public Sprite? RibbonSprite { get; init; }
    public Vector2 RibbonOffsetDefault { get; init; }
    public Vector2 RibbonOffsetDiscounted { get; init; }
    public Vector2 RibbonSizeDefault { get; init; }
    public Vector2 RibbonSizeDiscounted { get; init; }

    // The panel of payout cards.
    public Sprite? BottomBackgroundDiscounted { get; init; }
    public Vector2 BottomOffsetExpanded { get; init; }
    public Sprite? ItemBackgroundDiscounted { get; init; }

    /// <summary>Where the buy button stands while the card is folded.</summary>
    public Vector2 ButtonOffsetDefault { get; init; }

    /// <summary>Where it stands while the card is unfolded, discounted or not.</summary>
    public Vector2 ButtonOffsetDiscounted { get; init; }
    public Vector2 ButtonSizeDefault { get; init; }
    public Vector2 ButtonSizeDiscounted { get; init; }
}
