namespace Brindlecay.Quests;

/// <summary>Marks the current card of the origin's deck as done, without running its effects.</summary>
public sealed class CompleteCard : AbstractEffect
{
    public override string MenuItemPath => "Quest/Deck/CompleteCard";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles)
    {
        if (origin?.Peek<DeckWork>() is { } work)
            work.Interaction.CompleteCurrentCard(work);
    }
}
