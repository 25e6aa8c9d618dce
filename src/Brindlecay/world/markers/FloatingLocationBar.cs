namespace Brindlecay.View;

/// <summary>Puts a progress bar over every place where a card can be worked.</summary>
public sealed class FloatingBarHandler(PinManager pins) : BaseFloatingHandler
{
    protected override AssetRef<Template> Template => new(nameof(FloatingLocationBar));

    public override int Score(LocationView locationView) =>
        locationView.Assignment?.Current is DeckWork { IsActive: true } ? 10 : -1;

    public override void SetData(LocationView locationView, FloatingView view) =>
        ((FloatingLocationBar)view).SetData(locationView.Assignment?.Peek<DeckWork>());

    public override void PositionElement(LocationView locationView, FloatingView view)
    {
        base.PositionElement(locationView, view);

        // From far back a pin stands in the same spot and says the same.
        view.Object.Get<CanvasGroup>()!.Alpha = pins.PinOf(locationView) is { IsShown: true } ? 0 : 1;
    }
}

/// <summary>The skill that a place's card uses, and how far it has got.</summary>
public sealed class FloatingLocationBar : FloatingView
{
    private const float ShortestBar = 14;

    public required BarView barView { get; init; }

    public void SetData(DeckWork? work)
    {
        Object.SetActive(work is { Data.Card.AmountType: not null });
        if (work is not { Data.Card: { AmountType: { } skill } card })
            return;
        barView.ShowSkill(skill);
        barView.SetProgress(DeckWork.ShownProgress(card));
        barView.SetIndicator(DeckWork.CalculateIndicatorAmount(work.Assignment, card, null));
    }

    /// <summary>The bar takes what the icon leaves, and goes when that is too little to read.</summary>
    public override void Resize(float minWidth)
    {
        var width = minWidth - 46;
        barView.Object.SetActive(width >= ShortestBar);
        barView.Width(Math.Max(ShortestBar, width));
    }

    public override void OnSpawned() => barView.Init(new Amount(0, 1));

    public override void OnDespawned() => barView.Cancel();

    [Template(nameof(FloatingLocationBar))]
    private static FloatingLocationBar Build()
    {
        var bar = Kit.Bar(height: 10, text: false).MinSize();
        var tag = Tag(Kit.Showcase(out var icon, 18, 18), bar);
        bar.BarIcon = icon;
        return Floating(tag, new FloatingLocationBar { barView = bar });
    }
}
