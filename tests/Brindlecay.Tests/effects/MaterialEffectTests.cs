/*
 * Checks effects that change how a picture is drawn through its material. Each test puts an image
 * or sprite in the scene, adds one effect to the same object, drives it and reads shader values
 * back from the material. Some also check what is left afterwards: the picture regains the very
 * material it had, or none, and a material shared with others keeps its values.
 */
namespace Brindlecay.Tests;

public sealed class MaterialEffectTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_flash_grows_holds_white_fades_and_gives_the_picture_its_material_back(int speed)
    {
        var image = NewImage();
        var own = image.Material = new Material(GenieEffect.ShaderName);
        var flash = image.Object.Add(
            new FXColorOverlay
            {
                ForceShader = Shader.Named(Shader.General),
                DurationStart = 0.2f,
                RevertAfter = 0.5f,
                RevertDuration = 0.3f,
                Speed = speed,
            }
        );
        flash.EnableAndSetAlmostWhite();

        // The steps add up: at 60 frames a second and a Speed of 1 the checks fall at 0.1, 0.3 and
        // 0.65 seconds, the last halfway through the 0.3-second fade that begins at 0.5. A Speed
        // of 2 needs twice the frames, so it lengthens the flash.
        foreach (var (frames, tint) in new[] { (6, 0.4), (12, 1), (21, 0.5) })
        {
            game.Step(frames * speed);
            Assert.Equal(tint, image.Material!.GetColor("_ColorOverlay").R, 0.01);
        }
        game.Step(9 * speed + 1);
        Assert.False(flash.Enabled);
        Assert.Same(own, image.Material);
    }

    [Fact]
    public void Brightening_a_sprite_leaves_those_that_shared_its_material_alone()
    {
        var shared = new Material();
        var sprite = game.App.Scene.AddChild(new SceneObject()).Add(new SpriteRenderer { Material = shared });
        var effect = sprite.Object.Add(new FXBrightness { Brightness = 2 });

        effect.Blinking = true;
        game.Step();

        // The shared material still reads 1, so the sprite must have been given one of its own.
        Assert.Equal((2, 1), (sprite.Material!.GetFloat("_Brightness"), shared.GetFloat("_Brightness")));
        Assert.True(sprite.Material.IsKeywordEnabled("BRIGHTNESS_FADE"));
    }

    [Fact]
    public void A_scroll_uses_the_shader_of_its_blend_and_takes_it_off_again()
    {
        var image = NewImage();
        var scroll = image.Object.Add(new FXScrollTexture { BlendType = FXTexture.ShaderBlendType.AlphaBlend });
        scroll.SetSettings(0, 3);
        Assert.Equal(
            ("Quorvane/Sprite Move/AlphaBlend", 3),
            (image.Material!.Shader.Id, image.Material.GetFloat("_SpeedY"))
        );

        scroll.Enabled = false;

        // The image had no material before the scroll, so it goes back to having none.
        Assert.Null(image.Material);
    }

    [Fact]
    public void The_round_mask_takes_half_its_duration_and_can_be_played_again()
    {
        var image = NewImage();
        var mask = image.Object.Add(new FXImageMask { PlayOnEnable = false });
        var finishes = 0;
        mask.OnFinish += () => finishes++;

        for (var run = 1; run <= 2; run++)
        {
            // The second pass starts with the image and mask still disabled by the first, so Play
            // has to work from that state.
            mask.Play();
            game.Step(15);
            Assert.InRange(image.Material!.GetFloat("_Scale"), 7, 8);
            game.Step(17);
            Assert.Equal((run, false, false), (finishes, image.Enabled, image.Object.Get<Mask>()!.Enabled));
        }
    }

    [Fact]
    public void The_genie_aims_in_viewport_coordinates_and_can_arrive_at_once()
    {
        var genie = NewImage().Object.Add(new GenieEffect());
        var corner = new SceneObject { LocalPosition = Camera.Main.VisibleRect.Max };

        // The far corner of the camera's view must become (1, 1), with progress at 1 before any
        // frame is stepped.
        genie.AnimateToTarget(corner, 1, 0, 0);

        Assert.True(Vector4.Distance(new(1, 1, 0, 0), genie.graphic.Material!.GetVector("_Target")) < 0.001f);
        Assert.Equal(1, genie.graphic.Material.GetFloat("_Progress"));
    }

    private Image NewImage() => game.App.Scene.AddChild(new RectObject()).Add(new Image());
}
