/*
 * Shows a fixed, translated message: OnCreated calls GenerateVisuals, which sets the text before
 * handing over to the base class, and Build supplies the frame with its title and hosts the view
 * in it.
 */
namespace Brindlecay.Popup;

/// <summary>Tells the player that the connection was lost.</summary>
public sealed class DialogConnectionLostView : BaseDialogView
{
    public override void GenerateVisuals()
    {
        SetMainText(TranslationProvider.Text("connection_lost_text"));
        base.GenerateVisuals();
    }

    protected override void OnCreated()
    {
        GenerateVisuals();
        base.OnCreated();
    }

    [Template(nameof(DialogConnectionLostView))]
    private static DialogConnectionLostView Build()
    {
        var frame = Kit.Dialog("connection_lost_title");
        return frame.Hosting(new DialogConnectionLostView { placeholder = frame });
    }
}
