namespace Brindlecay;

/// <summary>A panel that stays over every popup while it is switched on, with a button that wins the fight on screen.</summary>
public sealed class FightDebugSwitcher : Component
{
    public static FightDebugSwitcher Build() =>
        DevKit
            .Button(
                "dev_win_fight",
                () => App.Current.Scene.GetInChildren<FightMinigameView>()?.WinInstantly(),
                Tone.Red
            )
            .At(Anchor.Right, -6)
            .Hidden()
            .Object.Add(new FightDebugSwitcher());

    public void Toggle() => Object.SetActive(!Object.ActiveSelf);
}
