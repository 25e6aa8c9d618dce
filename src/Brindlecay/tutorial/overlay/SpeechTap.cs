namespace Brindlecay.Tutorial;

/// <summary>
/// Takes a tap on the speech, so that it presses nothing that lies under the words, such as an answer in the logbook
/// that the player has not read.
/// </summary>
public sealed class SpeechTap : Component, IPointerClickHandler
{
    public required Action Tapped { get; init; }

    public void OnPointerClick(PointerEvent pointer) => Tapped();
}
