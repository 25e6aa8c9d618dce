namespace Brindlecay;

public sealed partial class CharacterDialView
{
    private static readonly string[] ComparedSkills = ["fight", "build", "explore", "forage", "health"];

    /// <summary>The widest the sorting line's words may be, so that its pill keeps clear of the screen's edges.</summary>
    private const float SortingLineWidth = 310;

    /// <summary>Shares the bar's object, so that both see every drag. Its content is the row of runes.</summary>
    public required ScrollView scrollRect { get; init; }

    /// <summary>The plank under the runes, whose top edge bows up toward the middle.</summary>
    public required RectObject deck { get; init; }

    /// <summary>
    /// Where the survivors' pictures are drawn: over the runes, and under the sort buttons, so that a button stays
    /// whole under a card or a picture that is carried past it.
    /// </summary>
    public required SceneObject pictures { get; init; }

    /// <summary>The skills that rise from the runes while a survivor is lifted.</summary>
    public required AmountType[] Skills { get; init; }

    internal static CharacterDialView Build()
    {
        // The row grows to the right from the first survivor, who is whole at rest however many follow. Its ends leave
        // room for the sort buttons that follow them and for what stands out past a card's edge, its shadow and its
        // badges; three survivors and a slot for sale still fit the screen.
        var runes = Kit.Row()
            .Named("Runes")
            .Gap(6)
            .Pad(RuneSortingButton.Width + CharacterRune.Overhang + 1, 0)
            .At(Anchor.BottomLeft, 0, 5);
        var root = Kit.Box(
                Kit.Picture("band/deck").At(Anchor.Bottom).As(out var deck),
                runes,
                Kit.Box().Named("Pictures").Fill().As(out var pictures)
            )
            .Named("CharacterBar")
            .Height(GameScreen.BarHeight)
            .Across(Anchor.Bottom);
        var scroll = new ScrollView
        {
            Content = runes,
            Horizontal = true,
            Vertical = false,
        };
        var bar = root.Add(
            new CharacterDialView
            {
                scrollRect = scroll,
                deck = deck.Rect,
                pictures = pictures,
                Skills = Array.ConvertAll(ComparedSkills, Assets.Get<AmountType>),
            }
        );

        Button[] sortButtons =
        [
            RuneSortingButton.Build(runes, onLeft: true),
            RuneSortingButton.Build(runes, onLeft: false),
        ];
        // A line over the bar says that the crew is being sorted and how to stop. Where a language says it at length,
        // it takes a second line rather than run off the screen's edges.
        var hint = Kit.DarkPill(
                Kit.Label("band_sorting", Theme.Light).MaxSize(SortingLineWidth),
                Kit.Icon("band/sort_done", 18)
            )
            .Named("SortingHint")
            .On(Anchor.Top, 0, 14)
            .Hidden();
        var sorting = new RuneSortingManager
        {
            dialView = bar,
            buttons = sortButtons,
            hint = hint,
        };
        Array.ForEach(sortButtons, button => button.OnClick(sorting.OnClick));
        return bar.With(sortButtons).With(hint).Having(scroll).Having(sorting);
    }
}
