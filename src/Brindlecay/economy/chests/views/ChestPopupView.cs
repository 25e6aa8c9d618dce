namespace Brindlecay.Popup;

/// <summary>The stage on which chests are opened. It comes and goes through a round mask instead of sliding.</summary>
public sealed partial class ChestPopupView : BasePopupView, IButtonTarget, IRewardOrigin
{
    private bool skipIntroAnimation;

    public required UITransitionRoundMask UITransition { get; init; }
    public required FXChestsManager m_FXChestManager { get; init; }

    public SceneObject CurrentChest => m_FXChestManager.chestTarget;
    public SceneObject ButtonTarget => m_FXChestManager.OpenButton.Object;
    public SceneObject ClaimTarget => m_FXChestManager.ClaimButton.Object;

    /// <summary>With a definition, the chest of that kind that was just put in the inventory opens by itself.</summary>
    public override void SetCustomData(object data)
    {
        if (data is ChestDefinition definition)
            m_FXChestManager.SetChest(definition);
        skipIntroAnimation = data is PopupSystem.ReopenedMarker;
    }

    public SceneObject? GetRewardOrigin(RewardSource source, string? itemName) => CurrentChest;

    public void Open() => m_FXChestManager.Open();

    public void Kill() => OnHideEnd();

    protected override void OnShowBefore()
    {
        LoadedCallback();
        if (skipIntroAnimation)
            UITransition.Finish();
        else
            UITransition.FadeIn();
        m_Navigation.OnPopupShowEnd.Invoke();
    }

    protected override void OnHideAnimate()
    {
        m_FXChestManager.Enabled = false;
        UITransition.FadeOut();
    }
}
