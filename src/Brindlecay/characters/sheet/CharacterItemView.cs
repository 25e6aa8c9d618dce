/*
 * Puts two buttons in one spot and lets SetData decide which is visible. A survivor with a tool
 * gets the unequip button with the tool's bonus; one without gets the equip button, which requests
 * the smithy's popup. Build connects only the equip click, and the sheet that owns this view
 * connects the other.
 */
namespace Brindlecay.Popup;

/// <summary>The sheet's corner for the survivor's tool or, with none, the way to the smithy.</summary>
public sealed class CharacterItemView : Component
{
    [Wired]
    private readonly Navigation m_Navigation = null!;

    [Wired]
    private readonly TalentSet m_TalentSet = null!;

    [Wired("smithy_popup")]
    private readonly PopupTypeTarget SmithyPopup = null!;

    [Wired("smithy_site")]
    private readonly Location m_SmithyLocation = null!;

    public required Button EquipButton { get; init; }

    /// <summary>The tool with its bonus, which is pressed to take it off.</summary>
    public required Button UnequipButton { get; init; }
    public required Image ItemImage { get; init; }
    /// <summary>
    /// Shows the icon of the skill that the tool improves, while ItemImage shows the tool itself.
    /// </summary>
    public required Image ToolIcon { get; init; }
    public required Label ToolAmount { get; init; }

    public void SetData(Character data)
    {
        // The smithy counts as open when a tap on its location shows a popup. Comparing with true
        // turns a missing interaction type into false.
        var smithyIsOpen = m_SmithyLocation.InteractionType?.HasTap(LocationInteractionEffectType.ShowPopup) == true;
        // With no tool and a closed smithy, neither button is visible.
        EquipButton.Object.SetActive(data.Item is null && smithyIsOpen);
        UnequipButton.Object.SetActive(data.Item is not null);
        if (data.Item is not { } tool)
            return;

        // The talents are applied in a chain: SmithyToolBoost works on the tool's own amount and
        // Hone on the result. Swapping them could change the number shown.
        var boosted = m_TalentSet.Get<SmithyToolBoost>().Calculate(tool.SkillAmount, tool.SkillType);
        ItemImage.Sprite = tool.Icon;
        ToolIcon.Sprite = tool.SkillType.IconLarge;
        ToolAmount.Text = $"+{ViewUtils.Format(m_TalentSet.Get<Hone>().Calculate(boosted))}";
    }

    public void OnEquipClick() => m_Navigation.RequestPopup(SmithyPopup);

    internal static CharacterItemView Build()
    {
        var view = Kit.Box(
                Kit.Button("sheet_equip", Tone.Blue).Small().Width(88).On(Anchor.Center).As(out var equip),
                Kit.ButtonOf(
                        Tone.Blue,
                        Kit.Icon(null, 26).As(out var tool),
                        Kit.Label(Theme.SmallCaption).OneLine().As(out var amount),
                        Kit.Icon(null, 15).As(out var skill)
                    )
                    .Named("Unequip")
                    .Small()
                    .Set(button => button.Object.Get<ButtonSkin>()!.Face.Gap(2))
                    .Width(88)
                    .On(Anchor.Center)
                    .As(out var unequip)
            )
            .Size(88, Theme.SmallButtonHeight)
            .Add(
                new CharacterItemView
                {
                    EquipButton = equip,
                    UnequipButton = unequip,
                    ItemImage = tool,
                    ToolIcon = skill,
                    ToolAmount = amount,
                }
            );
        equip.OnClick(view.OnEquipClick);
        return view;
    }
}
