namespace Brindlecay;

/// <summary>The gem packs to suggest when a payment is short of gems, and what to do once one is bought.</summary>
/// <param name="Cost">What is missing.</param>
/// <param name="extraGemsToPay">The part of the payment that the player could already cover.</param>
public sealed record BuyGemsDialogData(
    List<IAPItem> GemPacks,
    ResourceCost Cost,
    Action? SuccessAction,
    Action? AnalyticsAction,
    int extraGemsToPay
);
