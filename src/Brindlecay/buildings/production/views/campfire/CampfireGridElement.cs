/*
 * Draws one dish in the campfire's menu and keeps it in step with the game through events: stock
 * changes update the number, changes of the unlocked set update the tint, and drags show or hide
 * the energy shade. Two nested canvas groups make up that shade, so that each can fade by itself:
 * drags set the outer one, hovering the inner one.
 */
namespace Brindlecay.UI;

/// <summary>A dish and its stock. While a survivor is being carried, it shows the energy that it would give.</summary>
public sealed class CampfireGridElement : GridElement<CampfireItem>
{
    /// <summary>The stored setting that holds the id of the item last selected here.</summary>
    public const string SelectionKey = "SelectedDish";

    private const float FadeSeconds = 0.25f;
    private static readonly Color LockedTint = new(0.935f, 1, 0, 0.5f);

    [Wired("dishes_unlocked")]
    private readonly CampfireSet m_CampfireSetUnlocked = null!;

    [Wired]
    private readonly CharacterInteractionSet m_ActiveInteractions = null!;

    [Wired]
    private readonly TalentSet m_TalentSet = null!;

    /// <summary>The drags in progress.</summary>
    private int dragStartEnd;

    public required Label EnergyText { get; init; }

    /// <summary>Fades out when the last drag ends.</summary>
    public required CanvasGroup EnergyShade { get; init; }

    /// <summary>Within the shade. Lifted under the pointer, to show the dish that would be eaten.</summary>
    public required CanvasGroup EnergyFade { get; init; }

    /// <summary>
    /// A cell without an item does not count as empty, because comparing null with 0 gives false.
    /// </summary>
    public override bool IsEmpty => Item?.Resource.Value <= 0;

    protected override RuntimeSetEvent<CampfireItem, bool> Selection => m_CampfireSetUnlocked.OnSelect;

    public override void InitView()
    {
        base.InitView();
        CheckLock(Item);
    }

    protected override void Listen(Subscriptions events)
    {
        events.Add(m_ResourceSet.OnChange, OnAmountChanged);
        events.Add(m_CampfireSetUnlocked.OnAdded, CheckLock);
        events.Add(m_CampfireSetUnlocked.OnRemoved, CheckLock);
        events.Add(m_ActiveInteractions.OnBeginDrag, OnBeginDrag);
        events.Add(m_ActiveInteractions.OnEndDrag, OnEndDrag);
    }

    protected override void OnHoverStart()
    {
        base.OnHoverStart();
        EnergyFade.Alpha = 0;
    }

    protected override void OnHoverEnd()
    {
        base.OnHoverEnd();
        EnergyFade.Alpha = 1;
    }

    private void OnAmountChanged(Resource resource, Amount change)
    {
        // A cell without an item leaves here too, so Item is not null below.
        if (resource != Item?.Resource)
            return;
        CheckEmpty();
        NumberIndicator.Text = Item.DisplayAmount;
    }

    private void CheckLock(CampfireItem? dish)
    {
        // The events name any dish, so each cell picks out its own. The null test keeps a cell
        // without an item from matching a null argument.
        if (dish is not null && dish == Item)
            Background.Color = m_CampfireSetUnlocked.Contains(dish) ? Color.White : LockedTint;
    }

    private void OnBeginDrag(CharacterInteraction interaction)
    {
        // Counts before any return, so that begins and ends stay balanced. With two drags at once
        // the count goes 1, 2, 1, 0: the first begin shows the shade and the last end hides it.
        if (++dragStartEnd > 1 || Item is not { } dish)
            return;
        var energy = m_TalentSet.Get<HuntingSeason>().Calculate(dish.Value);
        EnergyText.Text = $"+{ViewUtils.Format(energy)}<sprite name={dish.Type.Icon}>";
        EnergyText.Color = IsEmpty ? Theme.Rock : Theme.Gold;
        // Stops a fade left from the last drag, which would go on lowering the alpha and then
        // switch the shade off during this one.
        Tweens.Kill(EnergyShade);
        EnergyShade.Alpha = 1;
        EnergyShade.Object.SetActive(true);
    }

    private void OnEndDrag(CharacterInteraction interaction)
    {
        if (--dragStartEnd <= 0)
            EnergyShade.TweenAlpha(0, FadeSeconds).OnComplete(() => EnergyShade.Object.SetActive(false));
    }

    [Template(nameof(CampfireGridElement))]
    private static CampfireGridElement Build()
    {
        var veil = Kit.Sliced("ui/rounded")
            .Tint(Theme.Shade)
            .Fill(1)
            .With(Kit.Label(Theme.Banner).OneLine().Fill().As(out var energy))
            .Group(out var fade);
        var shade = Kit.Box(veil).Named("EnergyShade").Fill().Group(out var group).Hidden();
        return Frame(
            new CampfireGridElement
            {
                SelectedKey = SelectionKey,
                EnergyText = energy,
                EnergyShade = group,
                EnergyFade = fade,
            },
            shade
        );
    }
}
