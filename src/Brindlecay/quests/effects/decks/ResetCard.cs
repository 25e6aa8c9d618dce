namespace Brindlecay.Quests;

/// <summary>Puts the current card of the origin's deck back to its start.</summary>
public sealed class ResetCard : AbstractEffect
{
    public override string MenuItemPath => "Quest/Deck/ResetCard";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles)
    {
        if (origin?.Peek<DeckWork>() is { } work)
            work.Interaction.ResetCurrentCard(work);
    }
}
