/*
 * Plays overrideSound on a click if it is not empty, and sound otherwise; BaseButton attaches the
 * handler.
 */
namespace Brindlecay.UI;

/// <summary>Makes a button sound its click.</summary>
public sealed class BasicButton : BaseButton
{
    public string overrideSound { get; set; } = "";

    public string sound { get; set; } = "Button Press";

    public override void OnClick() => Audio.Play(overrideSound.Length > 0 ? overrideSound : sound);
}
