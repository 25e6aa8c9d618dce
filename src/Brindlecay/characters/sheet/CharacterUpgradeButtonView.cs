namespace Brindlecay.Popup;

/// <summary>The face of the upgrade button, which blinks until the pointer comes to it.</summary>
public sealed class CharacterUpgradeButtonView : PressTint
{
    public static CharacterUpgradeButtonView On(Button button)
    {
        var face = button.Object.Get<ButtonSkin>()!.Face;
        face.OwnMaterial();
        return button.Object.Add(
            new CharacterUpgradeButtonView { CharacterImage = face, fXBrightness = face.Object.Add(new FXBrightness()) }
        );
    }
}
