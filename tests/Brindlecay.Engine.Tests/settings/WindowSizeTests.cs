/*
 * Checks how a window size is carried from one run to the next and made to suit the screen. The
 * first tests go through the stored settings, by way of quit hooks, restarts or a hand-written
 * settings.json; the last calls Fit alone, with no application started.
 */
namespace Brindlecay.Engine.Tests;

public sealed class WindowSizeTests : EngineTest
{
    [Fact]
    public void A_size_remembered_before_quitting_is_there_at_the_next_start()
    {
        Start();
        Assert.Null(WindowSize.Remembered());
        WindowSize.Remember(900, 700);
        WindowSize.Remember(1280, 720);
        App.RunQuitHooks();

        // Asked for by folder before the next Start, so the size has to be found there without a
        // new run.
        Assert.Equal((1280, 720), WindowSize.Remembered(Folder));
        Start();
        Assert.Equal((1280, 720), WindowSize.Remembered());
    }

    [Theory]
    [InlineData("{ \"Integers\": { \"WindowWidth\": 800 } }")]
    [InlineData("{ \"Integers\": { \"WindowWidth\": 0, \"WindowHeight\": 600 } }")]
    [InlineData("{ \"Integers\": { \"WindowWidth\": -5, \"WindowHeight\": -5 } }")]
    public void A_size_that_no_window_could_have_is_none(string text)
    {
        File.WriteAllText(Path.Combine(Folder, "settings.json"), text);
        Start();
        Assert.Null(WindowSize.Remembered());
    }

    [Fact]
    public void A_size_that_cannot_be_a_window_is_not_remembered()
    {
        Start();
        WindowSize.Remember(800, 600);
        WindowSize.Remember(0, 0);
        Assert.Equal((800, 600), WindowSize.Remembered());
    }

    /// <summary>
    /// A size is cut to the room, 2560 by 1440 becoming 1920 by 1080, and raised to the least, 100
    /// by 100 becoming 187 by 333. A room of 0 by 0 sets no limit.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080, 1280, 720)]
    [InlineData(2560, 1440, 1920, 1080, 1920, 1080)]
    [InlineData(100, 100, 1920, 1080, 187, 333)]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    public void A_remembered_size_is_fitted_to_the_screen_and_the_least_window(
        int width,
        int height,
        int roomWidth,
        int roomHeight,
        int fittedWidth,
        int fittedHeight
    ) =>
        Assert.Equal((fittedWidth, fittedHeight), WindowSize.Fit((width, height), (roomWidth, roomHeight), (187, 333)));
}
