/*
 * Builds one button per skill and passes clicks to the grid, which owns the current filter. After
 * each click the buttons are toned from the grid's state.
 */
namespace Brindlecay.Popup;

/// <summary>The row of buttons that sort the roster by one skill.</summary>
public sealed class StatueFilterGroupView : Component
{
    private static readonly string[] amountTypes = ["energy", "health", "fight", "build", "explore", "forage"];

    private readonly Dictionary<AmountType, Button> m_Buttons = [];

    public required StatuePopupGridView m_GridView { get; init; }

    public void OnFilterSelect(AmountType amountType)
    {
        m_GridView.SetFilter(amountType);
        // Compared with the grid's filter and not with amountType, because a second click on the
        // same skill clears the filter and must leave no button gold.
        foreach (var (type, button) in m_Buttons)
            button.SetTone(type == m_GridView.m_CurrentFilter ? Tone.Gold : Tone.Blue);
    }

    internal static StatueFilterGroupView Build(StatuePopupGridView grid)
    {
        var row = Kit.Row().Named("Filters").Gap(2).Add(new StatueFilterGroupView { m_GridView = grid });
        foreach (var type in amountTypes.Select(Assets.Get<AmountType>))
        {
            var button = Kit.IconButton(type.IconSmall.Id, Tone.Blue, 30).OnClick(() => row.OnFilterSelect(type));
            row.With(button).m_Buttons[type] = button;
        }
        return row;
    }
}
