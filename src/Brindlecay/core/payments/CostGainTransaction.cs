namespace Brindlecay;

/// <summary>One request to pay, from its check to whatever offer it turns into.</summary>
public sealed class CostGainTransaction
{
    public CostGainTransaction() => EventAction = DefaultEventAction;

    /// <summary>The report parameters of the five currencies, in the order of <see cref="resourceNames"/>.</summary>
    public static IReadOnlyList<string> resourceParamNames { get; } =
    [
        C.WoodEventParameterName,
        C.CoinsEventParameterName,
        C.GemsEventParameterName,
        C.StoneEventParameterName,
        C.MetalEventParameterName,
    ];

    /// <summary>The English titles by which reports know the five currencies.</summary>
    public static IReadOnlyList<string> resourceNames { get; } =
    [
        C.VirtualCurrencyWood,
        C.VirtualCurrencyCoins,
        C.VirtualCurrencyGems,
        C.VirtualCurrencyStone,
        C.VirtualCurrencyMetal,
    ];

    /// <summary>Whatever asked for the payment.</summary>
    public object? SourceData { get; set; }

    /// <summary>The offer shown: a <see cref="MissingResourcesData"/> or a <see cref="BuyGemsDialogData"/>.</summary>
    public object? TargetData { get; set; }

    public List<ResourceCost> Costs { get; set; } = [];

    /// <summary>The shortfall of each resource that falls short.</summary>
    public List<ResourceGain> Missing { get; set; } = [];

    /// <summary>Reports the payment, after <see cref="SuccessAction"/>.</summary>
    public Action? EventAction { get; set; }

    public Action? SuccessAction { get; set; }

    /// <summary>Runs when the request turns into an offer of gem packs, though a purchase may still complete it.</summary>
    public Action? FailAction { get; set; }

    /// <summary>Asked once gems have been bought for the request. If it says no, the player keeps them all.</summary>
    public Func<bool> IsStillWanted { get; set; } = static () => true;

    public string ItemId { get; set; } = "";
    public string ItemType { get; set; } = "";
    public string Context { get; set; } = "";

    /// <summary>Check and offer, but leave taking the costs to the caller.</summary>
    public bool SkipPay { get; set; }

    public SceneObject? TargetTransform { get; set; }

    /// <summary>Every cost fits under its resource's cap.</summary>
    public bool HasCap { get; set; }

    public void DefaultEventAction() => new EconomyReport(ItemId, ItemType, Context).Spend(Costs);
}
