/*
 * Plays a sound, generates a chest from its definition and claims it.
 */
namespace Brindlecay.Quests;

/// <summary>Gives the player a chest to open later.</summary>
[QuestHandle(0, typeof(ChestDefinition), "chest")]
public sealed class GiveChest : AbstractEffect
{
    [Wired]
    private readonly ChestSystem m_ChestSystem = null!;

    public override string MenuItemPath => "Item/Chest/Gain";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles)
    {
        Audio.Play("Recieve Chest");
        // The chest is generated now, at the time of giving, and claimed without a source object;
        // OpenChest opens its chest in the same call.
        m_ChestSystem.Claim(m_ChestSystem.Generate(rw.RequireAsset<ChestDefinition>(handles[0])), source: null);
    }
}
