/*
 * Builds the node tree of a folded pack card and hands its parts to the view that animates them.
 * The tree has a poster on top, a row of payout cards below it, and the ribbon, title, badge and
 * buttons over both. Positions that the animation changes start from the folded values in
 * ValuePackSettings. What depends on the pack or its discount is left for SetValuePack to fill in.
 */
namespace Brindlecay.UI;

public sealed partial class ValuePackViewDefault
{
    [Template(nameof(ValuePackViewDefault))]
    private static ValuePackViewDefault Build()
    {
        var layout = Assets.One<ValuePackSettings>();
        // The survivor's panel stands where the row of boxes is while the card is folded, and
        // Animate fades one out as the other fades in.
        var survivor = Kit.Column(
                ValuePackSkillDisplay.Build().As(out var skills),
                Kit.Row(
                        Kit.Icon(size: 20).As(out var talentIcon),
                        Kit.Label(Theme.TinyStrong).Flex().As(out var talentName),
                        Kit.PictureButton("packs/question", 22).Named("TalentInfo").As(out var question)
                    )
                    .Gap(3)
            )
            .Gap(5)
            .Pad(7)
            .Backed("packs/box_plain")
            .Width(164)
            .At(Anchor.Bottom, layout.CollapsedBox, 7)
            .Group(out var survivorGroup);

        // The row of boxes gets no offset here, as Dress places it for each pack. The same goes
        // for the ribbon and the title further down, and for the size of the buy button.
        var poster = Kit.Window(
                Theme.Mist,
                Kit.Picture("packs/backdrop_plain").Fill().As(out var backdrop),
                Kit.Icon(size: 104).At(Anchor.BottomLeft, layout.CollapsedCharacter, 2).As(out var portrait),
                Kit.Label(Theme.Strong)
                    .Size(160, 44)
                    .At(Anchor.Top, layout.CollapsedBox, layout.CollapsedText)
                    .Group(out var textGroup)
                    .As(out var subtitle),
                Kit.Row()
                    .Gap(0)
                    .Pad(3, 2)
                    .Backed("packs/box_plain")
                    .At(Anchor.Bottom)
                    .Group(out var boxGroup)
                    .As(out var boxes),
                survivor,
                Kit.DarkPill(Kit.Icon("ui/clock", 14), Kit.Label(Theme.Badge).OneLine().As(out var timer))
                    .At(Anchor.BottomLeft, 6, 5)
                    .As(out var clock)
            )
            .Height(136)
            .Across(Anchor.Top, -8, margin: 7);

        // The cards are already at their unfolded height on the panel, so unfolding mostly has to
        // fade them in.
        var cards = Kit.Row()
            .Gap(3)
            .Pad(new Insets(4, 6, 4, 8))
            .Backed("ui/card")
            .Across(Anchor.Top, layout.BottomOffsetExpanded.Y, margin: 7)
            .Group(out var cardGroup);
        // Both groups belong to the unfolded state, so they start invisible to match the collapsed
        // height.
        cardGroup.Alpha = survivorGroup.Alpha = 0;

        // The payout cards lie in a clipped box that fills the card, so they cannot spill out of
        // it while its height changes. The view reads a LayoutElement from the card and an Image
        // from each of the two rows without a null check, so these must be in place before Add is
        // reached.
        var view = Kit.Box(
                poster,
                Kit.Box(cards).Clipped().Fill(new Insets(0, 0, 0, 46)),
                Kit.Sliced("packs/ribbon_plain").On(Anchor.Top).As(out var ribbon),
                Kit.Label(Theme.Caption).OneLine().Width(196).On(Anchor.Top).As(out var title),
                Kit.Burst(out var percent).On(Anchor.TopLeft, 24, -46).As(out var badge),
                Kit.Button("pack_details", Tone.Wood, Kit.Icon("ui/arrow_down", 12).As(out var arrow))
                    .Small()
                    .Named("Unfold")
                    .At(Anchor.BottomLeft, 8, 10)
                    .As(out var unfold),
                Kit.StruckPrice().At(Anchor.BottomRight, -112, 21).As(out var fullPrice),
                Kit.Button()
                    .Small()
                    .Named("Buy")
                    .At(Anchor.BottomRight, layout.ButtonOffsetDefault.X, layout.ButtonOffsetDefault.Y)
                    .As(out var buy)
            )
            .Backed("ui/card")
            .Height(layout.CollapsedHeight)
            .As(out var card)
            .Add(
                new ValuePackViewDefault
                {
                    m_LayoutElement = card.Get<LayoutElement>()!,
                    MainImage = portrait,
                    Title = title,
                    SubTitle = subtitle,
                    BuyButton = buy,
                    characterBackground = backdrop,
                    ribbonImage = ribbon,
                    textCanvasGroup = textGroup,
                    boxBackground = boxes.Get<Image>()!,
                    boxCanvasGroup = boxGroup,
                    bottomImage = cards.Get<Image>()!,
                    bottomCanvasGroup = cardGroup,
                    talentCanvasGroup = survivorGroup,
                    SkillDisplay = skills,
                    talentName = talentName,
                    talentIcon = talentIcon,
                    questionMarkImage = question.Object.Get<ButtonSkin>()!.Face,
                    NonDiscountedPrice = fullPrice,
                    DiscountPercentText = percent,
                    TimerText = timer,
                    SaleSigns = [badge, clock, fullPrice],
                    Arrow = arrow,
                }
            );
        // The handlers are instance methods, so they can be attached only once the view exists.
        unfold.OnClick(view.OnSwitchSizeClick);
        question.OnClick(view.OnQuestionClick);
        return view;
    }
}
