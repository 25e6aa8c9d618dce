namespace Brindlecay;

/// <summary>A weighted choice among resources and further picks, written as <c>weights: { wood: 3, stone: 1 }</c>.</summary>
public sealed class Pick : BaseIdObject
{
    public List<PickItem> Items { get; private set; } = [];

    /// <summary>What the views call the choice before it is made.</summary>
    public TranslationReference Text { get; init; }

    protected override void Read(ContentNode node)
    {
        base.Read(node.Without("weights"));
        Items =
        [
            .. (node["weights"]?.Pairs ?? []).Select(pair => new PickItem(
                pair.Key.As<BaseIdObject>(),
                pair.Value.As<int>()
            )),
        ];
    }

    protected override void Check(ContentNode node)
    {
        base.Check(node);
        if (Leads(to: this, visited: []))
            node.Error($"the pick '{Id}' leads back to itself");
    }

    private bool Leads(Pick to, HashSet<Pick> visited) =>
        visited.Add(this) && Items.Exists(item => item.Asset is Pick next && (next == to || next.Leads(to, visited)));
}

/// <summary>One outcome of a <see cref="Pick"/> and its weight.</summary>
public sealed record PickItem(BaseIdObject? Asset, int Occurance);
