/*
 * Shows the resources a payment lacks, with their price on a single button, and starts the payment
 * when it is pressed. SetCustomData takes either a transaction or a bare offer and draws the
 * dialog once it holds an offer. Accept then passes the transaction to CostChecker.
 */
namespace Brindlecay.Popup;

/// <summary>Offers the resources that a payment lacks, for gems.</summary>
public sealed class MissingResourcesDialogView : BaseDialogView
{
    private const int Columns = 3;

    [Wired]
    private readonly ResourceSystem m_ResourceSystem = null!;

    private CostGainTransaction? costGainTransaction;
    private MissingResourcesData? missingResourceData;

    public required MissingCostView PopupCostView { get; init; }

    public override void SetCustomData(object data)
    {
        costGainTransaction = data as CostGainTransaction ?? costGainTransaction;
        // The offer is the transaction's TargetData or else the data itself. Anything else leaves
        // the earlier offer in place, which is drawn again.
        if (((data as CostGainTransaction)?.TargetData ?? data) is MissingResourcesData offer)
            missingResourceData = offer;
        if (missingResourceData is not null)
            GenerateVisuals();
    }

    public override void GenerateVisuals()
    {
        // Relies on SetCustomData having stored an offer. Without a cost, the button gets an empty
        // caption and no icon.
        var offer = missingResourceData!.CostGain;
        var price = offer.Cost.FirstOrDefault();
        SetMainText(GetTranslation(0));
        PopupCostView.SetData(offer.Gain, Columns);
        SetTitleText(GetTranslation(1));
        SetAllButtons([price?.DisplayValue ?? ""], [price?.Resource.Icon], [Accept], false);
        base.GenerateVisuals();
    }

    private void Accept()
    {
        m_Navigation.ClosePopup(m_Type);
        // A bare offer brings no transaction, so a new one is wrapped around it.
        CostChecker.PayResourceCosts(
            m_ResourceSystem,
            costGainTransaction ?? new() { TargetData = missingResourceData }
        );
    }

    [Template(nameof(MissingResourcesDialogView))]
    private static MissingResourcesDialogView Build()
    {
        var costs = UI.PopupCostView.Frame(new MissingCostView(), 76, 92);
        var frame = Kit.Dialog(null, costs, Kit.DialogButton(Tone.Gem).MinSize(160).Hug());
        return frame.Hosting(
            new MissingResourcesDialogView
            {
                placeholder = frame,
                PopupCostView = costs,
                _Labels = ["missing_resources_text", "missing_resources_title"],
            }
        );
    }
}
