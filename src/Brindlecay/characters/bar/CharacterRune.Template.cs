namespace Brindlecay;

public sealed partial class CharacterRune
{
    public const float Width = 72;
    public const float Height = 100;

    /// <summary>How far the card's shadow and badges stand out past its sides.</summary>
    public const float Overhang = 2;

    /// <summary>
    /// How far right of the rune's middle its skill bars stand. The button that leads between the camp and the cay
    /// stands over the first rune's left side, just above the bar, lower than the tallest bar reaches: the bars keep
    /// to the right of it, and short of the next rune.
    /// </summary>
    public const float SkillBarsShift = 14;

    private const float SkillBarsSink = 3;
    private const float SkillBarsPitch = 11;

    /// <summary>Where a survivor's picture rests, from the middle of the rune.</summary>
    public static readonly Vector2 PictureOffset = new(0, 11);

    /// <summary>Where a pointing hand puts its fingertip, from the middle of the rune: so high on the picture that the
    /// hand below it stops short of the energy bar.</summary>
    public static readonly Vector2 PointingSpot = new(0, 36);

    /// <summary>How far above the middle of the rune its energy numbers appear.</summary>
    public const float NumbersRise = 14;

    /// <summary>All that shows only with a survivor.</summary>
    public required SceneObject card { get; init; }
    public required SceneObject emptySlot { get; init; }
    public required SceneObject busyOverlay { get; init; }
    public required SceneObject bottomShadow { get; init; }
    public required SceneObject toolBadge { get; init; }
    public required SceneObject floatingNumberTarget { get; init; }
    public required Image backdrop { get; init; }
    public required Image rarityImage { get; init; }
    public required Image skillImage { get; init; }
    public required Label levelText { get; init; }
    public required Label BuyText { get; init; }
    public required Button buyButton { get; init; }
    public required Button returnButton { get; init; }
    public required BarView EnergyBar { get; init; }
    public required SkillBarView[] skillBars { get; init; }

    /// <summary>What the skill bars stand on, lowered as a whole when a button of the map would lie over them.</summary>
    public required RectObject skillBarStand { get; init; }
    public required CharacterShadow characterShadow { get; init; }
    public required CharacterRuneLevelUp m_CharacterRuneLevelUp { get; init; }

    internal static CharacterRune Build(AmountType[] skills)
    {
        var bars = Array.ConvertAll(skills, SkillBarView.Build);
        for (var i = 0; i < bars.Length; i++)
            bars[i]
                .At(Anchor.Top, SkillBarsShift + (i - (bars.Length - 1) / 2f) * SkillBarsPitch, -SkillBarsSink)
                .AsRect()
                .Pivot = Anchor.Bottom;

        var silhouette = Kit.Picture().At(Anchor.Bottom, 1.5f);
        silhouette.Object.LocalScale = new Vector2(CharacterImage.ArtScale);
        var window = Kit.Box(
                Kit.Sliced("ui/rounded").Fill(1).As(out var backdrop),
                Kit.Sliced("ui/rounded").Tint(Theme.Ink.WithAlpha(0.35f)).Fill(1).As(out var busy),
                silhouette,
                Kit.Sliced("ui/outline").Fill()
            )
            .Fill(new Insets(4, 4, 4, 25.5f));

        var stand = Kit.Box(bars).Named("SkillBars").Fill();
        var card = Kit.Box(stand)
            .Fill()
            .With(
                Kit.Sliced("ui/rounded")
                    .Tint(Theme.Ink.WithAlpha(0.3f))
                    .Fill(new Insets(Overhang, 6, -Overhang, -2))
                    .As(out var shadow),
                Kit.Sliced("ui/card").Fill(),
                Kit.Sliced("ui/card_gold").Fill().Hidden().As(out var gilt),
                window,
                Kit.Bar(Tone.Gold, 13, "icons/energy")
                    .Set(bar => bar.showMaxAlways = true)
                    .Width(57)
                    .At(Anchor.Bottom, 2.5f, 9)
                    .As(out var energy),
                // Low on the card, so that the face above it still tells who is away.
                Kit.PictureButton("band/recall", 32).Named("Recall").On(Anchor.Bottom, 0, 34).As(out var recall),
                // The badges keep within the shadow's reach of the card's sides, clear of the sort buttons at the
                // ends of the bar and of the neighbouring cards; the level grows inward as it gains a digit.
                Kit.Icon(null, 15).On(Anchor.TopLeft, 7, -6).As(out var rarity),
                Kit.Badge(out var level).At(Anchor.TopRight, Overhang, 5),
                // Not a porthole: its mask would cost four draw batches on every rune.
                Kit.Box(
                        Kit.Picture("ui/disc").Tint(Theme.Cream).Fill(0.4f),
                        Kit.Icon(null, 13).On(Anchor.Center).As(out var toolSkill),
                        Kit.Picture("ui/ring").Fill()
                    )
                    .Size(19)
                    .On(Anchor.Right, Overhang - 19 / 2f, 0)
                    .As(out var tool),
                Kit.Icon("ui/upgrade", 20).On(Anchor.Right, Overhang - 10, 22).PopIn().Hidden().As(out var arrow),
                // Over the face, clear of the recall button below it, which stays while the energy comes back.
                Kit.Box().On(Anchor.Center, 0, NumbersRise).As(out var numbers)
            );

        var root = Kit.Box(
                Kit.Picture("band/empty_slot")
                    .On(Anchor.Center, 0, -1)
                    .With(Kit.Picture("band/empty_seat").On(Anchor.Center))
                    .As(out var empty),
                // A tap on it spends at once, so it is a priced button under the words that it buys, not
                // a slot that a tap would pick.
                Kit.Picture("band/empty_slot")
                    .Named("SlotForSale")
                    .On(Anchor.Center, 0, -1)
                    .With(
                        Kit.Label("band_buy_slot", Theme.TinyStrong with { Color = Color.White })
                            .Align(Anchor.Center)
                            .Size(64, 40)
                            .On(Anchor.Center, 0, 16),
                        Kit.ButtonOf(Tone.Green, Kit.Label(Theme.SmallCaption).OneLine().As(out var price))
                            .Named("BuySlot")
                            .Height(Theme.SmallButtonHeight)
                            .MinSize(60, Theme.SmallButtonHeight)
                            .On(Anchor.Bottom, 0, 22)
                            .As(out var buy)
                    ),
                card
            )
            .Size(Width, Height)
            .Having(new HitArea());

        var rune = root.Add(
            new CharacterRune
            {
                card = card,
                emptySlot = empty.Object,
                busyOverlay = busy.Object,
                bottomShadow = shadow.Object,
                toolBadge = tool,
                floatingNumberTarget = numbers,
                backdrop = backdrop,
                rarityImage = rarity,
                skillImage = toolSkill,
                levelText = level,
                BuyText = price,
                buyButton = buy,
                returnButton = recall,
                EnergyBar = energy,
                skillBars = bars,
                skillBarStand = stand,
                characterShadow = root.Add(new CharacterShadow { image = silhouette }),
                m_CharacterRuneLevelUp = root.Add(
                    new CharacterRuneLevelUp { ObjectsToEnable = [gilt.Object, arrow.Object] }
                ),
            }
        );
        buy.OnClick(rune.BuySlot);
        recall.OnClick(rune.Recall);
        return rune;
    }
}
