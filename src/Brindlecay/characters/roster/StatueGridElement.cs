/*
 * Shows one survivor as a roster cell and lets the player add them to the band. Build lays out the
 * widgets and hands them to the cell, and RefreshView then sets most of what varies from Item and
 * the character system. Selection, resource changes and character changes all lead back to
 * RefreshView. The number and the portrait are set apart from it, so a changed survivor needs
 * SetNumber and SetGridViewArt as well.
 */
namespace Brindlecay.Popup;

/// <summary>One survivor in the roster: portrait, level, name, trade and the shards toward the next level.</summary>
public sealed class StatueGridElement : GridElement<Character>
{
    /// <summary>The stored setting that holds the id of the survivor last selected in the roster.</summary>
    public const string SelectionKey = "roster_selection";

    private const string Unknown = "????";

    [Wired]
    private readonly CharacterSystem m_CharacterSystem = null!;

    [Wired(CharacterSet.AllId)]
    private readonly CharacterSet m_CharactersAll = null!;

    /// <summary>
    /// A change in this resource redraws the cell, because the add button depends on whether the
    /// slots are full.
    /// </summary>
    [Wired("character_slots")]
    private readonly Resource m_RuneResource = null!;

    /// <summary>
    /// The rarity that is shown without a gem.
    /// </summary>
    [Wired("common")]
    private readonly Rarity m_Common = null!;

    private readonly Subscriptions subscriptions = new();

    /// <summary>The glow of a cell whose survivor can be upgraded.</summary>
    public required SceneObject Highlighted { get; init; }
    public required BarView Bar { get; init; }

    /// <summary>Marks a member of the band.</summary>
    public required SceneObject SlotImage { get; init; }
    public required SceneObject Lock { get; init; }
    public required SceneObject AddButton { get; init; }
    public required Image Backdrop { get; init; }
    public required Image RarityGem { get; init; }
    public required Label NameText { get; init; }
    public required AutoScrollText m_Autoscroll { get; init; }

    /// <summary>
    /// Asks whether the cost could be taken from the shards without an error; the negative amount
    /// stands for spending. With a cost of 20, the question is whether -20 is allowed. An empty
    /// cell gives false.
    /// </summary>
    public bool canUpgrade =>
        Item is { CanLevelUp: true } character
        && m_ResourceSystem.CanChange(character.Shard, -character.Level.ShardCost) == AmountCalculationError.None;

    protected override RuntimeSetEvent<Character, bool> Selection => m_CharactersAll.OnSelect;

    public override void InitView()
    {
        base.InitView();
        RefreshView();
    }

    /// <summary>
    /// Needs a survivor in the cell. The redraw swaps the plus button for the band mark straight
    /// away if the survivor became active.
    /// </summary>
    public void AddToStrip()
    {
        m_CharacterSystem.Activate(Item!);
        RefreshView();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        // Cleared before adding, so activating twice in a row can't leave a handler subscribed
        // double.
        subscriptions.Clear();
        subscriptions.Add(m_ResourceSet.OnChange, OnResourceChanged);
        subscriptions.Add(m_CharactersAll.OnChange, OnCharacterChanged);
        subscriptions.Add(m_CharactersAll.OnUpgrade, (character, _) => OnCharacterChanged(character));
    }

    protected override void OnInactivated()
    {
        base.OnInactivated();
        subscriptions.Clear();
    }

    protected override void SetGridViewArt()
    {
        ItemImage.Sprite = Item!.CurrentPortraitArt;
        // Level 0 is drawn grey, level 1 and up in colour. The material is the portrait's own,
        // made in Build, so greying this cell leaves the others as they are.
        ItemImage.Material!.SetFloat(GraphicMaterials.Grayscale, Item.CurrentLevel <= 0 ? 1 : 0);
    }

    // The grid is dealt again whenever anyone gains energy, and the frame must not blink each time.
    protected override void LoadLastSelected(string id)
    {
        base.LoadLastSelected(id);
        // Just the cell that holds the stored id selects itself, and it does so within this call.
        if (Data?.Id == id)
            Select();
    }

    protected override void Select()
    {
        base.Select();
        // The glow and the name's colour depend on isSelected, so the redraw follows the base
        // class's work, here and in OnDeselect.
        RefreshView();
    }

    protected override void OnDeselect()
    {
        base.OnDeselect();
        RefreshView();
    }

    private void OnResourceChanged(Resource resource, Amount change)
    {
        // Shards of this survivor affect the bar, the glow and whether they count as seen. Other
        // resources are ignored, which spares the cell needless redraws.
        if (resource == Item?.Shard || resource == m_RuneResource)
            RefreshView();
    }

    private void OnCharacterChanged(Character character)
    {
        if (character != Item)
            return;

        // RefreshView touches neither the number nor the portrait, so both are renewed here, for
        // instance when a level is gained.
        SetNumber();
        SetGridViewArt();
        RefreshView();
    }

    private void RefreshView()
    {
        // An empty cell is left as it stands.
        if (Item is not { Level: var level } character)
            return;

        var (isUnlocked, isActive) = (m_CharacterSystem.IsUnlocked(character), m_CharacterSystem.IsActive(character));
        // One shard is enough to be seen. A locked survivor with 3 shards shows portrait, name and
        // bar on a plain backdrop; with 0 shards the cell shows the lock and question marks
        // instead.
        var seen = isUnlocked || character.Shard.Value > 0;
        ItemImage.Enabled = seen;
        Lock.SetActive(!seen);
        Backdrop.Color = isUnlocked ? Theme.BackdropOf(character.Order) : Theme.PaperShade;
        // As on the sheet: the current level, 0 for one seen but not yet in the crew.
        NumberIndicator.Object.Parent!.SetActive(seen);
        // A selected cell has its own frame, so the glow gives way to it.
        Highlighted.SetActive(canUpgrade && !isSelected);
        SlotImage.SetActive(isActive);
        // Offered to unlocked survivors outside the band, and just while a slot is free. It sits
        // where the band mark does, and the isActive test keeps the two from showing together.
        AddButton.SetActive(isUnlocked && !isActive && !m_CharacterSystem.SlotsFull);
        RarityGem.Sprite = seen && level.Rarity != m_Common ? level.Rarity?.IconMedium : null;

        NameText.Text = seen ? character.DisplayName : Unknown;
        NameText.Color = isSelected ? Theme.DeepSea : Theme.Ink;
        m_Autoscroll.OnTextSet(seen ? level.Title.GetText(character) : Unknown);
        Bar.Object.SetActive(seen);
        // The cost serves as the bar's maximum: 5 shards toward a cost of 20 read as 5 of 20.
        Bar.Init(new Amount(character.Shard.Value, level.ShardCost));
        Bar.SetProgressBar(canUpgrade ? Theme.BarSprite(Tone.Green) : null);
    }

    [Template(nameof(StatueGridElement))]
    private static StatueGridElement Build()
    {
        // Children are listed from back to front, so the glow covers the card and the selection
        // frame covers both. The out variables collect the widgets that the cell will drive.
        var root = Kit.Box(
                Kit.Sliced("ui/card").Fill().As(out var card),
                Kit.Sliced("ui/card_gold").Fill().As(out var glow),
                Kit.Box(
                        Kit.Sliced("ui/rounded").Fill(1).As(out var backdrop),
                        Kit.Icon(null, 36, 42).At(Anchor.Bottom, 0, 1).As(out var portrait),
                        Kit.Icon("ui/lock", 22).On(Anchor.Center).As(out var padlock),
                        Kit.Sliced("ui/outline").Fill()
                    )
                    .Size(41, 44)
                    .At(Anchor.TopLeft, 4, -4),
                Kit.Label(Theme.Strong).OneLine().Size(49, 18).At(Anchor.TopRight, -5, -17).As(out var name),
                AutoScrollText.Create(Theme.Tiny).Across(Anchor.Bottom, 21, margin: 5).As(out var trade),
                Kit.Bar(Tone.Blue, 13)
                    .Set(bar => bar.showMaxAlways = true)
                    .Across(Anchor.Bottom, 8, margin: 7)
                    .As(out var shards),
                Kit.Selection().Hidden().As(out var selection),
                Kit.Badge(out var level).On(Anchor.TopLeft, 4, -5),
                Kit.Icon(null, 14).On(Anchor.TopRight, -5, -4).As(out var rarity),
                Kit.Icon("band/in_band", 16).On(Anchor.TopLeft, 6, -39).As(out var inBand),
                Kit.IconButton("ui/plus", Tone.Green, 22).Named("AddToBand").On(Anchor.TopLeft, 8, -39).As(out var add)
            )
            .Clickable(out var area);
        // SetGridViewArt writes the grey level into this material, so the portrait must have its
        // own before the cell is used.
        portrait.OwnMaterial();

        var cell = new StatueGridElement
        {
            SelectedKey = SelectionKey,
            Background = card,
            BackgroundSprite = card.Sprite,
            SelectableArea = area,
            TutorialTarget = root,
            ItemImage = portrait,
            NumberIndicator = level,
            Selected = selection,
            Highlighted = glow.Object,
            Bar = shards,
            SlotImage = inBand.Object,
            Lock = padlock.Object,
            AddButton = add.Object,
            Backdrop = backdrop,
            RarityGem = rarity,
            NameText = name,
            m_Autoscroll = trade,
        };
        // Attached last because the handler is a method of the cell, which has to exist first.
        add.OnClick(cell.AddToStrip);
        return root.Add(cell);
    }
}
