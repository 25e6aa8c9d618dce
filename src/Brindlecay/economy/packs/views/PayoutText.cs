namespace Brindlecay.UI;

/// <summary>How the things that the shop gives are pictured and worded.</summary>
internal static class PayoutText
{
    public static Sprite? Picture(ValuePackElement payout) =>
        payout.Icon
        ?? payout.Data switch
        {
            BaseItemData item => item.Icon,
            Resource resource => resource.Icon,
            IEffectWithView effect => effect.Icon,
            _ => null,
        };

    public static string Price(string sku) =>
        StoreListener.Instance.GetProduct(sku) is { } product ? ViewUtils.GetPriceString(product) : "no product";

    /// <summary>What a tool or a dish is good for, with the crew's talents counted in.</summary>
    public static string Bonus(Asset? thing, TalentSet talents) =>
        thing switch
        {
            SmithyItem tool => SkillBonusText.Alone(
                talents.Get<SmithyToolBoost>().Calculate(tool.SkillAmount, tool.SkillType),
                tool.SkillType
            ),
            CampfireItem dish => SkillBonusText.Alone(talents.Get<HuntingSeason>().Calculate(dish.Value), dish.Type),
            _ => "",
        };
}
