namespace Brindlecay.View;

/// <summary>Hangs a crystal by each tent that has one, and rings a survivor's tent while the player holds them.</summary>
public sealed class ObeliskCrystalHandler : BaseFloatingHandler
{
    private const int HighestLevel = 9;

    [Wired("camp")]
    private readonly World[] Worlds = [];

    [Wired]
    private readonly ObeliskSet ObeliskSet = null!;

    [Wired]
    private readonly CharacterInteractionSet CharacterInteractionSet = null!;

    [Wired]
    private readonly RequirementSystem RequirementSystem = null!;

    [Wired]
    private readonly LocationViewSet locationViewSet = null!;

    private readonly Subscriptions subscriptions = new();
    private bool shouldUpdate = true;
    private LocationView? ringed;

    public required MapIndicatorHandler _mapIndicatorHandler { get; init; }

    protected override AssetRef<Template> Template => new(nameof(ObeliskCrystalView));

    /// <summary>The crystal stands off to the side of its tent's bar.</summary>
    protected override bool ReadsOffset => true;

    public override int Score(LocationView locationView) =>
        locationView.Data is { } location
        && Worlds.Contains(location.Owner.Owner)
        && ObeliskSet.List.Exists(tent => tent.Location == location && tent.HasCrystal)
            ? 1000
            : -1;

    public override void SetData(LocationView locationView, FloatingView view) => shouldUpdate = true;

    protected override void OnCreated()
    {
        subscriptions.Add(ObeliskSet.OnChanged, _ => shouldUpdate = true);
        subscriptions.Add(ObeliskSet.OnRemoved, OnTentRemoved);
        subscriptions.Add(CharacterInteractionSet.OnPointerDown, OnPressed);
        subscriptions.Add(CharacterInteractionSet.OnPointerUp, OnReleased);
        subscriptions.Add(CharacterInteractionSet.OnEndDrag, OnReleased);
    }

    protected override void OnDestroyed() => subscriptions.Clear();

    protected override void OnLateFrame()
    {
        if (!shouldUpdate)
            return;
        shouldUpdate = false;
        UpdateCrystals().Forget();
    }

    private void OnTentRemoved(Tent tent)
    {
        if (ToView(tent.Location) is { } view)
            Remove(view);
    }

    private void OnPressed(CharacterInteraction interaction)
    {
        OnReleased(interaction);
        var tent = ObeliskSet.List.Find(each => each.Character == interaction.rune.Data);
        if (
            tent is not { IsCompleted: false }
            || locationViewSet.Find(tent.Location) is not { Data.IsVisible: true } view
        )
            return;
        var ring = _mapIndicatorHandler.GetCustom(ringed = view) ?? _mapIndicatorHandler.SpawnCustom(view);
        ring.Color = Theme.Gem;
        ring.Show(animate: true);
    }

    private void OnReleased(CharacterInteraction interaction)
    {
        shouldUpdate = true;
        if (ringed is not null)
            _mapIndicatorHandler.DespawnCustom(ringed);
        ringed = null;
    }

    private async Task UpdateCrystals()
    {
        foreach (var tent in ObeliskSet.List.ToArray())
        {
            if (ToView(tent.Location) is not { } view)
                continue;
            var isLit = tent.IsCompleted || tent.Level == HighestLevel || await CanAssign(view, tent.Character);
            (Get(view) as ObeliskCrystalView)?.SetData(
                tent.Level,
                tent.HasCrystal || tent.IsCompleted,
                isLit,
                !tent.IsCompleted
            );
        }
    }

    /// <summary>Whether a survivor could take on the tent's card now, energy aside. The card's records stay as they were.</summary>
    private async Task<bool> CanAssign(LocationView view, Character character)
    {
        if (view.Assignment?.Peek<DeckWork>() is not { Data.Card: not null } work)
            return false;
        var check = RequirementSystem.Register(work);
        await RequirementSystem.LoadAsync(check);

        var (former, canAssign) = (check.Character, true);
        check.Character = character;
        foreach (var item in check.Items.Where(item => item.Requirement is not EnergyRequirement))
        {
            var recorded = item.History.isSatisfied;
            RequirementSystem.ProcessWithoutNotifySync(item, item.Requirement.HasRequirementSync);
            canAssign &= item.History.isSatisfied;
            item.History.isSatisfied = recorded;
        }
        check.Character = former;
        return canAssign;
    }
}
