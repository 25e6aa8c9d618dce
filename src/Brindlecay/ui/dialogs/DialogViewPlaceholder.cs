namespace Brindlecay.Popup;

/// <summary>The parts of one dialog. <see cref="Kit.Dialog"/> builds them.</summary>
public sealed class DialogViewPlaceholder : UIComponent
{
    public required Image shade { get; init; }

    /// <summary>The body, which rises as it shows.</summary>
    public required RectObject viewTransform { get; init; }
    public required SceneObject buttonContainer { get; init; }
    public required Label mainText { get; init; }
    public required Label titleText { get; init; }

    /// <summary>Fades the body. The end of its fade ends the dialog.</summary>
    public required CanvasGroup CanvasGroup { get; init; }

    public Button? Close { get; init; }

    /// <summary>Puts the dialog's view on this frame, to be closed by its close button and its shade.</summary>
    public T Hosting<T>(T view)
        where T : BaseDialogView
    {
        view.Close ??= Close;
        shade.Object.Add(new DialogShade { view = view });
        return Object.Add(view).Named(typeof(T).Name);
    }
}
