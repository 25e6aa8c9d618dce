namespace Brindlecay.View;

/// <summary>Puts a progress bar over every place where a card can be worked.</summary>
public sealed class FloatingBarHandler : BaseFloatingHandler
{
    protected override AssetRef<Template> Template => new(nameof(FloatingLocationBar));

    public override int Score(LocationView locationView) =>
        locationView.Assignment?.Current is DeckWork { IsActive: true } ? 10 : -1;

    public override void SetData(LocationView locationView, FloatingView view) =>
        ((FloatingLocationBar)view).SetData(locationView.Assignment?.Peek<DeckWork>());
}

/// <summary>The skill that a place's card uses, and how far it has got.</summary>
public sealed class FloatingLocationBar : FloatingView
{
    public required BarView barView { get; init; }

    public void SetData(DeckWork? work)
    {
        Object.SetActive(work is { Data.Card.AmountType: not null });
        if (work is not { Data.Card: { AmountType: { } skill } card })
            return;
        barView.ShowSkill(skill);
        barView.SetProgress(card.Progress);
        barView.SetIndicator(DeckWork.CalculateIndicatorAmount(work.Assignment, card, null));
    }

    public override void Resize(float minWidth) => Rect.Width = Math.Max(26, minWidth * 0.6f);

    public override void OnSpawned() => barView.Init(new Amount(0, 1));

    public override void OnDespawned() => barView.Cancel();

    [Template(nameof(FloatingLocationBar))]
    private static FloatingLocationBar Build()
    {
        var bar = Kit.Bar(height: 13, icon: "", text: false);
        return Floating(bar, new FloatingLocationBar { barView = bar });
    }
}
