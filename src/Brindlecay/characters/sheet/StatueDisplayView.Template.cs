/*
 * Builds the sheet and connects its parts. Build makes the two pages and the row of actions, then
 * hands the skill page and the tap effect to BuildLevelUp, and creates the view last, when
 * everything it refers to exists. Only then can the clicks and the level-up's start and end be
 * tied to the view's methods. Texts and visibility that depend on the survivor are left to
 * RefreshView.
 */
namespace Brindlecay.Popup;

public sealed partial class StatueDisplayView
{
    private const float TapSize = 120;

    /// <summary>
    /// How far left of the card's corner the tutorial's hand reaches when it taps the popup's close button, as it does
    /// right after a level-up. The energy cap stands clear of it.
    /// </summary>
    private const float CloseHandReach = 26;

    /// <summary>Quick out of nothing, settling gently at full size.</summary>
    private static readonly Curve Spring = new(new Keyframe(0, 0, 0, 3), new Keyframe(1, 1));

    public required StatuePopupLevelUp FxLevelUp { get; init; }
    public required CharacterSkillDisplay CharacterSkillDisplay { get; init; }
    public required CharacterInfoDisplay CharacterInfoDisplay { get; init; }
    public required CharacterItemView CharacterItemView { get; init; }
    public required CharacterSkinSelectorView m_SkinSelectorView { get; init; }
    public required CharacterUpgradeButtonView upgradeButtonView { get; init; }
    public required Button InfoButton { get; init; }
    public required Button SearchButton { get; init; }
    public required Label energyText { get; init; }

    /// <summary>Stands in for the main button while shards are short.</summary>
    public required SceneObject shardHint { get; init; }

    /// <summary>Names the place the search button leads to, where more shards are found.</summary>
    public required Label shardHintText { get; init; }

    /// <summary>Shown only for a survivor who has been seen.</summary>
    public required SceneObject[] UnknownToggle { get; init; }

    internal static StatueDisplayView Build()
    {
        // Shared by both pages, so that they take up the same place. The 31 at the top keeps them
        // below the row with the name and energy, which is 26 high.
        var page = new Insets(10, 31, 10, 6);
        // The info page starts hidden, in step with showInfo, which starts as false.
        var pages = Kit.Box(
            Kit.Row(
                    Kit.Label(Theme.Heading).OneLine().Align(Anchor.Left).Flex().As(out var name),
                    Kit.Icon("icons/energy", 20),
                    Kit.Label(Theme.Strong with { LineHeight = 1 }).OneLine().As(out var energy)
                )
                .Gap(2)
                .Height(26)
                .Pad(new Insets(0, 0, CloseHandReach, 0))
                .Across(Anchor.Top, -3, margin: 10),
            CharacterSkillDisplay.Build().Fill(page).As(out var skills),
            CharacterInfoDisplay.Build().Fill(page).Hidden().As(out var info)
        );
        var switcher = DisplaySwitcher.Frame(pages).Fill(new Insets(2, 2, 2, 2 + Theme.Lip));

        // The price label is left blank here and written by RefreshView.
        var upgrade = Kit.ButtonOf(
                Tone.Green,
                Kit.Icon("ui/upgrade", 20),
                Kit.Label(Theme.Caption).OneLine().As(out var price)
            )
            .Named("Upgrade")
            .Small()
            .Width(146)
            .On(Anchor.Center)
            .Group(out var upgradeGroup);
        // The hint, the upgrade button and the tap effect are stacked in one box, so the row keeps
        // its shape when RefreshView swaps the button for the hint.
        var actions = Kit.Row(
                CharacterItemView.Build().As(out var tool),
                Kit.Box(Kit.Label(Theme.Tiny).Fill().As(out var hint), upgrade, TouchFX.Build(TapSize, out var tap))
                    .Height(Theme.SmallButtonHeight)
                    .Flex(),
                Kit.IconButton("band/search", Tone.Blue, 31).Named("Search").As(out var search),
                Kit.IconButton("ui/info", Tone.Blue, 31).Named("ToggleInfo").As(out var infoButton)
            )
            .Gap(6);

        // Only the skill page's portrait gets the skin hint and the selector, and it is also the
        // picture handed to the base view. The info page's portrait only shows.
        var portrait = skills.Portrait;
        portrait.With(Kit.Icon("band/change_skin", 22).On(Anchor.BottomRight, -9, 10).As(out var skinHint));
        var root = Kit.Column(Kit.Box(switcher).Backed("ui/card").Height(180), actions).Named("Sheet").Gap(5);
        var levelUp = root.Add(BuildLevelUp(skills, tap));
        // The two effect groups are components as well, so they are added to the sheet's root
        // beside the level-up that refers to them.
        root.Add(levelUp.colorOverlays);
        root.Add(levelUp.tweenBaseGroup);
        // UnknownToggle holds the parent of the unequip button, which is the whole tool corner.
        // Hiding that for an unseen survivor covers both buttons without disturbing the choice
        // between them that CharacterItemView makes.
        var view = new StatueDisplayView
        {
            DisplayedItemImage = portrait.Picture,
            DisplayedItemNameText = name,
            MainButton = upgrade,
            MainButtonCanvas = upgradeGroup,
            MainButtonText = price,
            ButtonTransform = upgrade.Object,
            m_DisplaySwitcher = switcher,
            FxLevelUp = levelUp,
            CharacterSkillDisplay = skills,
            CharacterInfoDisplay = info,
            CharacterItemView = tool,
            m_SkinSelectorView = portrait.Object.Add(
                new CharacterSkinSelectorView { CharacterImage = portrait.Picture, Hint = skinHint.Object }
            ),
            upgradeButtonView = CharacterUpgradeButtonView.On(upgrade),
            InfoButton = infoButton,
            SearchButton = search,
            energyText = energy,
            shardHint = hint.Object,
            shardHintText = hint,
            UnknownToggle = [infoButton.Object, tool.UnequipButton.Object.Parent!],
        };
        // These two ties let the view lock its buttons and hold back refreshes while the
        // presentation runs, and release them afterwards. Without the second, the sheet would stay
        // locked.
        levelUp.OnActivate += view.OnPresentationStart;
        levelUp.OnEndFX += view.OnPresentationEnd;
        infoButton.OnClick(view.OnInfoClick);
        search.OnClick(view.Search);
        // Connected here and not in CharacterItemView.Build because the dialog is requested with
        // the sheet's current survivor, which the item view does not keep.
        tool.UnequipButton.OnClick(view.UnequipClick);
        return root.Add(view);
    }

    /// <summary>
    /// Makes the effects of a level-up inside the skill page's portrait. They can be seen only
    /// while that page is open, which is why OnMainButtonClick switches to it before upgrading.
    /// </summary>
    private static StatuePopupLevelUp BuildLevelUp(CharacterSkillDisplay skills, FXTweenSpriteFrame tap)
    {
        var window = skills.Portrait.Backdrop;
        var rays = Kit.Icon("ui/rays", 190).Tint(Theme.Gold).On(Anchor.Center).Hidden();
        rays.Object.SetParent(window.Object);
        // As the first child of the window the rays are drawn before the picture, and so appear
        // behind the survivor.
        rays.Object.SetAsFirstSibling();
        // The level and the numbers change when the presentation ends; until then this says what is under way.
        var rising = Kit.Label("sheet_levelling_up", Theme.Banner).OneLine().On(Anchor.Bottom, 0, 26).Hidden();
        window.With(rising);
        // The rays grow and fade in at once, while the text only grows.
        FXTweenBase[] raysAppear =
        [
            rays.Object.Add(PopIn()),
            rays.Object.Add(new FXTweenFade { Duration = 0.5f }),
            rising.Object.Add(PopIn()),
        ];

        // The sparks come from a strip as wide as the portrait, so a change of SheetPortrait.Width
        // carries over to them.
        var sparks = Kit.Box()
            .On(Anchor.Bottom)
            .Hidden()
            .Having(
                new ParticleEmitter
                {
                    Sprite = Sprite.Named("ui/sparkle"),
                    Rate = 16,
                    ShapeScale = new Vector2(SheetPortrait.Width, 10),
                    Direction = (80, 100),
                    Speed = (60, 110),
                    Size = (8, 16),
                    Lifetime = (0.8f, 1.3f),
                }
            );
        window.With(sparks);

        var shard = skills.ShardCost.BarIcon!;
        // The icon gets its own material before the flash is put on it, so that other pictures do
        // not light up with it.
        shard.OwnMaterial();
        // Starts disabled, so that adding it to the icon does not set it off while the sheet is
        // being built.
        var flash = new FXColorOverlay
        {
            Enabled = false,
            DurationStart = 0.15f,
            RevertAfter = 0.3f,
            RevertDuration = 0.3f,
        };
        // ObjectsToEnable lists the three objects built hidden above. Another effect that starts
        // hidden belongs in that list too.
        var levelUp = new StatuePopupLevelUp
        {
            currentData = skills,
            ShardLevelUpIcon = shard.Object.Add(flash),
            colorOverlays = new FXGroupHelper { colorOverlaysOnlyInitialize = [flash] },
            tweenBaseGroup = new FXTweenBaseGroup { fxTweenBase = [.. raysAppear] },
            m_TouchFX = tap,
            ObjectsToEnable = [rays.Object, sparks, rising.Object],
        };

        // The turn is relative, so each level-up goes on from the angle at which the last one left
        // the rays.
        levelUp.OnActivate += () => rays.Object.TweenRotation(-180, 4).Relative().WithEase(Ease.InQuad);
        return levelUp;

        // Makes a new tween at each call, since the rays and the text each need a component of
        // their own. One curve for both axes keeps their proportions.
        static FXTweenScale PopIn() =>
            new()
            {
                CurveX = Spring,
                CurveY = Spring,
                Duration = 0.35f,
            };
    }
}
