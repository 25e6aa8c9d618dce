/*
 * Builds the frames, sections, buttons and switches of the developer panels from the general kit.
 * One form of Sheet makes the frame and hands out its close button without a handler; the other
 * calls it and makes that button destroy the sheet. A panel with more to do on closing, such as a
 * pooled list, uses the first.
 */
namespace Brindlecay;

/// <summary>The few pieces that all developer panels are made of.</summary>
internal static class DevKit
{
    /// <summary>A titled frame over the whole screen.</summary>
    public static RectObject Sheet(string name, Label title, out Button close, params ISceneNode?[] content)
    {
        var frame = Kit.Frame(content)
            .Pad(new Insets(19, 32, 19, 24))
            .Fill(new Insets(6, GameScreen.HudHeight + 20, 6, 12))
            .With(
                Kit.Ribbon(title).Width(250).On(Anchor.Top, 0, -2),
                Kit.CloseButton().On(Anchor.TopRight, -15, -4).As(out close)
            );
        // The frame is to keep the size that Fill gives it, whatever its content measures.
        frame.Get<FitToContent>()!.Enabled = false;
        return Kit.Box(Kit.Shade(), frame).Named(name).Fill();
    }

    /// <summary>A titled frame that its close button destroys.</summary>
    public static RectObject Sheet(string name, UITranslationLabel titleKey, params ISceneNode?[] content)
    {
        var sheet = Sheet(name, Kit.Label(titleKey, Theme.Banner), out var close, content);
        close.Clicked += sheet.Destroy;
        return sheet;
    }

    /// <summary>A heading over buttons and switches, two to a row.</summary>
    public static RectObject Section(UITranslationLabel titleKey, params ISceneNode?[] controls) =>
        Kit.Column(
                Kit.Label(titleKey, Theme.Strong).Align(Anchor.Left),
                Kit.Grid(2, 159, Theme.SmallButtonHeight, controls).Gap(5)
            )
            .Gap(3);

    public static Button Button(UITranslationLabel key, Action action, Tone tone = Tone.Blue) =>
        Kit.Button(key, tone).Small().OnClick(action);

    /// <summary>
    /// The toggle is handed out so that the caller can set its first state with SetWithoutNotify,
    /// which doesn't run the handler attached here.
    /// </summary>
    public static RectObject Switch(UITranslationLabel key, Action<bool> changed, out Toggle toggle)
    {
        toggle = Kit.Toggle().Named(key.label);
        toggle.Changed += changed;
        return Kit.Row(toggle, Kit.Label(key, Theme.Strong).OneLine().Align(Anchor.Left).Flex()).Gap(6);
    }
}
