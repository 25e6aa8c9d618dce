/*
 * Builds the chest stage and the clips that play on it. Build lays out the objects, hands them to
 * the manager, then adds the clips and the click handlers, which need the finished manager. The
 * clips move the chest through small local setters and report back through ChestRootEventListener:
 * the end of the landing may open a waiting chest, and the end of the outro closes the screen.
 * ShowModel and ShowButtons are how the browsing code changes what stands on the stage.
 */
namespace Brindlecay.Popup;

public sealed partial class FXChestsManager
{
    /// <summary>
    /// These names are the keys by which clips are restarted, and TryToSkipAnimation and IsLeaving
    /// compare them with the clip being played.
    /// </summary>
    private const string Appear = "Chest_SimpleAppear";
    private const string Openning = "Chest_Openning";
    private const string Disappear = "Chest_Disappear";
    private const string ScrollLeft = "Chest_ScrollLeft";
    private const string ScrollRight = "Chest_ScrollRight";

    /// <summary>
    /// Set by ShowModel and read by clip events while they play, so the clips can be built once and
    /// still suit whichever chest is shown. It is null while no chest is on the stage.
    /// </summary>
    private ChestType? shownType;

    public required ClipPlayer Player { get; init; }

    /// <summary>Where rewards fly from.</summary>
    public required SceneObject chestTarget { get; init; }
    public required Image Model { get; init; }
    public required Label ChestTitle { get; init; }
    public required Label ChestOriginLabel { get; init; }
    public required Label LabelChestCounter { get; init; }
    public required SceneObject GridRewardIcons { get; init; }
    public required Button OpenButton { get; init; }
    public required Button ClaimButton { get; init; }
    public required Button PurchaseButton { get; init; }
    /// <summary>
    /// The two browsing arrows, which ShowButtons switches together.
    /// </summary>
    public required Button[] buttons { get; init; }

    internal static FXChestsManager Build()
    {
        var model = Kit.Icon(size: 200).Named("Chest").At(Anchor.Bottom);
        var rays = Kit.Icon("ui/rays", 420).Tint(Theme.Gold).On(Anchor.Center, 0, 80);
        var burst = Kit.Box()
            .On(Anchor.Center, 0, 90)
            .Add(
                new ParticleEmitter
                {
                    Sprite = Sprite.Named("ui/sparkle"),
                    PlayOnActivation = false,
                    Lifetime = (0.8f, 1.5f),
                    Speed = (160, 420),
                    Direction = (45, 135),
                    Size = (10, 26),
                    Spin = (-200, 200),
                    Gravity = new(0, -420),
                    StartColor = Theme.Gold,
                    EndColor = Theme.Ember.WithAlpha(0),
                }
            );
        var flash = Kit.Icon("ui/glow", 520).On(Anchor.Center, 0, 90);
        var stand = Kit.Box(rays, model, flash, burst).Size(0).On(Anchor.Bottom, 0, 170);
        var (previous, next) = (Arrow("ui/arrow_left", -140), Arrow("ui/arrow_right", 140));
        // The purchase and claim buttons start hidden. An offer brings up the first and the
        // laid-out rewards the second, while ShowButtons handles only the open button and the
        // arrows.
        var root = Kit.Box(
                stand,
                Kit.Column(Kit.Label(Theme.Huge).OneLine().As(out var title), Kit.Label(Theme.Light).As(out var origin))
                    .Gap(2)
                    // Narrow enough to keep clear of the close button, and of a hand that points at it.
                    .Width(230)
                    .At(Anchor.Top, 0, -GameScreen.HudHeight - 40),
                Kit.Grid(RewardsPerRow, 74, 88).Named("Rewards").At(Anchor.Top, 0, -150).As(out var grid),
                Kit.Label(Theme.Caption).On(Anchor.Bottom, 0, 158).As(out var counter),
                previous,
                next,
                Kit.Column(
                        Kit.Button(null, Tone.Gem).Named("BuyChest").Hidden().As(out var purchase),
                        Kit.Button().Named("OpenChest").As(out var open),
                        Kit.Button("chest_claim", Tone.Gold).Hidden().PopIn().As(out var claim)
                    )
                    .Width(180)
                    .On(Anchor.Bottom, 0, 86)
            )
            .Fill();
        // The player runs at SPEED_MULTIPLIER, so times inside the clips are not real seconds: at
        // 1.2 the opening clip of 2.6 lasts about 2.17 seconds. The delays in the manager are real
        // seconds and must be converted when a clip is retimed.
        var manager = root.Add(
            new FXChestsManager
            {
                Player = root.Add(new ClipPlayer { Speed = SPEED_MULTIPLIER }),
                chestTarget = burst.Object,
                Model = model,
                ChestTitle = title,
                ChestOriginLabel = origin,
                LabelChestCounter = counter,
                GridRewardIcons = grid.Object,
                OpenButton = open,
                ClaimButton = claim,
                PurchaseButton = purchase,
                buttons = [previous, next],
            }
        );
        // The listener needs the manager, and the clips need the listener for their events, so
        // this can only follow the manager's creation.
        manager.AddClips(root.Add(new ChestRootEventListener { m_FxManager = manager }), rays, flash, burst);
        open.OnClick(manager.Open);
        claim.OnClick(manager.Claim);
        purchase.OnClick(manager.PurchaseInPlace);
        previous.OnClick(manager.Prev);
        next.OnClick(manager.Next);
        return manager;

        static Button Arrow(string sprite, float x) => Kit.IconButton(sprite, Tone.Wood).On(Anchor.Bottom, x, 250);
    }

    /// <summary>
    /// Each clip is registered once under its name and restarted later. Whatever differs between
    /// chests has to be read inside an event or a setter, not here.
    /// </summary>
    private void AddClips(ChestRootEventListener events, Image rays, Image flash, ParticleEmitter burst)
    {
        var chest = Model.Rect;
        // The chest drops from 420 above and lands at 0.35, stretched until just before, flattest
        // at 0.42 and back in shape at 0.7. Only then does the end event look for a handed-in
        // chest, so that one does not open in mid-air.
        Player.Add(
            Still(Appear, 0.7f)
                .TrackVector(Place, (0, new Vector2(0, 420)), (0.35f, Vector2.Zero, Ease.InQuad))
                .TrackVector(
                    Squash,
                    (0, new Vector2(0.9f, 1.1f)),
                    (0.33f, new Vector2(0.9f, 1.1f)),
                    (0.42f, new Vector2(1.18f, 0.8f)),
                    (0.7f, Vector2.One, Ease.OutBack)
                )
                .Event(0.35f, () => Audio.Play(shownType is null ? "" : "Chest Land"))
                .OnEnd(events.OnEndIntro)
        );
        // Going to the next chest sends the old one out to the left and brings the new one in from
        // the right; the other clip mirrors this.
        Player.Add(Swipe(ScrollLeft, -320)).Add(Swipe(ScrollRight, 320));
        // The end of this clip is what closes the screen, by way of OnEndOutro and CloseEnd.
        // Without that event the popup would stay open with an empty stage.
        Player.Add(Still(Disappear, 0.2f).Scale(chest, (0, 1), (0.2f, 0, Ease.InBack)).OnEnd(events.OnEndOutro));

        // It rattles harder and harder, crouches, and bursts.
        Player.Add(
            new Clip(Openning, 2.6f)
                .TrackVector(
                    Place,
                    (0, Vector2.Zero),
                    (1.15f, Vector2.Zero),
                    (1.3f, new Vector2(0, 46), Ease.OutQuad),
                    (1.55f, Vector2.Zero, Ease.InQuad)
                )
                .Rotate(
                    chest,
                    (0, 0),
                    (0.12f, 3),
                    (0.26f, -4),
                    (0.38f, 5),
                    (0.5f, -6),
                    (0.6f, 8),
                    (0.7f, -9),
                    (0.8f, 10),
                    (0.9f, -8),
                    (1, 0)
                )
                .TrackVector(
                    Squash,
                    (0.85f, Vector2.One),
                    (1.13f, new Vector2(1.22f, 0.74f)),
                    (1.25f, new Vector2(0.88f, 1.2f)),
                    (1.55f, new Vector2(1.08f, 0.92f)),
                    (1.8f, Vector2.One)
                )
                .Scale(rays.Object, (1.15f, 0), (1.6f, 1, Ease.OutBack))
                .Rotate(rays.Object, (1.15f, 0), (2.6f, -70, Ease.OutQuad))
                .Track(Flash, (0.3f, 0), (1.13f, 0.25f, Ease.InQuad), (1.2f, 1), (1.7f, 0, Ease.OutQuad))
                .Event(1, events.OpenChestSound)
                .Event(1.18f, () => Model.Sprite = shownType?.OpenIcon ?? Model.Sprite)
                .Event(1.18f, () => burst.Emit(46))
        );

        // Positions are relative to the stand, and zero is the chest's resting place.
        void Place(Vector2 position) => chest.AnchoredPosition = position;

        void Squash(Vector2 scale) => chest.LocalScale = scale;

        void Flash(float alpha) => flash.Alpha = alpha;

        // Starts a clip with the rays shrunk to nothing, the chest upright and the flash dark. The
        // opening clip changes all three, so whatever plays after it must not inherit a
        // half-finished state.
        Clip Still(string name, float seconds) =>
            new Clip(name, seconds).Scale(rays.Object, (0, 0)).Rotate(chest, (0, 0)).Track(Flash, (0, 0));

        // Resets the scale because browsing may cut a landing short while the chest is squashed.
        // Between 0.22 and 0.221 the chest jumps from one side to the other, too quickly to be
        // seen crossing the stage; RefreshChestAfter changes the picture at about that moment.
        Clip Swipe(string name, float x) =>
            Still(name, 0.45f)
                .Scale(chest, (0, 1))
                .TrackVector(
                    Place,
                    (0, Vector2.Zero),
                    (0.22f, new Vector2(x, 0)),
                    (0.221f, new Vector2(-x, 0)),
                    (0.45f, Vector2.Zero, Ease.OutCubic)
                );
    }

    /// <summary>
    /// A null type, or one without a big icon, falls back to the picture for no chest. The button
    /// text is a translation key, whereas the title must already be translated.
    /// </summary>
    private void ShowModel(ChestType? type, string title, UITranslationLabel button)
    {
        shownType = type;
        Model.Sprite = type?.BigIcon ?? Sprite.Named("chests/none");
        ChestTitle.Text = title;
        OpenButton.Caption.Text = TranslationProvider.Text(button);
    }

    /// <summary>
    /// Touches neither the purchase nor the claim button; their callers switch those themselves.
    /// </summary>
    private void ShowButtons(bool open, bool browse)
    {
        OpenButton.Object.SetActive(open);
        foreach (var arrow in buttons)
            arrow.Object.SetActive(browse);
    }
}
