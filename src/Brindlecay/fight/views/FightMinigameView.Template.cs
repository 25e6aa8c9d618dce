/*
 * Builds the deck of the fight and the FightMinigameView that drives it. Build lays out the
 * readings, timing bar, rage bar, button and hint first and catches the pieces through out
 * variables, then hands them to the component's required properties, so the component never has to
 * search for them. The component starts disabled and waits for InitializeFight to give it rules.
 * The caller passes in the ScreenShake, which a hit sets off.
 */
namespace Brindlecay.Popup;

public sealed partial class FightMinigameView
{
    /// <summary>The deck of planks along the bottom of the fight, with everything that the player watches on it.</summary>
    public static FightMinigameView Build(ScreenShake shaker)
    {
        // The two damage labels stand one Offset to either side of the centre, mirroring each
        // other, with the opening prompt between them.
        var readings = Kit.Box(
                Power(out var crewPower).At(Anchor.Left),
                Power(out var enemyPower).At(Anchor.Right),
                FightDamageLabel.Build().On(Anchor.Center, -FightDamageLabel.Offset).As(out var toEnemy),
                FightDamageLabel.Build().On(Anchor.Center, FightDamageLabel.Offset).As(out var toCrew),
                Kit.Label("fight_begin", Theme.Caption)
                    .OneLine()
                    .Tint(Theme.Gold)
                    .On(Anchor.Center)
                    .PopIn()
                    .Hidden()
                    .As(out var begin)
            )
            .Height(26)
            .Across(Anchor.Bottom, 182, 14);

        var track = FightTrackView.Build().Height(54).Across(Anchor.Bottom, 117, 14);
        track.With(Kit.Label(Theme.Huge).OneLine().Named("Countdown").On(Anchor.Center).Hidden().As(out var countdown));

        var rage = FightRageView.Build().Height(19).Across(Anchor.Bottom, 82, 46);
        rage.With(
            Kit.Label(Theme.SmallCaption).OneLine().On(Anchor.Center).As(out var rageText),
            Kit.Icon("fight/rage", 28).On(Anchor.Left, 0, 2)
        );

        // The whole screen takes taps, and on the press; this only shows what a tap will do.
        var action = Kit.ButtonOf(Tone.Red, Kit.Icon(null, 28).As(out var icon), Kit.Label(Theme.Banner).OneLine())
            .Named("Action")
            .Size(186, 56)
            .On(Anchor.Bottom, 0, 41)
            .Group(out var untouchable);
        // FightPopupView takes presses for the whole screen, so a button that caught the pointer
        // would keep them from it.
        untouchable.BlocksPointer = false;

        var hints = Kit.Box(FightTutorialPopup.Build().As(out var hint)).At(Anchor.Top, 0, 145);
        // With no size of its own the box is only a point from which the hint hangs.
        hints.Size = Vector2.Zero;
        return Kit.Box(Kit.Picture("fight/deck").Fill(new Insets(-4, 0, -4, -7)), readings, rage, action, track, hints)
            .Named("Deck")
            .Height(226)
            .Across(Anchor.Bottom)
            .Add(
                new FightMinigameView
                {
                    Enabled = false,
                    Track = track,
                    rageEnergy = rage,
                    RageIndicator = rageText,
                    rageCooldownText = countdown,
                    ActionButton = action,
                    buttonIcon = icon,
                    buttonAttackIcon = Sprite.Named("icons/fight"),
                    buttonDefendIcon = Sprite.Named("fight/shield"),
                    buttonFrenzyIcon = Sprite.Named("fight/rage"),
                    playerAttackText = crewPower,
                    enemyAttackText = enemyPower,
                    peopleDamageText = toEnemy,
                    enemyDamageText = toCrew,
                    BeginPrompt = begin.Object,
                    popup = hint,
                    Shaker = shaker,
                }
            );
    }

    /// <summary>
    /// Both sides share this pill; only the number is passed out, because ShowSides rewrites
    /// nothing else in it.
    /// </summary>
    private static RectObject Power(out Label number) =>
        Kit.Pill(Kit.Icon("icons/fight", 18), Kit.Label(Theme.Number).OneLine().As(out number))
            .Pad(8, 0)
            .Gap(3)
            .MinSize()
            .Height(26);
}
