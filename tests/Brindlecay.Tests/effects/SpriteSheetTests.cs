/*
 * Plays a grid of eight sprite frames and checks which ones come up and whether the picture ends
 * hidden. The constructor builds the sheet on a sprite in the scene, and each test starts one kind
 * of play. The frame index is read from the picture's material as the game steps, with FramesShown
 * reducing a run to its changes of frame.
 */
namespace Brindlecay.Tests;

public sealed class SpriteSheetTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();
    private readonly SpriteRenderer picture;
    private readonly SpriteSheetObject sheet;

    public SpriteSheetTests()
    {
        picture = game.App.Scene.AddChild(new SceneObject()).Add(new SpriteRenderer());
        sheet = picture.Object.Add(new SpriteSheetObject { shader = Shader.Named(SheetPlayer.SHADER_NAME) });
        sheet.SetSettings(4, 2, 0, 20, 8, Sprite.Named("effects/puff"));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_single_play_ends_hidden_after_the_last_frame_of_the_grid()
    {
        // Four columns by two rows make eight cells, each a quarter by a half; the end frame is
        // one past the last shown.
        Assert.Equal((8, new Vector2(0.25f, 0.5f)), (sheet.EndFrame, picture.Object.LocalScale));
        sheet.PlayOnce(hideOnEnd: true);

        game.Step(56);
        Assert.Equal((7, true), (picture.Material!.GetInt("_FrameIndex"), picture.Enabled));
        game.Step();
        Assert.False(picture.Enabled);

        sheet.PlayOnce(hideOnEnd: true);
        Assert.Equal((0, true), (picture.Material.GetInt("_FrameIndex"), picture.Enabled));
    }

    [Fact]
    public void A_custom_play_makes_its_passes_and_rests_on_the_first_frame()
    {
        sheet.SetFramesLimits(0, 3);
        sheet.PlayCustomIterations(2);

        Assert.Equal([0, 1, 2, 0, 1, 2, 0], FramesShown());
        Assert.True(picture.Enabled);
    }

    [Fact]
    public void A_sequence_follows_its_list_and_stays_hidden_whatever_frame_it_rests_on()
    {
        sheet.SetSequences("4,5.6");
        sheet.Refresh();
        sheet.CustomIteration = 2;
        sheet.PlaySequences(hideOnEnd: true);

        // The comma and the point both separate frames. The closing 4 is the resting frame, which
        // the material holds even while the picture is hidden.
        Assert.Equal([4, 5, 6, 4, 5, 6, 4], FramesShown());
        Assert.False(picture.Enabled);
    }

    private List<int> FramesShown()
    {
        List<int> shown = [];
        for (var i = 0; i < 120; i++)
        {
            game.Step();
            // Only changes are kept; -1 matches no frame index, so the first frame is recorded
            // too.
            if (picture.Material!.GetInt("_FrameIndex") is var frame && frame != shown.LastOrDefault(-1))
                shown.Add(frame);
        }
        return shown;
    }
}
