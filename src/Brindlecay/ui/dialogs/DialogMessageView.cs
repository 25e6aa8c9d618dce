/*
 * Fills a dialog from the MessageData passed to SetCustomData and pays out its reward on closing.
 * The button and the shade both end in RequestHide, which grants the reward, announces the closed
 * message, asks for a save and then lets the base class hide the dialog. The data field doubles as
 * the mark of a reward still owed.
 */
namespace Brindlecay.Popup;

/// <summary>Shows one of the popup system's messages. However it is closed, its reward is granted, once.</summary>
public sealed class DialogMessageView : BaseDialogView
{
    [Wired]
    private readonly ResourceSystem m_ResourceSystem = null!;

    private MessageData? data;

    public override void SetCustomData(object data)
    {
        // An object of another type leaves the earlier message in place.
        this.data = data as MessageData ?? this.data;
        GenerateVisuals();
    }

    public override void GenerateVisuals()
    {
        SetTitleText(GetTranslation(0));
        if (data is { ResourceGain: var reward })
        {
            SetMainText(TranslationProvider.Text(data.MessageLabel));
            var caption = $"{TranslationProvider.Text(data.ButtonLabel)} {reward.Amount} {reward.Resource.TextIcon}";
            SetAllButtons([caption], null, [RequestHide], false);
        }
        base.GenerateVisuals();
    }

    public override void RequestHide()
    {
        if (data is { } message)
        {
            // The field is cleared before anything is granted, so a second request, even one
            // raised by a listener during the calls below, goes straight to hiding.
            data = null;
            CostChecker.GainResources(
                m_ResourceSystem,
                [message.ResourceGain],
                "Message",
                $"Message_{message.MessageId}",
                "Popup",
                null
            );
            m_Navigation.OnCloseMessage.Invoke(message.MessageId);
            SaveGameRequest.RequestSaveGame();
        }
        base.RequestHide();
    }

    public void OnShadeClick() => RequestHide();

    [Template(nameof(DialogMessageView))]
    private static DialogMessageView Build()
    {
        var frame = Kit.Dialog(null, Kit.DialogButton());
        return frame.Hosting(new DialogMessageView { placeholder = frame, _Labels = ["message_title"] });
    }
}
