/*
 * Keeps the row of runes in step with the crew and the number of slots. While active it listens to
 * the character, resource, navigation and loading events; most changes to the row pass through
 * Rebuild or OnCharacterAdded, which first fit the runes to the slots and then seat survivors in
 * the free ones. m_Views holds the whole row, while m_ActiveRunesSet holds the occupied runes, and
 * Place and Vacate keep the two in agreement. Events that sort mode should not outlast are passed
 * on through TryToDisable.
 */
namespace Brindlecay;

/// <summary>
/// The character bar, from which survivors are dragged to work. It keeps one rune for each slot, and one more while a
/// slot is for sale. It only reports a drag to the <see cref="CharacterInteractionSet"/>; the map answers there.
/// </summary>
public sealed partial class CharacterDialView : Component
{
    /// <summary>Something has happened that sort mode should not outlast.</summary>
    public readonly RuntimeSetEvent TryToDisable = new();

    [Wired]
    private readonly AssignmentSet m_AssignmentSet = null!;

    [Wired(CharacterSet.ActiveId)]
    private readonly CharacterSet m_ActiveCharacterSet = null!;

    /// <summary>
    /// Only runes with a survivor belong here: Place adds them and Vacate takes them out. The skill
    /// bars are scaled, shown and hidden through this set.
    /// </summary>
    [Wired]
    private readonly CharacterRuneSet m_ActiveRunesSet = null!;

    [Wired]
    private readonly CharacterInteractionSet m_CharacterInteractions = null!;

    /// <summary>
    /// Despite its name this is the resource that counts slots, and a change in it rebuilds the
    /// row.
    /// </summary>
    [Wired("character_slots")]
    private readonly Resource m_Rune = null!;

    [Wired]
    private readonly ResourceSet m_ResourceSet = null!;

    [Wired]
    private readonly CharacterSystem m_CharacterSystem = null!;

    [Wired]
    private readonly Navigation m_Navigation = null!;

    [Wired]
    private readonly WorldSet m_WorldSet = null!;

    [Wired]
    private readonly GameSet gameSet = null!;

    [Wired]
    private readonly PopupSystem m_PopupSystem = null!;

    private readonly Subscriptions subscriptions = new();
    /// <summary>
    /// The index is the slot number and is copied to the survivor's cardPosition. A rune for sale,
    /// if there is one, comes last.
    /// </summary>
    private readonly List<CharacterRune> m_Views = [];

    /// <summary>Every rune, in the order of the bar.</summary>
    public IReadOnlyList<CharacterRune> Runes => m_Views;

    /// <summary>The map's buttons, which the skill bars keep clear of; none on a screen without them.</summary>
    public MapButtons? SideButtons { get; set; }

    private List<Button>? sideButtons;

    protected override void OnActivated()
    {
        isInSortMode = false;
        subscriptions.Add(m_ResourceSet.OnChange, OnSlotsChanged);
        subscriptions.Add(m_ActiveCharacterSet.OnAdded, OnCharacterAdded);
        subscriptions.Add(m_ActiveCharacterSet.OnRemoved, OnCharacterRemoved);
        subscriptions.Add(m_CharacterInteractions.OnReturn, OnReturn);
        subscriptions.Add(m_CharacterInteractions.OnAttach, OnAttach);
        subscriptions.Add(m_ActiveCharacterSet.OnUpgrade, OnCharacterLevelUp);
        subscriptions.Add(m_CharacterSystem.OnFakeAssign, FakeAssign);
        subscriptions.Add(m_CharacterSystem.OnFakeRecall, FakeRecall);
        subscriptions.Add(m_WorldSet.OnChangeWorld, _ => TryToDisable.Invoke());
        subscriptions.Add(m_Navigation.OnPointerDown, OnWorldStartDrag);
        subscriptions.Add(m_Navigation.OnPointerUp, _ => scrollRect.Enabled = true);
        subscriptions.Add(m_Navigation.OnPopupShowEnd, OnPopupShown);
        subscriptions.Add(m_Navigation.OnRequestPopupClose, _ => TryToDisable.Invoke());
        subscriptions.Add(gameSet.OnAfterLoaded, Rebuild);
        // Catches up with whatever changed while nothing was subscribed.
        Rebuild();
    }

    protected override void OnInactivated() => subscriptions.Clear();

    /// <summary>
    /// The set is not owned by the bar, so the bar's runes have to be taken out when it goes.
    /// </summary>
    protected override void OnDestroyed() => m_ActiveRunesSet.RemoveAll(notify: false);

    protected override void OnLateFrame()
    {
        // The held rune moves first, so that the steps after it work from this frame's position.
        MoveHeldRune();
        FollowRunes();
        KeepSkillBarsClear();
    }

    /// <summary>
    /// Has to run each frame, since KeepSkillBarsClearOf covers only a share of the way at each
    /// call.
    /// </summary>
    private void KeepSkillBarsClear()
    {
        if (SideButtons is null)
            return;
        // Every button is built with the screen; those not in use are switched off, not removed.
        sideButtons ??= SideButtons.Object.GetAllInChildren<Button>(includeInactive: true);
        foreach (var rune in m_Views)
            rune.KeepSkillBarsClearOf(sideButtons);
    }

    /// <summary>The bars rise over the foot of a popup, where its hint is.</summary>
    private void OnPopupShown()
    {
        TryToDisable.Invoke();
        WaitAndHideSkillBars(0);
    }

    private void OnWorldStartDrag(PointerEvent pointer)
    {
        TryToDisable.Invoke();
        // The row stays locked until the navigation reports a pointer up, so that a drag on the
        // world does not scroll it as well.
        scrollRect.Enabled = false;
    }

    private void OnSlotsChanged(Resource resource, Amount change)
    {
        if (resource == m_Rune)
            Rebuild();
    }

    /// <summary>
    /// Can be called at any time, since Place passes over survivors who already have a rune. The
    /// runes are fitted first, because Place only fills slots that exist.
    /// </summary>
    private void Rebuild()
    {
        TryToDisable.Invoke();
        FitRunesToSlots();
        foreach (var character in m_ActiveCharacterSet.List)
            Place(character);
        SetMaxSkillHeight();
        m_Views.ForEach(static rune => rune.HandleCharacterState());
    }

    private void FitRunesToSlots()
    {
        var slots = m_CharacterSystem.Slots;
        // Runs backward so that RemoveAt does not shift the runes still to be checked. The rune
        // for sale is removed each time and added again at the end: going from 3 slots to 4, runes
        // 0 to 2 stay, the old one for sale goes, and a plain rune is added before a new one for
        // sale.
        for (var i = m_Views.Count - 1; i >= 0; i--)
        {
            if (i < slots && !m_Views[i].CanBuy)
                continue;
            // The picture hangs under another parent, so destroying the rune alone would leave it
            // behind.
            Vacate(m_Views[i]);
            m_Views[i].Hidden().Object.Destroy();
            m_Views.RemoveAt(i);
        }

        while (m_Views.Count < slots)
            AddRune(canBuy: false);
        if (m_CharacterSystem.CanBuyExtraSlot)
            AddRune(canBuy: true);
    }

    private void AddRune(bool canBuy)
    {
        var rune = CharacterRune.Build(Skills);
        rune.Object.SetParent(scrollRect.Content);
        rune.SetData(null, canBuy);
        m_Views.Add(rune);
    }

    private void OnCharacterAdded(Character character)
    {
        TryToDisable.Invoke();
        FitRunesToSlots();
        Place(character);
    }

    private void Place(Character character)
    {
        // Takes the first free slot from the left. With none free, or when the survivor is already
        // seated, nothing happens.
        var index = m_Views.FindIndex(static rune => rune is { Data: null, CanBuy: false });
        if (index < 0 || m_ActiveRunesSet.Find(character) is not null)
            return;

        // From below the screen, so that the picture flies up to its rune.
        var picture = CharacterImage.Build(CharacterRune.PictureOffset);
        picture.Object.SetParent(pictures);
        picture.Object.LocalPosition = new Vector2(0, -300);
        picture.sprite = character.CurrentCharacterSkin;

        var rune = m_Views[index];
        rune.characterImage = picture;
        rune.SetData(character, canBuy: false);
        character.cardPosition = index;
        // Must come before SetMaxSkillHeight, which reads this set and would otherwise leave the
        // newcomer out of the comparison.
        m_ActiveRunesSet.Add(rune);
        SetMaxSkillHeight();

        // A survivor who is already at work has the picture drawn into the rune almost at once,
        // instead of left resting on it.
        if (character.State.HasFlag(CharacterState.Assigned))
            picture.AnimateToTarget(rune.Object, 1, 0.01f, 0);
    }

    private void OnCharacterRemoved(Character character)
    {
        TryToDisable.Invoke();
        // The rune stays in the row as an empty slot, so the other survivors keep their places.
        if (m_ActiveRunesSet.Find(character) is { } rune)
            Vacate(rune);
        // The one who left may have held the lowest or highest value, so the rest are measured
        // again.
        SetMaxSkillHeight();
    }

    private void Vacate(CharacterRune rune)
    {
        if (rune.Data is null)
            return;

        m_ActiveRunesSet.Remove(rune);
        rune.characterImage?.Object.Destroy();
        rune.characterImage = null;
        rune.SetData(null, canBuy: false);
    }

    private void OnCharacterLevelUp(Character character, SceneObject? source)
    {
        SetMaxSkillHeight();
        PictureOf(character)?.sprite = character.CurrentCharacterSkin;
        m_Views.ForEach(static rune => rune.HandleCharacterState());
    }

    private CharacterImage? PictureOf(Character? character) => m_ActiveRunesSet.Find(character)?.characterImage;

    /// <summary>
    /// Gives all occupied runes the same lowest and highest value for each skill, so that their
    /// bars can be compared. One survivor's change can therefore alter everyone's bars, and this
    /// has to run after each arrival, removal or level-up.
    /// </summary>
    private void SetMaxSkillHeight()
    {
        var runes = m_ActiveRunesSet.List;
        foreach (var skill in Skills)
        {
            var (lowest, highest) = CharacterRune.SkillExtremesOf(runes, skill);
            runes.ForEach(rune => rune.SetSkillExtremes(skill, lowest, highest));
        }
    }

    /// <summary>Over a popup they would cover its foot line, and what a survivor is dropped on there is no chore.</summary>
    private void ShowSkillBars()
    {
        if (m_PopupSystem.HasOpenPopups)
            return;

        SetMaxSkillHeight();
        m_ActiveRunesSet.List.ForEach(static rune => rune.ShowSkillBars(justRefresh: false));
    }

    private void WaitAndHideSkillBars(float wait) => m_ActiveRunesSet.List.ForEach(rune => rune.HideSkillBars(wait));
}
