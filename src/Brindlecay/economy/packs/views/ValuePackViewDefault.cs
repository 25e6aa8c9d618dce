/*
 * Shows one value pack as a card with a folded and an unfolded state. SetValuePack is the entry
 * point: it stores the discount state, dresses the card, adds a piece for each payout, shows the
 * survivor and folds the card. From then on a tick each second updates the clock and calls
 * SetValuePack again once the discount has ended. Clicks on the arrow go through Animate, which
 * moves every part to its new place in one sequence. The fields discounted, character and expanded
 * carry the state between these paths.
 */
namespace Brindlecay.UI;

/// <summary>A pack as a card that unfolds to name each thing in it, and to show what its survivor can do.</summary>
public sealed partial class ValuePackViewDefault : BaseValuePackView
{
    private const float ToastSeconds = 3;

    [Wired]
    private readonly ShopSystem m_ShopSystem = null!;

    [Wired]
    private readonly HourglassSystem m_HourglassSystem = null!;

    [Wired]
    private readonly ValuePackSettings settings = null!;

    /// <summary>
    /// Called with this card's rect just before it unfolds; null where the host has no need to
    /// follow, as in the dialog that shows one pack at a time.
    /// </summary>
    private Action<RectObject>? m_ExpandAction;
    /// <summary>
    /// The survivor on show, or null if the pack has none; Animate and OnQuestionClick depend on
    /// it.
    /// </summary>
    private Character? character;
    /// <summary>
    /// The last fold or unfold started, kept so that the next one can stop it.
    /// </summary>
    private Sequence? folding;
    /// <summary>
    /// The state the card is heading for, set as the animation starts and not when it ends.
    /// </summary>
    private bool expanded;
    private bool discounted;

    public required LayoutElement m_LayoutElement { get; init; }
    public required Image characterBackground { get; init; }
    public required Image ribbonImage { get; init; }
    public required CanvasGroup textCanvasGroup { get; init; }

    /// <summary>The row of boxes, which sums the pack up while the card is folded.</summary>
    public required Image boxBackground { get; init; }
    public required CanvasGroup boxCanvasGroup { get; init; }

    /// <summary>The row of cards, which the unfolding brings out.</summary>
    public required Image bottomImage { get; init; }
    public required CanvasGroup bottomCanvasGroup { get; init; }

    /// <summary>The survivor's skills and talent.</summary>
    public required CanvasGroup talentCanvasGroup { get; init; }
    public required ValuePackSkillDisplay SkillDisplay { get; init; }
    public required Label talentName { get; init; }
    public required Image talentIcon { get; init; }
    public required Image questionMarkImage { get; init; }

    public required Label NonDiscountedPrice { get; init; }
    public required Label DiscountPercentText { get; init; }
    public required Label TimerText { get; init; }

    /// <summary>The badge, the clock and the struck price.</summary>
    public required ISceneNode[] SaleSigns { get; init; }
    public required Image Arrow { get; init; }

    public override void SetValuePack(
        ValuePackItem item,
        bool isDiscount,
        Action<ValuePackItem>? purchaseAction,
        Action<RectObject>? expandAction
    )
    {
        base.SetValuePack(item, isDiscount, purchaseAction, expandAction);
        var data = item.ValuePackData;
        (discounted, m_ExpandAction) = (isDiscount, expandAction);
        // Dress reads the discounted field, so the field has to be set first.
        Dress(data);
        // With no purchase action the host sells the pack through its own buttons and shows the
        // discount and the time itself, so the signs stay hidden here.
        foreach (var sign in SaleSigns)
            sign.Object.SetActive(isDiscount && purchaseAction is not null);
        NonDiscountedPrice.Text = PayoutText.Price(item.Sku);
        DiscountPercentText.Text = $"{item.DiscountPercent}%";

        var back = isDiscount ? settings.ItemBackgroundDiscounted : null;
        foreach (var payout in data.Payouts)
        {
            AddPiece(bottomImage, ValuePackCardView.Build())
                .SetData(payout, data.shadowPosition, m_ShopSystem.ShowStarterValuePackButton, back);
            // A survivor gets a card but no box, since the portrait already stands for it while
            // the card is folded.
            if (payout.Data is not Character)
                AddPiece(boxBackground, ValuePackBoxView.Build(payout));
        }
        // If a pack holds several survivors, the last one listed is shown. This must come before
        // Animate, which decides from character whether the subtitle fades.
        ShowSurvivor(data.Payouts.Select(payout => payout.Data).OfType<Character>().LastOrDefault());
        ShowTimeLeft();
        // Setting a pack folds the card, even one that was open, as when its discount ends.
        Animate(false);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        m_HourglassSystem.OnTickSeconds.AddListener(OnTick);
    }

    protected override void OnInactivated()
    {
        base.OnInactivated();
        m_HourglassSystem.OnTickSeconds.RemoveListener(OnTick);
    }

    // A discount may run out under the player's eyes, and the store must never ask more than the button says.
    private void OnTick(DateTime now)
    {
        // The purchase and expand actions are passed on unchanged, so the card still works in its
        // host. Before the first SetValuePack discounted is false, and neither step here touches
        // m_Data.
        if (discounted && !m_ShopSystem.IsDiscounted(m_Data))
            SetValuePack(m_Data!, isDiscount: false, m_PurchaseAction, m_ExpandAction);
        ShowTimeLeft();
    }

    private void ShowTimeLeft()
    {
        if (discounted)
            TimerText.Text = ViewUtils.FormatTime(m_ShopSystem.GetDuration(m_Data!.ValuePackData));
    }

    /// <summary>
    /// Sets every part for both cases, so a card that loses its discount also loses its sale look.
    /// A null override lets the sprite from the template show again.
    /// </summary>
    private void Dress(ValuePackData data)
    {
        boxBackground.OverrideSprite = discounted ? data.BoxSprite : null;
        characterBackground.OverrideSprite = discounted ? data.BackgroundSprite : null;
        ribbonImage.OverrideSprite = discounted ? settings.RibbonSprite : null;
        bottomImage.OverrideSprite = discounted ? settings.BottomBackgroundDiscounted : null;
        questionMarkImage.OverrideSprite = discounted ? Sprite.Named("packs/question_gold") : null;

        ribbonImage.Rect.Size = discounted ? settings.RibbonSizeDiscounted : settings.RibbonSizeDefault;
        ribbonImage.Rect.AnchoredPosition = discounted ? settings.RibbonOffsetDiscounted : settings.RibbonOffsetDefault;
        Title.Rect.AnchoredPosition = discounted ? settings.TitlePositionDiscounted : settings.TitlePositionDefault;
        boxBackground.Rect.AnchoredPosition = new(
            settings.CollapsedBox,
            discounted ? settings.BoxYDiscounted : settings.BoxYDefault
        );
        var button = discounted ? settings.ButtonSizeDiscounted : settings.ButtonSizeDefault;
        BuyButton.Size(button.X, button.Y);
    }

    private void ShowSurvivor(Character? survivor)
    {
        character = survivor;
        talentCanvasGroup.Object.SetActive(survivor is not null);
        if (survivor is null)
            return;
        var (level, talent, _) = survivor.NextOrCurrentTalent;
        var name = survivor.GetLevel(level).TalentName.GetText(survivor);
        SkillDisplay.SetData(survivor);
        talentIcon.Sprite = talent?.Icon;
        // The "pack_talent" wording is used only for a level the survivor really has. With five
        // levels that means 0 to 4; for -1 or 5 the bare name is shown.
        talentName.Text =
            level >= 0 && level < survivor.Levels.Count ? TranslationProvider.Text("pack_talent", name) : name;
    }

    private void OnSwitchSizeClick()
    {
        // Only unfolding is announced, and before the height starts to change, so a list can begin
        // to follow the card as it grows.
        if (!expanded)
            m_ExpandAction?.Invoke(rectTransform);
        Animate(!expanded);
    }

    private void Animate(bool show)
    {
        expanded = show;
        Arrow.OverrideSprite = show ? Sprite.Named("ui/arrow_up") : null;
        // A group faded to nothing could still take clicks, so the question button reacts only
        // while the card is unfolded or unfolding.
        talentCanvasGroup.BlocksPointer = show;

        // The boxes leave as the rest comes, so they take the other direction's eases.
        var showing = (Move: settings.ShowPositionEase, Fade: settings.ShowAlphaEase);
        var hiding = (Move: settings.HidePositionEase, Fade: settings.HideAlphaEase);
        var (seconds, ease, boxEase) = show
            ? (settings.ShowDuration, showing, hiding)
            : (settings.HideDuration, hiding, showing);
        // ButtonOffsetDiscounted is chosen here by the unfolded state; whether the pack is
        // discounted plays no part.
        var (height, boxX, textY, characterX, button) = show
            ? (
                settings.ExpandedHeight,
                settings.ExpandedBox,
                settings.ExpandedText,
                settings.ExpandedCharacter,
                settings.ButtonOffsetDiscounted
            )
            : (
                settings.CollapsedHeight,
                settings.CollapsedBox,
                settings.CollapsedText,
                settings.CollapsedCharacter,
                settings.ButtonOffsetDefault
            );
        // The alpha of what only the unfolded card shows; the boxes take 1 - detail, so one set
        // replaces the other.
        var detail = show ? 1 : 0;

        // Without this, a click halfway through would leave two sequences pulling the same parts
        // apart. The new one sets out from the current height, so the card turns round without a
        // jump. All tweens start at 0 and run together. The subtitle fades only if a survivor's
        // panel takes its place, and the buy button keeps the showing duration and ease in both
        // directions.
        folding?.Kill();
        folding = Tweens
            .Sequence()
            .Insert(
                0,
                Tweens
                    .To(() => m_LayoutElement.Height ?? 0, value => m_LayoutElement.Height = value, height, seconds)
                    .WithEase(ease.Move)
            )
            .Insert(
                0,
                bottomImage.Rect.TweenAnchoredPosition(settings.BottomOffsetExpanded, seconds).WithEase(ease.Move)
            )
            .Insert(0, bottomCanvasGroup.TweenAlpha(detail, seconds).WithEase(ease.Fade))
            .Insert(0, boxBackground.Rect.TweenAnchoredX(boxX, seconds).WithEase(boxEase.Move))
            .Insert(0, boxCanvasGroup.TweenAlpha(1 - detail, seconds).WithEase(boxEase.Fade))
            .Insert(0, SubTitle.Rect.TweenAnchoredY(textY, seconds).WithEase(ease.Move))
            .Insert(0, textCanvasGroup.TweenAlpha(character is null ? 1 : 1 - detail, seconds).WithEase(ease.Fade))
            .Insert(0, MainImage.Rect.TweenAnchoredX(characterX, seconds).WithEase(ease.Move))
            .Insert(0, talentCanvasGroup.TweenAlpha(detail, seconds).WithEase(ease.Fade))
            .Insert(0, BuyButton.Rect.TweenAnchoredPosition(button, settings.ShowDuration).WithEase(showing.Move));
    }

    private void OnQuestionClick()
    {
        // The pattern fails on null, so a pack without a survivor ends here.
        if (character?.NextOrCurrentTalent is not var (level, talent, _))
            return;
        // A level past the end falls back to the last one: with five levels, 5 becomes 4. An empty
        // description brings up no toast.
        var text = character.GetTalentDescription(Math.Min(level, character.Levels.Count - 1));
        if (text != "")
            Toaster.Spawn(
                talent is Forager ? $"{text} {TranslationProvider.Text("sheet_forager")}" : text,
                ToastSeconds
            );
    }
}
