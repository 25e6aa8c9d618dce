namespace Brindlecay.Engine.Tests;

public sealed class ImageTests : DrawingTest
{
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

        Assert.Equal(
            new(width, height),
            Vector2.Round(corners.Aggregate(Vector2.Max) - corners.Aggregate(Vector2.Min))
        );
    }
}
