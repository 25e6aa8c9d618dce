namespace Brindlecay.Quests;

/// <summary>Energy that every worker spends each time a card is worked. A choice can never meet it.</summary>
[QuestHandle(0, typeof(int), "cost", IsCost = true)]
public sealed class EnergyRequirement : AbstractRequirement
{
    [Wired]
    private readonly CharacterSystem m_CharacterSystem = null!;

    [Wired]
    private readonly TalentSet m_TalentSet = null!;

    [Wired("energy")]
    public AmountType Type { get; init; } = null!;

    public override string MenuItemPath => "Energy";

    /// <summary>The cost of work of that skill after every discount, truncated.</summary>
    public int GetEnergy(int energyCost, AmountType? amountType)
    {
        float cost = energyCost;
        foreach (EnergyDiscountTalent talent in m_TalentSet.GetAll<EnergyDiscountTalent>())
            cost = talent.Calculate(cost, amountType);
        return (int)cost;
    }

    /// <summary>What the call costs each worker of its card.</summary>
    public int GetEnergy(RequirementCheckItem item) =>
        item.Check.Variables is [var skill, ..] ? GetEnergy(item.ReadInt(0), skill as AmountType) : item.ReadInt(0);

    public override RequirementCheckItem HasRequirementSync(RequirementCheckItem item) =>
        Record(item, item.Check.Character is { } character && character.GetEnergy().Value >= GetEnergy(item));

    public override RequirementCheckItem OnWorkSync(RequirementCheckItem item)
    {
        if (item.Check is { Character: { } character, Variables.Count: > 0 })
            m_CharacterSystem.Change(character, Type, new Amount(-GetEnergy(item), 0));
        return item;
    }

    public override string GetFailReasonSync(RequirementCheckItem item) =>
        FailReason(item.Check.Character?.DisplayName ?? "");
}
