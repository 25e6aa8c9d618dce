namespace Brindlecay.Tests;

/// <summary>Watches a sprite sheet effect frame by frame.</summary>
internal static class SheetPlayback
{
    /// <summary>The frames the sheet shows over the coming steps; −1 is hidden.</summary>
    public static List<int> FramesOver(TestGame game, FXSpriteSheet sheet, int steps)
    {
        List<int> shown = [];
        for (var step = 0; step < steps; step++)
        {
            game.Step();
            shown.Add(sheet.FrameIndex);
        }
        return shown;
    }

    /// <summary>Each of the eight frames came in order, once through, and the sheet is hidden at the end.</summary>
    public static void AssertPlayedOnce(List<int> shown)
    {
        var frames = shown.Where(frame => frame >= 0).ToList();
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], frames.Distinct());
        Assert.Equal(frames.Order(), frames);
        Assert.Equal(-1, shown[^1]);
    }
}
