namespace Brindlecay.Popup;

/// <summary>What a survivor has and what the card asks, over the places and the chest that would help.</summary>
public abstract class MissingRequirementContent : Component
{
    [Wired]
    private readonly Navigation m_Navigation = null!;

    [Wired("crew_satchel_offer")]
    private readonly ChestShopItem m_ChestToOffer = null!;

    private BasePopupView m_PopupView = null!;
    private Character m_Character = null!;

    /// <summary>The ways to get there, one button each: a place of the camp and the popup it opens.</summary>
    protected abstract (string Location, string Popup)[] Buildings { get; }

    /// <summary>
    /// The dialog's texts: its title, the words before what the survivor has and what the card needs, then the
    /// captions of the buttons.
    /// </summary>
    protected abstract UITranslationLabel[] _Labels { get; }

    /// <summary>What the survivor has and what the card needs, each under the words that introduce it.</summary>
    public Label[] InfoTexts { get; } = [.. Enumerable.Range(0, 4).Select(Figure)];

    public static T Frame<T>(T content)
        where T : MissingRequirementContent => Kit.Column().Gap(12).Add(content);

    public void GenerateVisuals(Label titleText, MissingRequirementData data, BasePopupView popupView)
    {
        (m_PopupView, m_Character) = (popupView, data.Character);
        titleText.Text = Capitals.Of($"{Translated(0)} {data.Character.DisplayName}");
        InfoTexts[1].Tint(Theme.Red);
        var figures = Kit.Row(
            Kit.Column(InfoTexts[0], InfoTexts[1]).Flex(),
            Kit.Column(InfoTexts[2], InfoTexts[3]).Flex()
        );
        Object.With(
            Kit.Row(
                Kit.Icon(data.Character.Shard.Icon?.Id, 56),
                Kit.Well(figures).Flex(),
                Kit.Icon(GetIcon(data).Id, 40)
            ),
            Kit.Label(Theme.Small).As(out var how),
            Kit.Row([.. Buildings.Select(PlaceCard), ChestCard()]).Gap(6)
        );
        how.Text = HowToGetThere(data);
        SetMissingText(data);
    }

    /// <summary>Hands the survivor on, so that a popup that shows survivors opens on this one.</summary>
    public void OpenPopup(PopupTypeTarget target)
    {
        m_PopupView.RequestHide();
        m_Navigation.RequestPopup(target, m_Character);
    }

    public void OpenPopupChest(PopupTypeTarget target) =>
        m_Navigation.RequestPopup(target, new ChestInfoWithExtraInstructions(m_ChestToOffer, closeAllOnBuy: true));

    protected abstract int GetActualValue(MissingRequirementData data);

    /// <summary>The words over the buttons: what is short, where the dialog can tell, and that the buttons help.</summary>
    protected virtual string HowToGetThere(MissingRequirementData data) => TranslationProvider.Text("requirement_how");

    protected virtual Sprite GetIcon(MissingRequirementData data) => data.AmountType!.IconHuge;

    /// <summary>The survivor's own figure for line 1, and the card's for line 3.</summary>
    protected virtual string GetText(MissingRequirementData data, int index) =>
        $"<sprite name={data.AmountType!.Icon}> {Figure(data, index)}";

    protected int Figure(MissingRequirementData data, int index) => index == 1 ? GetActualValue(data) : data.Value;

    protected string Translated(int entry) => TranslationProvider.Text(_Labels[entry]);

    private static Label Figure(int index) =>
        Kit.Label(index % 2 == 0 ? Theme.Small : Theme.Strong).OneLine().Named($"Info{index}");

    /// <summary>Odd lines show figures, and each even line the words that introduce the figure after it.</summary>
    private void SetMissingText(MissingRequirementData data)
    {
        for (var index = 0; index < InfoTexts.Length; index++)
            InfoTexts[index].Text = index % 2 == 1 ? GetText(data, index) : Translated(index / 2 + 1);
    }

    private static RectObject Card(Image picture, Button button) =>
        Kit.Card(picture, button.Small()).Pad(new Insets(4, 6, 4, 9)).Width(90);

    private RectObject PlaceCard((string Location, string Popup) help, int index)
    {
        var place = Assets.Get<Location>(help.Location);
        var button = Kit.Button(_Labels[index + 3], Tone.Blue)
            .OnClick(() => OpenPopup(Assets.Get<PopupTypeTarget>(help.Popup)));
        var picture = Kit.Icon(place.Art?.ArtPieces[0].Sprite?.Id, 52);
        button.Interactable = place.Visibility == WorldVisibility.Complete && !place.UseBluePrint;
        ShaderUtil.Grayscalify(picture.OwnMaterial(), button.Interactable ? 0 : 1);
        return Card(picture, button);
    }

    private RectObject ChestCard()
    {
        var price = m_ChestToOffer.ResourceCosts[0];
        var button = Kit.Button(null, Tone.Gem)
            .Named("OfferedChest")
            .OnClick(() => OpenPopupChest(Assets.Get<PopupTypeTarget>("chest_info_dialog")));
        button.Caption.Text = $"{price.DisplayValue} {price.Resource.TextIcon}";
        return Card(Kit.Icon(m_ChestToOffer.Icon?.Id, 52), button);
    }
}

/// <summary>A level is bought at the figurehead.</summary>
public sealed class MissingLevelContent : MissingRequirementContent
{
    private const string m_CharacterIcon = "character_small_icon";

    protected override (string, string)[] Buildings => [("statue_site", "roster_popup")];

    protected override UITranslationLabel[] _Labels =>
        ["requirement_train", "requirement_has", "requirement_needs", "requirement_upgrade", "requirement_level_word"];

    protected override int GetActualValue(MissingRequirementData data) => data.Character.CurrentLevel;

    protected override Sprite GetIcon(MissingRequirementData data) => Sprite.Named("ui/upgrade");

    protected override string GetText(MissingRequirementData data, int index)
    {
        var level = Translated(4);
        var word = level.Length > 0 ? level[..1] + level[1..].ToLowerInvariant() : level;
        return $"<sprite name={m_CharacterIcon}> {word} {Figure(data, index)}";
    }
}

/// <summary>A skill comes with a level, or with a tool.</summary>
public sealed class MissingSkillContent : MissingRequirementContent
{
    protected override (string, string)[] Buildings =>
        [("statue_site", "roster_popup"), ("smithy_site", "smithy_popup")];

    protected override UITranslationLabel[] _Labels =>
        ["requirement_train", "requirement_has", "requirement_needs", "requirement_upgrade", "requirement_tools"];

    protected override int GetActualValue(MissingRequirementData data) =>
        data.Character.GetSkill(data.AmountType).Value;

    protected override string HowToGetThere(MissingRequirementData data) =>
        TranslationProvider.Text(
            "requirement_how_skill",
            data.AmountType!.Title.GetText(data.AmountType),
            data.Value - GetActualValue(data)
        );
}
