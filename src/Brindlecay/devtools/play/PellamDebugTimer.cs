/*
 * Rewrites a label in every frame from the first talent of the shipment family: its time left
 * while it is active, a fixed text otherwise.
 */
using System.Globalization;

namespace Brindlecay;

/// <summary>Shows the seconds until the shipment talent next delivers.</summary>
public sealed class PellamDebugTimer : Component
{
    [Wired]
    private readonly TalentSet m_TalentSet = null!;

    [Wired]
    private readonly TalentSystem m_TalentSystem = null!;

    public required Label Text { get; init; }

    protected override void OnFrame()
    {
        // With no such talent, the label keeps its last text.
        if (m_TalentSet.Family<Shipment>() is not [var talent, ..])
            return;
        Text.Text = talent.Active
            ? talent.TimeLeft(m_TalentSystem.TimePassed).ToString(CultureInfo.CurrentCulture)
            : TranslationProvider.Text("dev_not_active");
    }
}
