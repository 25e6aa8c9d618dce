using System.Globalization;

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
        CheckWeights(node);
    }

    /// <summary>A draw is made over the sum of the weights, so with no weight above 0 it draws nothing at all.</summary>
    private void CheckWeights(ContentNode node)
    {
        var weights = node["weights"];
        foreach (var (key, value) in weights?.Pairs ?? [])
        {
            if (int.TryParse(value.Scalar, CultureInfo.InvariantCulture, out var weight) && weight < 0)
                value.Error($"the weight of '{key.Scalar}' must be 0 or more, not {weight}");
        }
        var total = Items.Sum(item => (long)Math.Max(item.Occurance, 0));
        if (total <= 0)
            (weights ?? node).Error(
                $"the pick '{Id}' has no weight above 0, so it would give nothing: "
                    + "give at least one of its choices a weight of 1 or more, like weights: { wood: 1 }"
            );
        else if (total > int.MaxValue)
            (weights ?? node).Error(
                $"the weights of the pick '{Id}' add up to more than {int.MaxValue}: write smaller ones"
            );
    }

    private bool Leads(Pick to, HashSet<Pick> visited) =>
        visited.Add(this) && Items.Exists(item => item.Asset is Pick next && (next == to || next.Leads(to, visited)));
}

/// <summary>One outcome of a <see cref="Pick"/> and its weight.</summary>
public sealed record PickItem(BaseIdObject? Asset, int Occurance);
