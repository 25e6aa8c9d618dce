namespace Brindlecay;

/// <summary>A fight that interrupts a story. It is the data of the fight popup.</summary>
public sealed class FightWork(FightData data, FightInteraction interaction)
    : Work<FightData, FightInteraction>(data, interaction);

/// <summary>The enemy of a fight, and the buttons with which the story goes on.</summary>
public sealed class FightData(LogbookFight fight) : WorkData
{
    public LogbookFight LogbookFight { get; } = fight;
    public WorkState State { get; set; }
    public Story Story => LogbookFight.work.Data.Story;

    public override IReadWriteValues ReadWriteValues => Story;
}
