/*
 * Lays out the HUD in windows of several sizes and compares the screen boxes of its counters,
 * icons and numbers. Each test sets the window and the amounts, runs the game for two seconds so
 * that layout and counting settle, and then measures. Problems are gathered as sentences and
 * asserted once at the end, so one failure lists everything that is wrong. OnScreen turns scene
 * objects into screen boxes, and Scale links a label's own units to those pixels.
 */
namespace Brindlecay.Tests;

/// <summary>The counters along the top keep apart, and their numbers inside them, whatever the window.</summary>
public sealed class HudLayoutTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(375, 667)]
    [InlineData(750, 1334)]
    [InlineData(1280, 720)]
    [InlineData(187, 333)]
    [InlineData(2560, 1440)]
    public void Counters_and_their_icons_and_numbers_never_overlap(int width, int height)
    {
        game.App.Graphics.Letterbox = new(width, height);
        // The widest numbers that the counters show.
        foreach (
            var (id, amount) in (ReadOnlySpan<(string, int)>)
                [("wood", 999), ("stone", 88_888), ("metal", 888), ("coin", 1_888_888), ("gem", 88_888)]
        )
            game.Get<ResourceSystem>().SetValue(game.Get<Resource>(id), amount);
        game.Run(2);

        var hud = game.Find<Hud>();
        var screen = new Rect(Vector2.Zero, Screen.Size);
        // The owner groups a counter with its own icon, which must overlap it; the name is only
        // for the messages.
        List<(string Owner, string Name, Rect Area)> pieces = [("level", "the level", OnScreen(hud.Experience.Object))];
        var faults = new List<string>();
        foreach (var counter in hud.Counters)
        {
            var (area, icon) = (OnScreen(counter.Object), OnScreen(counter.Icon));
            var text = counter.barView.DisplayText!;
            if (!Inside(area, icon))
                faults.Add($"the icon of {counter.data.Id} sticks out of its counter");
            // The drawn width is compared in the label's own units, where half a unit over is
            // allowed, but the overlap with the icon is tested on screen.
            if (text.DrawnSize.X > text.Rect.Width + 0.5f || OnScreen(text.Object).Overlaps(icon))
                faults.Add($"\"{text.Text}\" of {counter.data.Id} runs over its icon or out of its counter");
            pieces.Add((counter.data.Id, counter.data.Id, area));
            pieces.Add((counter.data.Id, $"the icon of {counter.data.Id}", icon));
        }
        foreach (var (owner, name, area) in pieces)
        {
            if (!Inside(screen, area))
                faults.Add($"{name} is off the screen");
            // The ordinal comparison reports each pair once and skips pieces of one owner. With
            // coin and gem, only coin's turn finds gem, since "gem" sorts after "coin".
            faults.AddRange(
                pieces
                    .Where(other => string.CompareOrdinal(other.Owner, owner) > 0 && other.Area.Overlaps(area))
                    .Select(other => $"{name} overlaps {other.Name}")
            );
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Every count up to 99,999, as far as the chapter goes, reads at the counter's full size and stands
    /// apart from its icon, in either language, with all five counters at their widest at once.
    /// </summary>
    [Theory]
    [InlineData(375, 667, SystemLanguage.English)]
    [InlineData(1280, 720, SystemLanguage.English)]
    [InlineData(375, 667, SystemLanguage.German)]
    [InlineData(1280, 720, SystemLanguage.German)]
    public void Counts_the_chapter_reaches_read_at_full_size_apart_from_their_icons(
        int width,
        int height,
        SystemLanguage language
    )
    {
        // In the label's units, so it is multiplied by Scale before being compared with the gap in
        // pixels.
        const float Apart = 2;
        game.App.Graphics.Letterbox = new(width, height);
        game.Get<Localization>().SetLanguage(language);
        var hud = game.Find<Hud>();
        var faults = new List<string>();
        foreach (var amount in (ReadOnlySpan<int>)[999, 1_070, 9_999, 44_444, 88_888, 99_999])
        {
            foreach (var counter in hud.Counters)
                game.Get<ResourceSystem>().SetValue(counter.data, amount);
            game.Run(2);
            foreach (var counter in hud.Counters)
            {
                var text = counter.barView.DisplayText!;
                // The number sits at the right of its label, so its left edge is the label's left
                // plus the unused width. With a label at 50 px, 100 units wide, 60 of them drawn,
                // at a scale of 0.5, the digits begin at 50 + 40 * 0.5 = 70 px; an icon ending at
                // 68 leaves a gap of 2.
                var gap =
                    OnScreen(text.Object).Min.X
                    + (text.Rect.Width - text.DrawnSize.X) * Scale(text)
                    - OnScreen(counter.Icon).Max.X;
                // A label drawn narrower than its preferred width has been shrunk to fit, which
                // this test does not allow.
                if (text.DrawnSize.X < text.PreferredWidth - 0.01f)
                    faults.Add($"\"{text.Text}\" of {counter.data.Id} is drawn smaller than the counter's size");
                if (gap < Apart * Scale(text))
                    faults.Add($"\"{text.Text}\" of {counter.data.Id} stands {gap:0.0} from its icon");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Screen pixels to one unit of a label's own rectangle.</summary>
    private static float Scale(Label label) => OnScreen(label.Object).Width / label.Rect.Width;

    /// <summary>
    /// The slack of 0.01 px keeps float rounding from failing a piece that lies exactly on the
    /// edge.
    /// </summary>
    private static bool Inside(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X - 0.01f
        && inner.Min.Y >= outer.Min.Y - 0.01f
        && inner.Max.X <= outer.Max.X + 0.01f
        && inner.Max.Y <= outer.Max.Y + 0.01f;

    /// <summary>
    /// The corners are sorted again after projection, since an axis that flips on the way to the
    /// screen would swap minimum and maximum. The piece must be a RectObject, or the cast throws.
    /// </summary>
    private static Rect OnScreen(SceneObject piece)
    {
        var world = ((RectObject)piece).WorldBounds;
        var (a, b) = (Camera.Main.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max));
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
