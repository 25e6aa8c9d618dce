namespace Brindlecay.Popup;

/// <summary>The card of one gain from a chest. A shard that is better than common glows in its survivor's rarity.</summary>
internal static class ChestRewardView
{
    public static RectObject Build(ResourceGain gain, float delay)
    {
        var resources = Assets.One<ResourceSystem>();
        var isShard = gain.Resource.Type == resources.ShardType;
        var rarity = isShard
            ? Assets.Get<CharacterSet>(CharacterSet.AllId).FindByResource(gain.Resource)?.Level.Rarity
            : null;
        var amount = ViewUtils.Format(resources.Boost(gain.Resource, gain.Amount));
        var card = Kit.Card(
                Kit.Icon(gain.Resource.Icon?.Id, 46),
                Kit.Label(Theme.Heading).OneLine().Showing(isShard ? "+" + amount : amount)
            )
            .Named("Reward")
            .PopIn(delay);
        if (isShard)
            card.Backed("ui/card_gold");
        if (rarity is not null && !rarity.Name.Equals("Common", StringComparison.OrdinalIgnoreCase))
        {
            card.With(
                Kit.Icon("ui/glow", 80).Tint(rarity.RarityColor).On(Anchor.Center, 0, 12).As(out var glow),
                Kit.Icon(rarity.IconMedium?.Id, 22).On(Anchor.TopRight, -4, -4)
            );
            glow.Object.SetAsFirstSibling();
        }
        return card;
    }
}
