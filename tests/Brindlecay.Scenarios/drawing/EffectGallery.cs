/*
 * Builds screens of samples for DrawingScenario to picture. Build fills a grid through Cell, which
 * puts a caption under each sample, and the small factories below supply the gems, puffs and
 * ripples that the effects are put on. Each factory call returns a new object, so an effect or
 * material on one sample leaves the others alone. Iris is a separate screen with a higher order,
 * 1001 against 1000, so it can cover the grid.
 */
namespace Brindlecay.Scenarios;

/// <summary>A screen with a sample of every shader, of sprite sheets and of particles.</summary>
public static class EffectGallery
{
    private const float Side = 64;

    /// <summary>
    /// Gems show the shader properties and the colour effects, puffs the sprite sheets, and ripples
    /// the scrolling textures. The Mask cell needs a gem of 90 in a porthole of 64, since a gem
    /// that fits would show no cut edge.
    /// </summary>
    public static Canvas Build() =>
        Kit.Screen(
            "Effects",
            1000,
            Kit.Solid(Theme.Paper).Fill(),
            Kit.Grid(
                    4,
                    80,
                    92,
                    Cell("Plain", Gem()),
                    Cell("Grey", Gem(ShaderUtil.GRAYSCALIFY, 1)),
                    Cell("Hue", Gem(ShaderUtil.HUE, 0.6f)),
                    Cell("Glow", Gem(ShaderUtil.DIFFUSE, 1.8f)),
                    Cell("Cut off", Gem("_VerticalCutoff", 0.4f)),
                    Cell("Blink", Gem().Having(new FXBrightness { ForceShader = General, Blinking = true })),
                    Cell("Flash", Gem().Having(Flash())),
                    Cell("Genie", Gem().Having(new GenieEffect())),
                    Cell("Silhouette", GemDrawnWith("Silhouette")),
                    Cell("Blueprint", GemDrawnWith("Sprite Blueprint")),
                    Cell("Sheet", Puff().Having(Loop())),
                    Cell("Frame 2", Puff().Having(Frame(2))),
                    Cell("Frame 5", Puff().Having(Frame(5))),
                    Cell("Particles", Kit.Box().Size(Side).Having(Sparkles())),
                    Cell("Scroll", Ripples().Having(new FXScrollTexture { SpeedX = 0.2f })),
                    Cell(
                        "Blend",
                        Ripples().Having(new FXScrollTexture { BlendType = FXTexture.ShaderBlendType.AlphaBlend })
                    ),
                    Cell("Parallax", Ripples().Having(new FXParalaxScroll { TileB = 2, _ColorB = Theme.Pine })),
                    Cell("Mask", Kit.Porthole(Side, Theme.Sea, Gem().Size(90).At(Anchor.Center))),
                    Cell(
                        "Nested",
                        Kit.Window(Theme.Sand, Kit.Porthole(Side, Theme.Sea, Gem()).At(Anchor.Center, 20)).Size(Side)
                    )
                )
                .Across(Anchor.Top, -20, 12)
        );

    /// <summary>A curtain that the round transition closes over the screen.</summary>
    public static Canvas Iris() =>
        Kit.Screen(
            "Iris",
            1001,
            Kit.Solid(Theme.Ink)
                .Fill()
                .Having(new FXImageMask { Duration = 2 })
                .With(Kit.Picture("ui/rays").Size(700).At(Anchor.Center))
        );

    /// <summary>
    /// Makes a new emitter on each call, because WorldGallery puts one on its map as well. The end
    /// colour has no alpha, so particles fade out instead of vanishing at full strength.
    /// </summary>
    public static ParticleEmitter Sparkles() =>
        new()
        {
            Sprite = Sprite.Named("ui/sparkle"),
            Rate = 25,
            Size = (12, 20),
            Spin = (-90, 90),
            StartColor = Theme.Gold,
            EndColor = Theme.Ember.WithAlpha(0),
        };

    private static Shader General => Shader.Named(Shader.General);

    /// <summary>
    /// Draws the gem with a shader chosen by name, where the overload with a property keeps the
    /// default material and changes one value in it.
    /// </summary>
    private static Image GemDrawnWith(string shader)
    {
        var gem = Gem();
        gem.Material = new Material(shader);
        return gem;
    }

    /// <summary>
    /// The caption is also the object's name, by which a scenario can find the cell.
    /// </summary>
    private static RectObject Cell(string name, ISceneNode sample) =>
        Kit.Column(sample, Kit.Label(Theme.Strong).Showing(name)).Gap(4).Align(Anchor.Top).Named(name);

    private static Image Gem() => Kit.Icon("icons/gem", Side);

    /// <summary>
    /// The gem gets its own material before the value is set, so that the value cannot reach
    /// another cell.
    /// </summary>
    private static Image Gem(string property, float value)
    {
        var gem = Gem();
        gem.Material = new Material();
        gem.Material.SetFloat(property, value);
        return gem;
    }

    /// <summary>
    /// The sheet samples all use this picture, so Loop and Frame must agree on its two rows.
    /// </summary>
    private static Image Puff() => Kit.Picture("effects/puff").Size(Side);

    private static Image Ripples() => Kit.Picture("effects/ripples");

    private static FXColorOverlay Flash() => new() { ForceShader = General, TintColor = new(0.4f, 0.4f, 0.4f, 0) };

    private static SpriteSheetObject Loop() => new() { shader = Shader.Named(SheetPlayer.SHADER_NAME), Rows = 2 };

    /// <summary>
    /// Holds the sheet on one frame, where Loop plays it. Build asks for frames 2 and 5 to show
    /// that the index picks different parts of the picture.
    /// </summary>
    private static FXSpriteSheet Frame(int index) => new() { Rows = 2, FrameIndex = index };
}
