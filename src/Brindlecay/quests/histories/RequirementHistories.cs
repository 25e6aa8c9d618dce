/*
 * Keeps one record per requirement guid, so calls that ask for the same requirement share one
 * mutable RequirementHistory.
 */
namespace Brindlecay.Quests;

/// <summary>The state of each requirement call of one card or one choice.</summary>
public abstract class RequirementHistories : IHistoryItems<RequirementValue, RequirementHistory>
{
    private readonly Dictionary<string, RequirementHistory> m_Requirements = [];

    public RequirementHistory Get(RequirementValue src)
    {
        if (!m_Requirements.TryGetValue(src.Guid, out RequirementHistory? history))
            m_Requirements[src.Guid] = history = new RequirementHistory { Guid = src.Guid };
        return history;
    }

    /// <summary>
    /// Replaces any record under the guid; one that Get handed out earlier then stops being the
    /// filed one.
    /// </summary>
    public void Set(string guid, RequirementHistory item) => m_Requirements[guid] = item;

    public void Set(RequirementValue src, RequirementHistory item) => Set(src.Guid, item);

    /// <summary>
    /// Keeps the order of the sources and, through Get, files a record for each new one.
    /// </summary>
    public List<RequirementHistory> GetAll(IEnumerable<RequirementValue> srcs) => [.. srcs.Select(Get)];

    protected void ClearRequirements() => m_Requirements.Clear();
}
