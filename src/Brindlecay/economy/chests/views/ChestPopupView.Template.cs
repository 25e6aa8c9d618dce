namespace Brindlecay.Popup;

public sealed partial class ChestPopupView
{
    [Template(nameof(ChestPopupView))]
    private static ChestPopupView Build()
    {
        var manager = FXChestsManager.Build();
        var close = Kit.CloseButton().On(Anchor.TopRight, -30, -GameScreen.HudHeight - 26).OnClick(manager.Close);
        var curtain = Kit.Solid(Theme.DeepSea)
            .Named(nameof(ChestPopupView))
            .Fill()
            .With(Kit.Picture("chests/stage").Fill(), manager, close)
            .Object;
        var transition = new UITransitionRoundMask
        {
            FX_in = curtain.Add(new FXImageMask { PlayOnEnable = false, Duration = 0.7f }),
            FX_out = curtain.Add(
                new FXImageMask
                {
                    PlayOnEnable = false,
                    Duration = 0.7f,
                    InvertFade = true,
                }
            ),
        };
        var view = curtain
            .Having(transition)
            .Add(
                new ChestPopupView
                {
                    UITransition = transition,
                    m_FXChestManager = manager,
                    m_CloseTarget = close.Object,
                }
            );
        transition.OnFadeInBegin += manager.SimpleAppear;
        transition.OnFadeOutFinished += view.Kill;
        manager.CloseCallback += view.RequestHide;
        return view;
    }
}
