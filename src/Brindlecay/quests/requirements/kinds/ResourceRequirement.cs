/*
 * Tests whether a price can be met, takes it on attaching, and keeps in the call's history that it
 * was taken. That flag links the steps: attaching sets it and resetting clears it, so survivors
 * who join in between pay nothing.
 */
namespace Brindlecay.Quests;

/// <summary>A resource that is paid once, when the first survivor joins, and again only after the card is reset.</summary>
[QuestHandle(0, typeof(Resource), "resource")]
[QuestHandle(1, typeof(int), "amount", IsCost = true)]
public sealed class ResourceRequirement : AbstractRequirement
{
    [Wired]
    private readonly ResourceSystem m_ResourceSystem = null!;

    [Wired]
    private readonly ResourceSet m_ResourceSet = null!;

    [Wired]
    private readonly RequirementSet m_RequirementSet = null!;

    public override string MenuItemPath => "Resource";

    public ResourceCost GetResourceSync(RequirementCheckItem item) => new(item.ReadAsset<Resource>(0), item.ReadInt(1));

    public override RequirementCheckItem HasRequirementSync(RequirementCheckItem item) =>
        Record(item, CostChecker.CheckResourceCosts(m_ResourceSystem, GetResourceSync(item)));

    public override RequirementCheckItem OnAttachSync(RequirementCheckItem item)
    {
        // Attaching runs for later survivors too; without this guard each of them would pay the
        // price again.
        if (!item.History.didApply)
        {
            string itemId = $"locationWork_{item.Check.Assignment.Location?.Name}";
            CostChecker.PayResourceCosts(m_ResourceSystem, [GetResourceSync(item)], itemId, "locationWork", "Map");
            // Set only after the payment, so a payment that throws leaves the call unpaid.
            item.History.didApply = true;
        }
        // Met whatever stock is left, since the payment itself may have used it up.
        return Record(item, isSatisfied: true);
    }

    public override RequirementCheckItem OnResetSync(RequirementCheckItem item)
    {
        // Gives nothing back; it only lets the next attach charge again.
        item.History.didApply = false;
        return Record(item, isSatisfied: false);
    }

    public override string GetFailReasonSync(RequirementCheckItem item)
    {
        var resource = item.ReadAsset<Resource>(0);
        return FailReason(resource.Title.GetText(resource));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // A change in resources can alter the result, so listeners are told about this
        // requirement.
        m_ResourceSet.OnChange.AddListener((_, _) => m_RequirementSet.OnUpdate.Invoke(this));
    }
}
