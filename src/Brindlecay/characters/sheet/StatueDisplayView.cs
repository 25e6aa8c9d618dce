/*
 * Keeps the sheet in step with the selected survivor and runs their upgrade. While it is active, a
 * selection goes to SetData and the other events go to OnChange, which redraws through RefreshView
 * if they concern the survivor shown. The main button calls CharacterSystem.Upgrade with
 * FxLevelUp, which reports back through OnPresentationStart and OnPresentationEnd. Between those
 * two, upgrading names the survivor and OnChange leaves the page alone, so that the new level is
 * not given away early.
 */
namespace Brindlecay.Popup;

/// <summary>The sheet of the survivor selected in the roster. Its main button buys their next level.</summary>
public sealed partial class StatueDisplayView : PopupDisplayView
{
    [Wired]
    private readonly CharacterSystem m_CharacterSystem = null!;

    [Wired(CharacterSet.AllId)]
    private readonly CharacterSet m_CharactersAll = null!;

    [Wired]
    private readonly ResourceSet m_ResourceSet = null!;

    [Wired]
    private readonly Navigation m_Navigation = null!;

    [Wired("coin")]
    private readonly Resource m_Coin = null!;

    [Wired("unequip_dialog")]
    private readonly PopupTypeTarget UnequipDialog = null!;

    /// <summary>
    /// Filled on activation and cleared on inactivation, so that a closed sheet is not redrawn and
    /// reopening it does not subscribe twice.
    /// </summary>
    private readonly Subscriptions subscriptions = new();
    private bool showInfo;

    /// <summary>The survivor whose upgrade is being paid for or presented. Their page is left to the presentation.</summary>
    private Character? upgrading;

    public Character? CurrentData => m_Data as Character;

    /// <summary>
    /// Null when the level has no group, the group no location, or the location is not complete.
    /// The search button is then off and the hint names no place.
    /// </summary>
    private Location? SearchLocation =>
        CurrentData?.Level.Group?.Location is { IsComplete: true } location ? location : null;

    public void SetData(Character data, bool firstSelect)
    {
        // Selecting the same survivor again changes nothing, so it cannot break off a presentation
        // under way.
        if (data == m_Data)
            return;

        // The hold belongs to the previous survivor. Left in place, it would make OnChange ignore
        // them if they were selected again.
        upgrading = null;
        m_SkinSelectorView.Clear();
        SetDataInternal(data, firstSelect);
    }

    public void OnInfoClick()
    {
        showInfo = !showInfo;
        RefreshView();
    }

    public void UnequipClick() => m_Navigation.RequestPopup(UnequipDialog, CurrentData);

    public void Search()
    {
        if (SearchLocation is not { } location)
            return;

        m_Navigation.OnSetCameraTarget.Invoke(location, true);
        m_Navigation.StartCameraToLocation.Invoke(false, false);
    }

    public void SetToNotUpgrading()
    {
        upgrading = null;
        m_SkinSelectorView.SetPress(true);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        showInfo = false;
        subscriptions.Add(m_CharactersAll.OnSelect, SetData);
        subscriptions.Add(m_CharactersAll.OnChange, OnChange);
        subscriptions.Add(m_CharactersAll.OnEquip, OnChange);
        subscriptions.Add(m_CharactersAll.OnUpgrade, (character, _) => OnChange(character));
        subscriptions.Add(m_CharacterSystem.OnCharacterSkinSelect, (character, _) => OnChange(character));
        // A resource is traced to the survivor whose shard it is. If the lookup finds nobody,
        // OnChange ignores the null.
        subscriptions.Add(m_ResourceSet.OnChange, (resource, _) => OnChange(m_CharactersAll.FindByResource(resource)));
        m_CharacterSystem.HasCheckedNotification = true;
        SetToNotUpgrading();
    }

    protected override void OnInactivated()
    {
        base.OnInactivated();
        subscriptions.Clear();
        // Set again on closing, so that whatever was raised while the sheet was open counts as
        // checked too.
        m_CharacterSystem.HasCheckedNotification = true;
    }

    /// <summary>
    /// No action is given because OnMainButtonClick is overridden and pays through
    /// CharacterSystem.Upgrade.
    /// </summary>
    protected override Action? BuyAction() => null;

    protected override IReadOnlyList<ResourceCost> GetCosts() => m_CharacterSystem.GetUpgradeCosts(CurrentData!);

    protected override void OnMainButtonClick()
    {
        // IsBusy keeps a second click from paying again while a level-up is still being presented.
        if (
            m_TutorialSystem.Refuses(TutorialAction.NoMainButtonClick)
            || FxLevelUp.IsBusy
            || CurrentData is not { } character
        )
            return;
        if (character.CurrentLevel >= m_CharacterSystem.MaxLevel)
        {
            m_CharactersAll.OnCannotUpgrade.Invoke(character);
            return;
        }

        // The payment refreshes the page with the shards that are left (the shard listener, then the
        // presentation's start, which hands the page to it); the new level comes when the presentation ends.
        showInfo = false;
        RefreshView();
        m_SkinSelectorView.SetPress(false);
        m_CharacterSystem.Upgrade(character, DisplayedItemImage.Object, free: false, FxLevelUp);
        // If the presentation has not begun, perhaps because the payment waits for gems, the
        // portrait may be pressed again. OnPresentationStart locks it once more if the start comes
        // later.
        if (!FxLevelUp.IsBusy)
            SetToNotUpgrading();
    }

    protected override void RefreshFromTalent(Talent talent)
    {
        // Goes through OnChange and not straight to RefreshView, so that a running presentation is
        // respected here too.
        if (talent is WatchTowerHealth or Protector or Authority or Commander or Healer or Mentor or Stories)
            OnChange(CurrentData);
    }

    protected override void RefreshView()
    {
        if (CurrentData is not { Level: var level } character)
            return;

        // A single shard is enough to have seen a survivor who is still locked.
        var seen = m_CharacterSystem.IsUnlocked(character) || character.Shard.Value > 0;
        // Must come before the pages are switched: an unseen survivor falls back to the skill
        // page, even if the info page was open for the one before.
        showInfo &= seen;
        Array.ForEach(UnknownToggle, part => part.SetActive(seen));
        CharacterSkillDisplay.Object.SetActive(!showInfo);
        CharacterInfoDisplay.Object.SetActive(showInfo);
        InfoButton.SetTone(showInfo ? Tone.Gold : Tone.Blue);
        // Only the visible page is filled, so the other may be out of date. Switching pages has to
        // go through RefreshView, as OnInfoClick does.
        if (showInfo)
            CharacterInfoDisplay.SetData(character);
        else
            CharacterSkillDisplay.SetData(character, seen);
        CharacterItemView.SetData(character);
        m_SkinSelectorView.SetData(character);

        DisplayedItemNameText.Text = seen
            ? $"{character.DisplayName} / {level.Title.GetText(character)}"
            : "???? - ???";
        energyText.Text = TranslationProvider.Text("sheet_energy", seen ? character.GetEnergy().DisplayCap : "???");
        SearchButton.Interactable = SearchLocation is not null;
        // First throws if no cost is in coins, so GetUpgradeCosts must include one for every
        // survivor shown, even at the highest level.
        MainButtonText.Text = $"{m_Coin.TextIcon} {GetCosts().First(cost => cost.Resource == m_Coin).Amount}";

        // At a cost of 10, a survivor with 10 shards gets the button and one with 9 gets the hint.
        // One who is locked and has none gets neither.
        var isPrepared = character.Shard.Value >= level.ShardCost;
        MainButton.Object.SetActive(isPrepared);
        upgradeButtonView.SetBlinking(isPrepared);
        shardHint.SetActive(seen && !isPrepared);
        shardHintText.Text = SearchLocation is { } place
            ? TranslationProvider.Text("sheet_shards_at", place.Title.GetText(place))
            : TranslationProvider.Text("sheet_more_shards");
    }

    private void OnChange(Character? character)
    {
        if (character is not null && character == CurrentData && character != upgrading)
            RefreshView();
    }

    /// <summary>A payment that had to wait for gems starts the presentation without another click.</summary>
    private void OnPresentationStart()
    {
        // Set here and not in the click, because the payment's own changes should still redraw the
        // page until the presentation takes over.
        upgrading = CurrentData;
        m_SkinSelectorView.SetPress(false);
        upgradeButtonView.SetBlinking(false);
        MainButton.Interactable = InfoButton.Interactable = false;
    }

    private void OnPresentationEnd()
    {
        SetToNotUpgrading();
        MainButton.Interactable = InfoButton.Interactable = true;
        CharacterSkillDisplay.Portrait.Object.PunchScale(new Vector2(0.12f), 0.35f, vibrato: 0);
        CharacterSkillDisplay.LevelText.Object.Parent!.PunchScale(new Vector2(0.8f), 0.5f, vibrato: 0);
    }
}
