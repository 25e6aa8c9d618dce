namespace Brindlecay.Popup;

/// <summary>What a survivor has and what the card asks, over the places and the chest that would help.</summary>
public abstract class MissingRequirementContent : Component
{
    [Wired]
    private readonly Navigation m_Navigation = null!;

    [Wired("crew_satchel_offer")]
    private readonly ChestShopItem m_ChestToOffer = null!;

    private BasePopupView m_PopupView = null!;

    /// <summary>The ways to get there: a place of the camp, its popup and the caption of its button.</summary>
    protected abstract (string Location, string Popup, string Caption)[] Helps { get; }

    public static T Frame<T>(T content)
        where T : MissingRequirementContent => Kit.Column().Gap(12).Add(content);

    public void GenerateVisuals(Label titleText, MissingRequirementData data, BasePopupView popupView)
    {
        m_PopupView = popupView;
        titleText.Text =
            $"{TranslationProvider.Text("requirement_train")} {data.Character.DisplayName}".ToUpperInvariant();
        var figures = Kit.Column(
            Line("requirement_has", GetText(data, GetActualValue(data))).Tint(Theme.Red),
            Line("requirement_needs", GetText(data, data.Value))
        );
        Object.With(
            Kit.Row(
                Kit.Icon(data.Character.Shard.Icon?.Id, 56),
                Kit.Well(figures).Flex(),
                Kit.Icon(GetIcon(data).Id, 40)
            ),
            Kit.Label("requirement_how", Theme.Small),
            Kit.Row([.. Helps.Select(PlaceCard), ChestCard()]).Gap(6)
        );
    }

    public void OpenPopup(PopupTypeTarget target)
    {
        m_PopupView.RequestHide();
        m_Navigation.RequestPopup(target);
    }

    public void OpenPopupChest(PopupTypeTarget target) =>
        m_Navigation.RequestPopup(target, new ChestInfoWithExtraInstructions(m_ChestToOffer, closeAllOnBuy: true));

    protected abstract int GetActualValue(MissingRequirementData data);

    protected virtual Sprite GetIcon(MissingRequirementData data) => data.AmountType!.IconHuge;

    protected virtual string GetText(MissingRequirementData data, int value) =>
        $"<sprite name={data.AmountType!.Icon}> {value}";

    private static Label Line(string label, string value) =>
        Kit.Label(Theme.Strong).Showing($"{TranslationProvider.Text(label)} {value}");

    private static RectObject Card(Image picture, Button button) =>
        Kit.Card(picture, button.Small()).Pad(new Insets(4, 6, 4, 9)).Width(90);

    private RectObject PlaceCard((string Location, string Popup, string Caption) help)
    {
        var place = Assets.Get<Location>(help.Location);
        var button = Kit.Button(help.Caption, Tone.Blue)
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
    protected override (string, string, string)[] Helps => [("statue_site", "roster_popup", "requirement_upgrade")];

    protected override int GetActualValue(MissingRequirementData data) => data.Character.CurrentLevel;

    protected override Sprite GetIcon(MissingRequirementData data) => Sprite.Named("ui/upgrade");

    protected override string GetText(MissingRequirementData data, int value) =>
        TranslationProvider.Text("requirement_level_short", value);
}

/// <summary>A skill comes with a level, or with a tool.</summary>
public sealed class MissingSkillContent : MissingRequirementContent
{
    protected override (string, string, string)[] Helps =>
        [("statue_site", "roster_popup", "requirement_upgrade"), ("smithy_site", "smithy_popup", "requirement_tools")];

    protected override int GetActualValue(MissingRequirementData data) =>
        data.Character.GetSkill(data.AmountType).Value;
}
