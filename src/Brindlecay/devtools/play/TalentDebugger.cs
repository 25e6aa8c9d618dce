/*
 * Builds a sheet that lists the active talents, and keeps the list current by listening for
 * changes while the panel is active. Build makes the two labels first, because the panel and the
 * shipment timer write to labels that the sheet lays out. Its button upgrades the characters of
 * the whole set.
 */
namespace Brindlecay;

/// <summary>Lists the active talents, and levels every survivor up for free.</summary>
public sealed class TalentDebugger : Component
{
    [Wired]
    private readonly TalentSet m_TalentSet = null!;

    [Wired]
    private readonly CharacterSystem characterSystem = null!;

    [Wired("all_characters")]
    private readonly CharacterSet characterSetAll = null!;

    public required Label talentText { get; init; }

    public void UpgradeAllCharacters()
    {
        // The loop runs over a copy, so an upgrade that alters the list cannot break the
        // enumeration.
        foreach (var character in characterSetAll.List.ToArray())
            characterSystem.Upgrade(character, source: null, free: true);
    }

    protected override void OnActivated() => m_TalentSet.OnChanged.AddListener(UpdateText);

    protected override void OnInactivated() => m_TalentSet.OnChanged.RemoveListener(UpdateText);

    /// <summary>
    /// The listener hears only later changes, so the first text is written here.
    /// </summary>
    protected override void OnStarted() => UpdateText(null);

    [Template(nameof(TalentDebugger))]
    private static TalentDebugger Build()
    {
        var (text, timer) = (Kit.Paragraph(), Kit.Label(Theme.Number));
        var panel = DevKit
            .Sheet(
                nameof(TalentDebugger),
                "dev_talents",
                Kit.Well(Kit.Scroll(Kit.Column(text))).Flex(),
                Kit.Row(
                    Kit.Label("dev_shipment", Theme.Strong),
                    Kit.Spacer(),
                    timer.Having(new PellamDebugTimer { Text = timer })
                ),
                Kit.Button("dev_upgrade_all").As(out var upgrade)
            )
            .Add(new TalentDebugger { talentText = text });
        upgrade.Clicked += panel.UpgradeAllCharacters;
        return panel;
    }

    private void UpdateText(Talent? changed)
    {
        // The whole text is made anew whichever talent changed, so null will do as the argument.
        var active = m_TalentSet.List.Where(talent => talent.Active).Select(talent => $"-{talent.Name}").ToList();
        talentText.Text =
            active.Count == 0
                ? ""
                : string.Join('\n', ["\t" + TranslationProvider.Text("dev_active_talents"), .. active]);
    }
}
