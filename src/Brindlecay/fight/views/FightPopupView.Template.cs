/*
 * Builds the fight screen and the clips that carry it from intro to verdict. The stage holds the
 * scenery, both sides, the minigame and the escape button, and the outro lies beside it, outside
 * what the ScreenShake is attached to. Clips capture the pieces they move, so the pieces are built
 * first, and Intro is added last because it calls the finished view. FightPopupView starts the
 * clips by name: Intro when a fight is set up, then Win, Lose or Chicken when it is over.
 */
namespace Brindlecay.Popup;

public sealed partial class FightPopupView
{
    /// <summary>
    /// Shared by the layout and the Chicken clip, so the fleeing crew slides along the level it was
    /// standing on.
    /// </summary>
    private const float GroundHeight = 240;

    // A won or lost fight is told once the last blow has counted down on the bars and the loser begins to fall.
    private const float VerdictDelay = FightBarView.SettleSeconds + 0.2f;

    /// <summary>How long a verdict stands before the fight screen closes.</summary>
    private const float VerdictSeconds = 5;

    [Template(nameof(FightPopupView))]
    private static FightPopupView Build()
    {
        var stage = Kit.Box().Named("Stage").Fill();
        // Made before the stage is filled, because the shaker must already belong to the stage and
        // the clips below need the minigame.
        var minigame = FightMinigameView.Build(stage.Add(new ScreenShake()));
        var escape = Kit.Button("fight_escape", Tone.Wood).Small().Width(70).On(Anchor.BottomLeft, 48, 38);
        stage.With(
            Kit.Picture("fight/shore").Height(456).Across(Anchor.Top, 2, -4).As(out var background),
            Kit.Column().At(Anchor.Bottom, 92, GroundHeight + 4).As(out var enemy),
            FightCharacterContainer.Build().At(Anchor.Bottom, -92, GroundHeight).As(out var crew),
            Kit.Ribbon(Kit.Label(Theme.Banner).As(out var title)).At(Anchor.Top, 0, -16),
            Kit.Label(Theme.Caption).Across(Anchor.Top, -62, 30).As(out var subtitle),
            minigame,
            Kit.Solid(Theme.Ink).Height(3).Across(Anchor.Bottom, -3, -4).Having(new FightBottomSafeZone()),
            escape
        );

        var outro = Kit.Box(
                Kit.Icon("ui/rays", 300).Tint(Theme.Gold).On(Anchor.Center).Hidden().As(out var rays),
                Kit.Label(Theme.Logo).OneLine().On(Anchor.Center).As(out var outroText)
            )
            .Named("Outro")
            .On(Anchor.Top, 0, -165);

        // A victory keeps its rays hidden until VerdictDelay and then turns them a quarter circle
        // while the verdict stands. Chicken has no blow to wait for, so its delay is 0; its crew
        // starts from -92, where the layout puts it, and is gone to -340 after 0.9 seconds.
        var clips = new ClipPlayer(
            Verdict("Win", Theme.Gold, VerdictDelay)
                .Steps<bool>(rays.Object.SetActive, (0, false), (VerdictDelay, true))
                .Rotate(rays.Object, (VerdictDelay, 0), (VerdictDelay + VerdictSeconds, -90, Ease.Linear)),
            Verdict("Lose", Theme.Missing, VerdictDelay),
            Verdict("Chicken", Theme.Paper, 0)
                .Track(
                    x => crew.AsRect().AnchoredPosition = new Vector2(x, GroundHeight),
                    (0, -92),
                    (0.9f, -340, Ease.InBack)
                )
        );
        var view = Kit.Box(Kit.Solid(Theme.Ink).Fill(), stage, outro)
            .Named(nameof(FightPopupView))
            .Fill()
            .Clipped()
            .Having(clips)
            .Add(
                new FightPopupView
                {
                    BackgroundImage = background,
                    TitleText = title,
                    SubtitleText = subtitle,
                    m_CharacterContainer = crew,
                    m_EnemyContainer = enemy,
                    m_MinigameView = minigame,
                    m_OutroText = outroText,
                    MainAnimator = clips,
                }
            );
        // The characters enter 0.2 seconds in, and the targets are dealt only when the clip ends
        // at 0.8. The clip must not be played before InitializeFight, since ResetTargetsFirst
        // needs the rules.
        clips.Add(new Clip("Intro", 0.8f).Event(0.2f, view.TriggerCharacterIntro).OnEnd(minigame.ResetTargetsFirst));
        escape.Clicked += view.Escape;
        return view;

        // The part that all three endings share. The outro stays at scale 0 until the delay is
        // over and pops to full size in the next half second: with a delay of 0 it is up at 0.5
        // and the clip ends at 5. The controls go at time 0, without waiting for the delay.
        Clip Verdict(string name, Color color, float delay) =>
            new Clip(name, delay + VerdictSeconds)
                .Scale(outro, (delay, 0), (delay + 0.5f, 1, Ease.OutBack))
                .TrackColor(tint => outroText.Color = tint, (0, color))
                .Steps<bool>(escape.Object.SetActive, (0, false))
                .Steps<bool>(minigame.BeginPrompt.SetActive, (0, false))
                // Once the fight is decided a tap does nothing, so nothing says what the next tap would do.
                .Steps<bool>(minigame.ActionButton.Object.SetActive, (0, false));
    }
}
