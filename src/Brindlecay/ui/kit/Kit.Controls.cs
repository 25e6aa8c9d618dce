namespace Brindlecay.UI;

public static partial class Kit
{
    /// <summary>A button with a lip. It is named after its key, and is grey while it is not interactable.</summary>
    /// <param name="key">The interface text on it; with none, its view words the <c>Caption</c>.</param>
    /// <param name="extras">What follows the caption, such as a price.</param>
    public static Button Button(UITranslationLabel? key = null, Tone tone = Tone.Green, params ISceneNode?[] extras) =>
        ButtonOf(tone, [Label(key, Theme.Caption).OneLine(), .. extras]).Named(key?.label ?? "Button");

    /// <summary>A button with a row of anything on it.</summary>
    public static Button ButtonOf(Tone tone, params ISceneNode?[] content)
    {
        var face = Row(content).Named("Face").Gap(6).Pad(new Insets(14, 0, 14, Theme.Lip));
        var image = face.Add(new Image { Sprite = Theme.ButtonSprite(tone), Mode = ImageMode.Sliced });
        return Pressable(image, tone).Height(Theme.ButtonHeight).MinSize(96);
    }

    /// <summary>A square button with a picture on it, such as <c>ui/plus</c> or <c>ui/arrow_left</c>.</summary>
    public static Button IconButton(string sprite, Tone tone = Tone.Blue, float size = 38) =>
        ButtonOf(tone, Icon(sprite, size * 0.58f).On(Anchor.Center, 0, Theme.Lip / 2))
            .Named(sprite.Split('/')[^1])
            .MinSize()
            .Size(size, size + Theme.Lip);

    /// <summary>A picture that is a button by itself.</summary>
    public static Button PictureButton(string sprite, float size) =>
        Pressable(Picture(sprite).KeepingAspect(), null).Named(sprite.Split('/')[^1]).Size(size);

    /// <summary>The round red button on its parent's upper right corner.</summary>
    public static Button CloseButton() => PictureButton("ui/close", 37).Named("Close").On(Anchor.TopRight, -10, -10);

    /// <summary>Coloured text that can be clicked.</summary>
    public static Button Link(UITranslationLabel key)
    {
        Label(key, Theme.Link).Named(key.label).Hug().Clickable(out var button);
        return button;
    }

    public static Toggle Toggle()
    {
        var knob = Picture("ui/knob").On(Anchor.Center).Rect;
        var track = Picture("ui/toggle_off").Named("Toggle").With(knob);
        var toggle = track.Object.Add(new Toggle());
        return toggle.Having(
            new ToggleSkin
            {
                Toggle = toggle,
                Track = track,
                Knob = knob,
                On = Sprite.Named("ui/toggle_on"),
            }
        );
    }

    public static Slider Slider(bool vertical = false)
    {
        var knob = Picture("ui/knob").Rect;
        var groove = Sliced("ui/capsule").Tint(Theme.PaperShade).Fill(vertical ? new Insets(8, 6) : new Insets(6, 9));
        var root = Box(groove, Box(knob).Fill(12)).Named("Slider");
        var slider = root.Add(new Slider { Handle = knob, IsVertical = vertical });
        return vertical ? slider.Width(24).MinSize(height: 80) : slider.Height(26).MinSize(80);
    }

    /// <summary>A field for one line of text, named after the key of the hint that it shows while empty.</summary>
    public static TextInput Input(UITranslationLabel hintKey, bool masked = false)
    {
        var text = Label().OneLine().At(Anchor.Left);
        var hint = Label(hintKey).OneLine().Tint(Theme.Faint).Align(Anchor.Left).Fill();
        var caret = Solid(Theme.Ink).Named("Caret").Size(1.5f, 18).At(Anchor.Left).Hidden();
        var field = Box(Box(hint, text, caret).Fill(new Insets(11, 2)).Clipped())
            .Named(hintKey.label)
            .Backed("ui/input");
        return field
            .Add(
                new TextInput
                {
                    Display = text,
                    Hint = hint.Object,
                    Caret = caret.Rect,
                    IsMasked = masked,
                }
            )
            .Height(40)
            .MinSize(120);
    }

    private static Button Pressable(Image face, Tone? tone)
    {
        face.Rect.Size = Vector2.Zero;
        Fitted("Button").Having(new RowLayout { StretchChildren = true }).With(face.Flex()).Clickable(out var button);
        return button.Having(
            new ButtonSkin
            {
                Control = button,
                Face = face,
                Tone = tone,
            }
        );
    }
}
