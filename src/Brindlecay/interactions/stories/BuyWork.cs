namespace Brindlecay;

/// <summary>A purchase that interrupts a story. It is the data of the purchase popup.</summary>
public sealed class BuyWork(BuyData data, BuyInteraction interaction) : Work<BuyData, BuyInteraction>(data, interaction)
{
    public override bool CanSave => false;
}

/// <summary>The button that a purchase pays for.</summary>
public sealed class BuyData(LogbookBuy choice) : WorkData
{
    public LogbookBuy Choice { get; } = choice;

    public override IReadWriteValues ReadWriteValues => Choice.work.Data.Story;
}
