/*
 * Checks the geometry that widgets hand to the renderer. Each test builds a canvas with one 80 by
 * 40 widget, hangs it in the scene, steps once and inspects the vertices that Draw returns. Six
 * vertices make a quad, so dividing the vertices by six counts the quads or separates them.
 */
namespace Brindlecay.Engine.Tests;

public sealed class ImageTests : DrawingTest
{
    /// <summary>
    /// A fill of 0.25 leaves 20 of the 80 going right, 10 of the 40 going up, and a quadrant of 40
    /// by 20 going clockwise. Keeping its aspect, the coin is held to 40 by 40 by the height.
    /// </summary>
    [Theory]
    [InlineData(ImageMode.Simple, FillDirection.Right, false, 80, 40)]
    [InlineData(ImageMode.Simple, FillDirection.Right, true, 40, 40)]
    [InlineData(ImageMode.Tiled, FillDirection.Right, false, 80, 40)]
    [InlineData(ImageMode.Filled, FillDirection.Right, false, 20, 40)]
    [InlineData(ImageMode.Filled, FillDirection.Up, false, 80, 10)]
    [InlineData(ImageMode.Filled, FillDirection.Clockwise, false, 40, 20)]
    public void An_image_covers_the_share_of_its_rectangle_that_its_mode_asks_for(
        ImageMode mode,
        FillDirection direction,
        bool keepsAspect,
        int width,
        int height
    )
    {
        var screen = new RectObject();
        screen.Add(new Canvas());
        screen
            .AddChild(new RectObject { Size = new(80, 40) })
            .Add(
                new Image
                {
                    Sprite = Sprite.Named("icons/coin"),
                    Mode = mode,
                    FillDirection = direction,
                    FillAmount = 0.25f,
                    KeepsAspect = keepsAspect,
                }
            );
        screen.SetParent(App.Scene);
        Step();

        var corners = Draw().Vertices.ToArray().Select(vertex => vertex.Position).ToList();

        // The extent between the least and the greatest corner stands for the area covered, so
        // Simple and Tiled give the same size however many quads they use.
        Assert.Equal(
            new(width, height),
            Vector2.Round(corners.Aggregate(Vector2.Max) - corners.Aggregate(Vector2.Min))
        );
    }

    [Fact]
    public void A_widget_draws_each_of_its_drawing_components_as_they_come_go_and_are_switched()
    {
        var screen = new RectObject();
        screen.Add(new Canvas());
        var widget = screen.AddChild(new RectObject { Size = new(80, 40) });
        var first = widget.Add(new Image { Sprite = Sprite.Named("icons/coin") });
        var second = widget.Add(new Image { Mode = ImageMode.Solid, Enabled = false });
        screen.SetParent(App.Scene);
        Step();
        // Draws anew at each call, so a count shows the state the components are in at that
        // moment.
        int Quads() => Draw().Vertices.Length / 6;
        Assert.Equal(1, Quads());

        // No Step comes between a switch and the count: Enabled must take effect at the very next
        // drawing.
        second.Enabled = true;
        Assert.Equal(2, Quads());
        first.Enabled = false;
        Assert.Equal(1, Quads());
        second.Enabled = false;
        Assert.Equal(0, Quads());

        var sprite = widget.Add(new SpriteRenderer { Sprite = Sprite.Named("icons/coin") });
        first.Enabled = true;
        // The first image and the sprite renderer make two, as the second image is still switched
        // off.
        Assert.Equal(2, Quads());
        sprite.RemoveComponent();
        // A removal, unlike a switch, is given a Step before the count.
        Step();
        Assert.Equal(1, Quads());
    }

    [Fact]
    public void A_subdivided_image_is_a_grid_of_quads_over_its_rectangle_row_by_row_from_the_lower_left()
    {
        var screen = new RectObject();
        screen.Add(new Canvas());
        screen
            .AddChild(new RectObject { Size = new(80, 40) })
            .Add(new Image { Sprite = Sprite.Named("icons/coin"), Subdivisions = 2 });
        screen.SetParent(App.Scene);
        Step();

        var quads = Draw().Vertices.ToArray().Chunk(6).ToList();

        Assert.Equal(4, quads.Count);
        // Corners 0 and 2 of a quad lie opposite each other, so their difference is the size of
        // the cell.
        var cells = quads.Select(quad => (quad[2].Position - quad[0].Position, quad[0].UV, quad[2].UV)).ToList();
        // Two cells each way divide 80 by 40 into cells of 40 by 20; Abs leaves the direction of
        // the axes out of the check.
        Assert.All(cells, cell => Assert.Equal(new Vector2(40, 20), Vector2.Round(Vector2.Abs(cell.Item1))));
        // The first corners' texture coordinates give the order: along the lower row first, then
        // along the upper.
        Assert.Equal(
            [(0f, 0f), (0.5f, 0f), (0f, 0.5f), (0.5f, 0.5f)],
            cells.Select(cell => (cell.Item2.X, cell.Item2.Y))
        );
        Assert.All(cells, cell => Assert.Equal(cell.Item2 + new Vector2(0.5f), cell.Item3));
    }
}
