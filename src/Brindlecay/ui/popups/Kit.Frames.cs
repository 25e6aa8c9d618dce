namespace Brindlecay.UI;

public static partial class Kit
{
    /// <summary>The frame of a sliding popup, between the HUD and the character bar, around a column of content.</summary>
    /// <param name="titleKey">The interface text on its ribbon; with none, its view words the title.</param>
    /// <example><c>Kit.Popup("stash_title", grid, details).WithSwipes().Hosting(new StashView { ... })</c></example>
    public static PopupFrame Popup(UITranslationLabel? titleKey, params ISceneNode?[] content)
    {
        var panel = Frame(content)
            .Pad(new Insets(19, 32, 19, 22))
            .Fill(new Insets(6, GameScreen.HudHeight + 20, 6, GameScreen.BarHeight + 4))
            .With(
                Ribbon(Label(titleKey, Theme.Banner).As(out var title)).Width(250).On(Anchor.Top, 0, -2),
                CloseButton().On(Anchor.TopRight, -15, -4).As(out var close)
            );
        panel.Get<FitToContent>()!.Enabled = false;
        return new PopupFrame(Box(panel).Fill(), panel, title, close);
    }

    /// <summary>The frame of a dialog: a shade, a ribbon, the main text (hidden until it is set) and then the content.</summary>
    /// <param name="titleKey">The interface text on its ribbon; with none, its view words the title.</param>
    /// <example><c>var frame = Kit.Dialog("energy_title", ...); return frame.Hosting(new View { placeholder = frame });</c></example>
    public static DialogViewPlaceholder Dialog(UITranslationLabel? titleKey, params ISceneNode?[] content)
    {
        var body = Panel([Label().Named("MainText").Hidden().As(out var mainText), .. content])
            .Pad(new Insets(Theme.Padding, 36, Theme.Padding, Theme.Padding + Theme.Lip))
            .Width(318)
            .At(Anchor.Center)
            .Group(out var group)
            .With(
                Ribbon(Label(titleKey, Theme.Banner).As(out var title)).Width(258).On(Anchor.Top),
                CloseButton().On(Anchor.TopRight, -4, -4).As(out var close)
            );
        return Box(Shade().As(out var shade), body)
            .Fill()
            .Add(
                new DialogViewPlaceholder
                {
                    shade = shade,
                    viewTransform = body,
                    buttonContainer = body,
                    mainText = mainText,
                    titleText = title,
                    CanvasGroup = group,
                    Close = close,
                }
            );
    }

    /// <summary>A button for <see cref="BaseDialogView.SetAllButtons"/> to word.</summary>
    public static DialogButtonView DialogButton(Tone tone = Tone.Green, int order = 0)
    {
        var button = Button(
            null,
            tone,
            Label(Theme.Caption).OneLine().Hidden().As(out var secondary),
            Showcase(out var icon, 22, 22).Hidden()
        );
        return button
            .Named($"DialogButton{order}")
            .Object.Add(
                new DialogButtonView
                {
                    buttonText = button.Caption,
                    secondaryText = secondary,
                    container = icon,
                    Order = order,
                }
            );
    }
}
