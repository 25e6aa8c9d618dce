namespace Brindlecay.Popup;

public sealed partial class ChestPopupView
{
    [Template(nameof(ChestPopupView))]
    private static ChestPopupView Build()
    {
        var manager = FXChestsManager.Build();
        var close = Kit.CloseButton().On(Anchor.TopRight, -30, -GameScreen.HudHeight - 26);
        close.OnClick(() =>
        {
            manager.Close();
            // The screen stays for its outro, and the button stands over the shop's: a tap there meanwhile goes to
            // the screen, which hurries the outro away, so that the tap is seen and the next one reaches the map.
            if (manager.IsLeaving)
                (close.Object.Get<CanvasGroup>() ?? close.Object.Add(new CanvasGroup())).BlocksPointer = false;
        });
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
