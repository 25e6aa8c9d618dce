namespace Brindlecay.Popup;

/// <summary>What the clips of the chest stage call as they play.</summary>
public sealed class ChestRootEventListener : Component
{
    public required FXChestsManager m_FxManager { get; init; }

    public void OnEndIntro() => m_FxManager.CheckWaitingChest();

    public void OnEndOutro() => m_FxManager.CloseEnd();

    public void OpenChestSound() => Audio.Play("Chest Open");
}
