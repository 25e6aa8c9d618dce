/*
 * Shows a character's tool and unequips it only once the player confirms. SetCustomData stores the
 * character and redraws through GenerateVisuals; Unequip later acts on that stored character.
 */
namespace Brindlecay.Popup;

/// <summary>Asks before a survivor's tool goes back into stock.</summary>
public sealed class UnequipDialogView : BaseDialogView
{
    [Wired]
    private readonly CharacterSystem m_CharacterSystem = null!;

    private Character? data;

    public required Image ToolImage { get; init; }

    public override void SetCustomData(object data)
    {
        // Any other object, null included, leaves the stored character and the visuals as they
        // were.
        if (data is not Character character)
            return;

        this.data = character;
        GenerateVisuals();
    }

    public override void GenerateVisuals()
    {
        SetTitleText(GetTranslation(0));
        SetMainText(GetTranslation(1, data?.DisplayName));
        ToolImage.Sprite = data?.Item?.Icon;
        // Only a sample from the developer's menu comes without a tool; it shows no empty card.
        ToolImage.Object.Parent!.SetActive(data?.Item is not null);
        // Captions and handlers pair by position: label 2, unequip_keep, goes with RequestHide and
        // label 3, unequip_confirm, with Unequip, so reorder both lists together.
        SetAllButtons([GetTranslation(2), GetTranslation(3)], null, [RequestHide, Unequip], false);
        base.GenerateVisuals();
    }

    private void Unequip()
    {
        // Without a character or a tool the press ends here, before the request to hide.
        if (data?.Item is null)
            return;

        m_CharacterSystem.Unequip(data);
        RequestHide();
    }

    [Template(nameof(UnequipDialogView))]
    private static UnequipDialogView Build()
    {
        var frame = Kit.Dialog(
            null,
            Kit.Card(Kit.Icon(null, 56).As(out var tool)).Hug(),
            Kit.Row(Kit.DialogButton(Tone.Blue).Flex(), Kit.DialogButton(Tone.Green, order: 1).Flex())
        );
        return frame.Hosting(
            new UnequipDialogView
            {
                placeholder = frame,
                ToolImage = tool,
                _Labels = ["unequip_title", "unequip_text", "unequip_keep", "unequip_confirm"],
            }
        );
    }
}
