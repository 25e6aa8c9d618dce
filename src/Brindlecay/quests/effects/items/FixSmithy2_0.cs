/*
 * Works in two passes over the smithy's and the survivors' data: stock of old tools is moved to
 * the closest better item, then held tools are replaced by the same lookup. A popup message ends
 * the run.
 */
namespace Brindlecay.Quests;

/// <summary>Repairs an old save: swaps retired tools, in stock and in hand, for the closest better ones, and says so.</summary>
public sealed class FixSmithy2_0 : AbstractEffect
{
    private const int ToolsSwappedMessage = 0;

    [Wired]
    private readonly ResourceSystem m_ResourceSystem = null!;

    [Wired]
    private readonly SmithySystem m_SmithySystem = null!;

    [Wired("all_characters")]
    private readonly CharacterSet m_CharacterSet = null!;

    [Wired]
    private readonly PopupSystem m_PopupSystem = null!;

    public override string MenuItemPath => "FixesOnly/FixSmithy2_0";

    public override void ExecuteSync(IReadWriteValues rw, Assignment? origin, QuestValueHandle[] handles)
    {
        foreach (SmithyItem tool in m_SmithySystem.AllItemsForFix)
        {
            // Tools marked as used, and those with a stock of zero or less, keep their amounts.
            if (tool.IsUsed || tool.Resource.Amount.Value <= 0)
                continue;
            // The better tool is credited while the old amount can still be read. With 3 in stock,
            // this asks for +3 there and then -3 here; in reverse order, there would be 0 left to
            // pass on.
            m_ResourceSystem.ChangeValue(
                m_SmithySystem.GetClosestBetterItem(tool).Resource,
                tool.Resource.Amount.Value
            );
            m_ResourceSystem.ChangeValue(tool.Resource, -tool.Resource.Amount.Value);
        }

        foreach (Character character in m_CharacterSet.List)
        {
            // Survivors with empty hands stay that way.
            if (character.Item is { } held)
                character.Item = m_SmithySystem.GetClosestBetterItem(held);
        }

        // Sent at the end of a run even when no tool was swapped.
        AddMessage(ToolsSwappedMessage);
    }

    public void AddMessage(int message) => m_PopupSystem.AddMessage(message);
}
