namespace Brindlecay.UI;

/// <summary>A card that names one payout of a pack, and says what it is good for.</summary>
public sealed class ValuePackCardView : Component
{
    [Wired]
    private readonly CharacterSystem m_CharacterSystem = null!;

    [Wired]
    private readonly TalentSet m_TalentSet = null!;

    public required Image background { get; init; }
    public required Image mainImage { get; init; }
    public required Label m_TopText { get; init; }
    public required Label m_BottomText { get; init; }

    /// <param name="starter">The starter pack is on offer, and words the windmill's gain in its own way.</param>
    /// <param name="back">A background in place of the card's own.</param>
    public void SetData(ValuePackElement element, Vector2 shadowPosition, bool starter, Sprite? back)
    {
        background.OverrideSprite = back;
        mainImage.Sprite = PayoutText.Picture(element);
        mainImage.Rect.AnchoredPosition = element.Data is UnlockExtraCharacterSlot ? shadowPosition : Vector2.Zero;
        m_TopText.Text = TitleOf(element.Data, element.Amount);
        m_BottomText.Text =
            element.Data is UnlockWindmill
                ? TranslationProvider.Text(starter ? "pack_for_good" : "pack_more_energy")
                : PayoutText.Bonus(element.Data, m_TalentSet);
    }

    internal static ValuePackCardView Build() =>
        Kit.Box(
                Kit.Sliced("packs/box_plain").Fill().As(out var background),
                Kit.Label(Theme.TinyStrong).Height(26).Across(Anchor.Top, -4, margin: 4).As(out var top),
                Kit.Box(Kit.Icon(size: 36).On(Anchor.Center).As(out var picture)).Fill(new Insets(0, 30, 0, 18)),
                Kit.Label(Theme.TinyStrong).OneLine().Across(Anchor.Bottom, 6, margin: 4).As(out var bottom)
            )
            .Named("PayoutCard")
            .Height(86)
            .Flex()
            .Add(
                new ValuePackCardView
                {
                    background = background,
                    mainImage = picture,
                    m_TopText = top,
                    m_BottomText = bottom,
                }
            );

    private string TitleOf(Asset thing, int amount) =>
        thing switch
        {
            Resource { Name: C.VirtualCurrencyGems } => TranslationProvider.Text("pack_gems", amount),
            Resource resource => $"{amount}x {resource.Title.GetText(resource)}",

            // A survivor whom the player has, whole or in part, comes as shards. One not met yet is not named, since
            // packs are on sale before the story finds them.
            Character known when m_CharacterSystem.IsUnlocked(known) || known.Shard.Value > 0 => TitleOf(
                known.Shard,
                amount
            ),
            Character => TranslationProvider.Text("pack_survivor"),
            BaseItemData item => $"{amount}x {item.Title.GetText(item)}",
            UnlockWindmill => TranslationProvider.Text("pack_windmill"),
            UnlockExtraCharacterSlot => TranslationProvider.Text("pack_slot"),
            _ => "",
        };
}
