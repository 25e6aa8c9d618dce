/*
 * Builds the consent dialog from a template and fills it with translated texts when shown. Build
 * creates the frame, hides its close button and wires the dog and the shade to the view, while
 * GenerateVisuals sets the texts and ties the accept button to OnYesClick. FirstPlay opens this
 * dialog and holds back the rest of the start until its close is requested.
 */
namespace Brindlecay.Popup;

/// <summary>Asks for the player's consent before play. The only other way out, a tap beside it, quits the game.</summary>
public sealed class DialogGDPRView : BaseDialogView
{
    public required Label TOStext { get; init; }
    public required Label PrivacyText { get; init; }

    public override void Show(PopupTypeTarget popupType, float delay)
    {
        GenerateVisuals();
        base.Show(popupType, delay);
    }

    /// <summary>
    /// The numbers are positions in the _Labels list set in Build, so reordering that list means
    /// changing them here and in OnDoggoClicked.
    /// </summary>
    public override void GenerateVisuals()
    {
        SetTitleText(GetTranslation(0));
        SetMainText(GetTranslation(1));
        TOStext.Text = GetTranslation(2);
        PrivacyText.Text = GetTranslation(3);
        SetAllButtons([GetTranslation(4)], null, [OnYesClick], false);
        base.GenerateVisuals();
    }

    public void OnYesClick()
    {
        // Consent is given before the hide request, because closing lets the waiting start
        // continue.
        Consent.Give();
        RequestHide();
    }

    public void OnShadeClick() => App.Current.Quit();

    public void OnDoggoClicked() => Toaster.Spawn(GetTranslation(5), 1.5f);

    [Template(nameof(DialogGDPRView))]
    private static DialogGDPRView Build()
    {
        var frame = Kit.Dialog(
            null,
            Kit.PictureButton("tutorial/dog", 72).Hug().As(out var dog),
            Kit.Well(Kit.Paragraph().As(out var terms), Kit.Divider(), Kit.Paragraph().As(out var privacy)),
            Kit.DialogButton()
        );
        frame.Close!.Hidden();
        var view = frame.Object.Add(
            new DialogGDPRView
            {
                placeholder = frame,
                TOStext = terms,
                PrivacyText = privacy,
                _Labels =
                [
                    "consent_title",
                    "consent_text",
                    "consent_terms",
                    "consent_privacy",
                    "consent_accept",
                    "consent_dog",
                ],
            }
        );
        // Handlers are attached last, as they are instance methods and need the finished view.
        dog.OnClick(view.OnDoggoClicked);
        frame.shade.Object.Add(new Button()).OnClick(view.OnShadeClick);
        return view.Named(nameof(DialogGDPRView));
    }
}
