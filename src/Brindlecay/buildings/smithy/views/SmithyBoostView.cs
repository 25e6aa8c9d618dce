namespace Brindlecay.UI;

/// <summary>
/// Under each skill's column of tools: the button that hands them out, and what the smithy adds to them. A caption
/// says what the percentages are, since they stay at +0% until the smithy grows, whatever a survivor carries.
/// </summary>
public sealed class SmithyBoostView : Component
{
    [Wired]
    private readonly TalentSet m_TalentSet = null!;

    [Wired]
    private readonly SmithyToolBoost toolBoost = null!;

    public required Dictionary<AmountType, Label> texts { get; init; }

    public static SmithyBoostView Build(List<AmountType> skills)
    {
        var texts = skills.ToDictionary(skill => skill, _ => Kit.Label(Theme.Strong).OneLine());
        var boosts = Kit.Row([
            .. skills.Select(skill => Kit.Row(EquipAllButton.Build(skill, 30), texts[skill]).Gap(3).Width(70)),
        ]);
        return Kit.Column(Kit.Label("smithy_boosts", Theme.Tiny).OneLine(), boosts)
            .Gap(2)
            .Named("Boosts")
            .Add(new SmithyBoostView { texts = texts });
    }

    protected override void OnActivated()
    {
        m_TalentSet.OnChanged.AddListener(UpdateValues);
        UpdateValues(toolBoost);
    }

    protected override void OnInactivated() => m_TalentSet.OnChanged.RemoveListener(UpdateValues);

    private void UpdateValues(Talent talent)
    {
        if (talent != toolBoost)
            return;
        foreach (var (skill, text) in texts)
        {
            var boost = toolBoost.GetBoostValue(skill);
            (text.Text, text.Color) = ($"+{boost}%", boost > 0 ? Theme.Pine : Theme.Faint);
        }
    }
}
