/*
 * Shows one chest line as a card. Build lays out the card and fills it through SetData, which
 * gathers the resources that the line can lead to and turns them into a list of pictures. The card
 * has no timer of its own: its owner calls ExternalUpdate to move on to the next picture.
 */
namespace Brindlecay.Popup;

/// <summary>One line of a chest: how much, and the pictures of all that it may turn out to be, in turn.</summary>
public sealed class ChestCardView : Component
{
    [Wired(CharacterSet.AllId)]
    private readonly CharacterSet m_CharacterSet = null!;

    [Wired]
    private readonly PartSet m_PartSet = null!;

    private List<Sprite> icons = [];
    private int currentIndex;

    public required Image mainImage { get; init; }
    public required Label m_TopText { get; init; }
    public required Label m_BottomText { get; init; }

    public void ExternalUpdate()
    {
        // Wraps around: three pictures go 0, 1, 2 and back to 0. A card with one picture or none
        // stays as SetData left it.
        if (icons.Count > 1)
            mainImage.Sprite = icons[currentIndex = (currentIndex + 1) % icons.Count];
    }

    internal static ChestCardView Build(ChestItem item)
    {
        var card = Kit.Card(
                Kit.Label(Theme.Number).OneLine().As(out var top),
                Kit.Icon(size: 40).As(out var image),
                Kit.Label(Theme.Tiny).Height(26).As(out var bottom)
            )
            .Pad(new Insets(4, 6, 4, 7))
            .Gap(2)
            .Width(90)
            .Add(
                new ChestCardView
                {
                    mainImage = image,
                    m_TopText = top,
                    m_BottomText = bottom,
                }
            );
        card.SetData(item);
        return card;
    }

    /// <summary>
    /// Flattens nested picks into their resources. The recursion has no guard of its own and relies
    /// on picks not leading back to themselves, which Pick.Check reports as an error.
    /// </summary>
    private static IEnumerable<Resource> ResourcesOf(BaseIdObject? asset) =>
        asset switch
        {
            Resource resource => [resource],
            Pick pick => pick.Items.SelectMany(entry => ResourcesOf(entry.Asset)),
            _ => [],
        };

    private void SetData(ChestItem item)
    {
        // A fixed amount shows one number, such as 10; a range of 10 to 20 shows 10-20.
        m_TopText.Text = ViewUtils.Format(item.Min) + (item.Max == item.Min ? "" : $"-{ViewUtils.Format(item.Max)}");
        var title = item.Asset is Pick pick
            ? pick.Text.GetText(pick)
            : (item.Asset as Resource)?.Title.GetText(item.Asset);
        m_BottomText.Text = string.IsNullOrEmpty(title) ? TranslationProvider.Text("chest_surprise") : title;

        // Leaves out the shards of a premium character at level 0 while the player holds none, as
        // ChestSystem leaves them out of the draw.
        var shown = ResourcesOf(item.Asset)
            .Where(resource =>
                resource.Value > 0
                || m_CharacterSet.FindByResource(resource) is not { IsPremium: true, CurrentLevel: 0 }
            )
            .ToList();
        icons =
        [
            .. shown
                .Select(resource => m_PartSet.FindByResource(resource)?.PartTier.displayIcon ?? resource.Icon)
                .OfType<Sprite>()
                .Distinct(),
        ];
        mainImage.Sprite = icons.FirstOrDefault() ?? Sprite.Named("icons/shard");
        // Colours the text only when all the characters found share one rarity. Resources without
        // a character do not count, so wood beside one rare shard still takes the shard's colour.
        if (
            shown
                .Select(resource => m_CharacterSet.FindByResource(resource)?.Level.Rarity)
                .OfType<Rarity>()
                .Distinct()
                .ToList()
            is [var only]
        )
            m_BottomText.Color = only.RarityColorFont;
    }
}
