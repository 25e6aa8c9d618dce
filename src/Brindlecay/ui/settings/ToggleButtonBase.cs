namespace Brindlecay.UI;

/// <summary>A button for one stored choice, which is on until the player turns it off.</summary>
public abstract class ToggleButtonBase(string key, UITranslationLabel label) : BaseButton
{
    private TranslationText state = null!;

    public bool IsOn => StoredSettings.GetInt(key, 1) != 0;

    /// <summary>Makes the button: a picture, the choice's name, and under it whether it is on.</summary>
    public Button Build(string sprite)
    {
        var words = Kit.Column(
            Kit.Label(label, Theme.Caption).OneLine().Align(Anchor.Left),
            Kit.Label(Theme.BarText).OneLine().Align(Anchor.Left).Having(state = new TranslationText("settings_on"))
        );
        return Kit.ButtonOf(Tone.Green, Kit.Icon(sprite, 26), words.Gap(0).Flex()).Named(key).Height(50).Having(this);
    }

    public override void OnClick()
    {
        StoredSettings.SetInt(key, IsOn ? 0 : 1);
        Apply();
        Draw();
    }

    protected override void OnStarted() => Draw();

    /// <summary>Puts the new choice into effect.</summary>
    protected abstract void Apply();

    private void Draw()
    {
        state.Labels[0] = IsOn ? "settings_on" : "settings_off";
        state.OnLocalizationChange();
        button!.SetTone(IsOn ? Tone.Green : Tone.Grey);
    }
}
