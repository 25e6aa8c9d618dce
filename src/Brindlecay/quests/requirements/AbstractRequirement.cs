namespace Brindlecay.Quests;

/// <summary>
/// A kind of precondition for work or for a choice, which may also carry a cost. Each hook records its outcome in the
/// item's history and returns the item. The check must have been loaded first.
/// </summary>
[SharedAsset]
public abstract class AbstractRequirement : BaseIdObject
{
    /// <summary>The pattern of the fail reason.</summary>
    [Authored]
    private readonly UITranslationLabel _label;

    public bool shouldSave { get; init; }

    /// <summary>The cell that shows one call of this kind.</summary>
    public AssetRef<Template> viewReference { get; init; }

    public abstract string MenuItemPath { get; }

    /// <summary>Tests the call for the check's current survivor.</summary>
    public abstract RequirementCheckItem HasRequirementSync(RequirementCheckItem item);

    /// <summary>Runs after a survivor joined, and once when a choice is carried out.</summary>
    public virtual RequirementCheckItem OnAttachSync(RequirementCheckItem item) => item;

    /// <summary>Runs after a survivor left, and once when a choice is carried out.</summary>
    public virtual RequirementCheckItem OnDetachSync(RequirementCheckItem item) => item;

    /// <summary>Runs for each worker every time a card is worked, and once when a choice is carried out.</summary>
    public virtual RequirementCheckItem OnWorkSync(RequirementCheckItem item) => item;

    /// <summary>Runs for each worker when a card is reset.</summary>
    public virtual RequirementCheckItem OnResetSync(RequirementCheckItem item) => item;

    public abstract string GetFailReasonSync(RequirementCheckItem item);

    protected static RequirementCheckItem Record(RequirementCheckItem item, bool isSatisfied)
    {
        item.History.isSatisfied = isSatisfied;
        return item;
    }

    protected string FailReason(params object[] arguments) => TranslationProvider.Text(_label, arguments);
}
