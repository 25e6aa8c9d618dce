/*
 * Builds one art of three pieces twice, as interface images and as map renderers, and compares
 * which pieces appear, in what order, and where the offset ends up.
 */
namespace Brindlecay.Tests;

public sealed class ArtTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheInterfaceLeavesOutAHiddenPieceThatTheMapDrawsAndEachTakesTheOffsetItsOwnWay()
    {
        var art = new Art { ArtPieces = [Piece("icons/wood", hidden: true), Piece("icons/coin"), Piece("icons/gem")] };
        art.SetOffset(new(10, 20));

        var frame = game.App.Scene.AddChild(new RectObject("Frame") { Size = new(1000, 1000) });
        var images = ViewUtils.GenerateUIArt(frame, art, centerInParent: true, useOffset: true)!;
        // HideInUI leaves the wood out of the images only; the renderers below still include it.
        Assert.Equal(["icons/coin", "icons/gem"], images.Select(image => image.Sprite!.Id));
        Assert.All(images, image => Assert.Equal(new Vector2(10, 20), image.Rect.AnchoredPosition));

        var place = game.App.Scene.AddChild(new SceneObject("Place"));
        var renderers = ViewUtils.GenerateGameArt(place, art, sortingOrderStart: 5, useOffset: true)!;
        Assert.Equal(["icons/wood", "icons/coin", "icons/gem"], renderers.Select(renderer => renderer.Sprite!.Id));
        // The renderers are returned in piece order, but their objects hang under the place in
        // reverse, so the first piece is the last child.
        Assert.Equal(["icons/gem", "icons/coin", "icons/wood"], place.Children.Select(child => child.Name));
        // On the map the offset moves the parent with Y flipped, (10, 20) to (10, -20), whereas
        // the interface moves each image and keeps the sign.
        Assert.Equal(new Vector2(10, -20), place.LocalPosition);
    }

    private static ArtPiece Piece(string sprite, bool hidden = false) =>
        new()
        {
            Sprite = Sprite.Named(sprite),
            Settings = new() { HideInUI = hidden },
        };
}
