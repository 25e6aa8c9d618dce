/*
 * Fills the sheet's story page and explains the survivor's talent on request. Build lays out the
 * page and ties a press on the talent row to ShowTalentEffect. SetData writes the texts and keeps
 * the survivor in m_Data, which the press reads later, so a press before the first SetData does
 * nothing. OnFrame runs apart from both and shows the slider only while the story is taller than
 * its window.
 */
namespace Brindlecay.Popup;

/// <summary>The sheet's second page: the survivor's story, group, rarity and talent.</summary>
public sealed class CharacterInfoDisplay : Component
{
    private const float ToastSeconds = 3;

    [Wired]
    private readonly TalentSystem m_TalentSystem = null!;

    /// <summary>
    /// The survivor last shown, null until the first SetData. SetData compares it with the new one
    /// to tell a mere refresh from a change of survivor.
    /// </summary>
    private Character? m_Data;

    public required SheetPortrait Portrait { get; init; }
    public required Label BackgroundText { get; init; }
    public required Label GroupText { get; init; }
    public required Label RarityText { get; init; }
    public required ScrollView Scroll { get; init; }
    public required SliderView SliderView { get; init; }
    public required SceneObject EffectBackground { get; init; }
    public required Image EffectIcon { get; init; }
    public required Label TalentTitle { get; init; }

    /// <summary>Says at which level the talent comes or, once it has, that a press explains it.</summary>
    public required Label ConditionText { get; init; }

    public void SetData(Character data)
    {
        var level = data.Level;
        // Passing true for seen is right here because the sheet's RefreshView drops showInfo for
        // an unseen survivor and so never fills this page for one.
        Portrait.Show(data, data.CurrentInfoArt, seen: true);
        BackgroundText.Text = level.Description.GetText(data);
        // A level without a group or rarity writes an empty text, so that nothing is left over
        // from the survivor shown before.
        GroupText.Text = level.Group?.Title.GetText(level.Group) ?? "";
        RarityText.Text = level.Rarity?.Title.GetText(level.Rarity) ?? "";
        RarityText.Color = level.Rarity?.RarityColorFont ?? Theme.Ink;
        // The sheet calls SetData again at each refresh. Resetting the slider only for another
        // survivor leaves it alone when, say, a shard arrives while the same story is being read.
        if (data != m_Data)
            SliderView.SetDefault();
        m_Data = data;

        var (talentLevel, talent, isCurrent) = data.NextOrCurrentTalent;
        // Without a talent the row is hidden and the method stops, so the old icon and texts stay
        // in place unseen.
        EffectBackground.SetActive(talent is not null);
        if (talent is null)
            return;

        EffectIcon.Sprite = talent.Icon;
        // The name comes from the level that brings the talent, not from the current one, so a
        // talent still to come is already shown by name.
        TalentTitle.Text = data.GetLevel(talentLevel).TalentName.GetText(data);
        ConditionText.Text = isCurrent
            ? TranslationProvider.Text("sheet_talent_effect")
            : TranslationProvider.Text("sheet_talent_from", talentLevel);
    }

    public void ShowTalentEffect()
    {
        // The pattern fails both when no survivor is set and when the survivor has no talent, so
        // m_Data can be used without a check below.
        if (m_Data?.NextOrCurrentTalent is not (var level, { } talent, _))
            return;

        var text = m_Data.GetTalentDescription(level);
        if (text == "")
            return;

        // The shipment test reads m_Data.Talent, while the forager test reads the talent on the
        // row, which may be one still to come.
        if (m_Data.Talent is Shipment shipment)
        {
            var timeLeft = ViewUtils.FormatTime((int)shipment.TimeLeft(m_TalentSystem.TimePassed));
            text += $" {TranslationProvider.Text("sheet_next_shipment", timeLeft)}.";
        }
        else if (talent is Forager)
        {
            text += $" {TranslationProvider.Text("sheet_forager")}";
        }
        // Adds the next level at which the talent grows, if there is one above 0. Trimming the
        // full stop first keeps it from doubling: "Heals 5." and "Heals 5" both become "Heals 5. "
        // before the added sentence.
        if (m_Data.Talent is not null && m_Data.NextTalent(changed: true) is (> 0 and var next, _, _))
            text = $"{text.TrimEnd('.')}. {TranslationProvider.Text("sheet_talent_grows", next)}";
        Toaster.Spawn(text, ToastSeconds);
    }

    internal static CharacterInfoDisplay Build()
    {
        var scroll = Kit.Scroll(Kit.Label(Theme.Small).Tint(Theme.Ink).Align(Anchor.TopLeft).As(out var story));
        var slider = SliderView.For(scroll);
        var talent = Kit.Row(
                Kit.Icon(null, 28).As(out var icon),
                Kit.Column(
                        Kit.Label(Theme.Strong).OneLine().Align(Anchor.Left).As(out var title),
                        Kit.Label(Theme.Tiny).OneLine().Align(Anchor.Left).As(out var condition)
                    )
                    .Gap(0)
                    .Flex(),
                Kit.Icon("ui/info", 16)
            )
            .Named("Talent")
            .Backed("ui/well")
            .Pad(6, 2)
            .Gap(5)
            .Height(36)
            .Clickable(out var explain);

        var view = Kit.Box(
                SheetPortrait.Build().At(Anchor.TopLeft).As(out var portrait),
                Kit.Column(
                        Kit.Label(Theme.Tiny).OneLine().As(out var group),
                        Kit.Label(Theme.Tiny).OneLine().As(out var rarity)
                    )
                    .Gap(-2)
                    .Width(SheetPortrait.Width)
                    .At(Anchor.BottomLeft, 0, -3),
                Kit.Column(Kit.Box(scroll.Fill(), slider.Height(92).At(Anchor.Right, 8)).Flex(), talent)
                    .Gap(4)
                    .Fill(SheetPortrait.Beside)
            )
            .Named("Info")
            .Add(
                new CharacterInfoDisplay
                {
                    Portrait = portrait,
                    BackgroundText = story,
                    GroupText = group,
                    RarityText = rarity,
                    Scroll = scroll,
                    SliderView = slider,
                    EffectBackground = talent,
                    EffectIcon = icon,
                    TalentTitle = title,
                    ConditionText = condition,
                }
            );
        // This has to follow the building of the page, where the plain Fill() is applied to the
        // same scroll. It leaves 14 on the right for the slider.
        scroll.Fill(new Insets(0, 0, 14, 0));
        explain.OnClick(view.ShowTalentEffect);
        return view;
    }

    /// <summary>
    /// Both heights follow from the layout, so they are compared in each frame rather than once in
    /// SetData. A story of 120 in a window of 100 shows the slider; one of exactly 100 does not.
    /// </summary>
    protected override void OnFrame() => SliderView.Object.SetActive(BackgroundText.Rect.Height > Scroll.Rect.Height);
}
