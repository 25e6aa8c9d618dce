/*
 * Takes no handles and ignores its origin: running it just tells the character system to enable
 * extra slot purchases, so buying the slot remains a separate step.
 */
namespace Brindlecay.Quests;

/// <summary>Allows one more slot of the bar to be bought.</summary>
public sealed class UnlockExtraCharacterSlot : AbstractEffect, IEffectWithView
{
    [Wired]
    private readonly CharacterSystem characterSystem = null!;

    [Wired("icons/extra_slot")]
    public Sprite Icon { get; init; } = null!;

    public override string MenuItemPath => "Character/Unlock Slot";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles) =>
        characterSystem.EnableExtraSlotPurchases();
}
