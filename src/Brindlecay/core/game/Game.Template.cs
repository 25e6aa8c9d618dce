/*
 * Assembles the object tree of the game scene and gives the Game component the layers it works on.
 */
namespace Brindlecay;

public sealed partial class Game
{
    /// <summary>The game scene, one layer to a line. The layers wake in this order.</summary>
    [Template(Scenes.Game)]
    private static Game Build()
    {
        var root = new SceneObject("Game");
        var worlds = root.AddChild(new SceneObject("Worlds"));
        var decorations = root.AddChild(new SceneObject("Decorations"));
        root.AddChild(new SceneObject("Snapshots")).Add(new SnapshotHandler());
        // Built ahead of the rest because one instance goes to three places: the tree, the camera
        // controller and Game, which later covers and reveals this same object.
        var clouds = CloudAnimation.Build();
        root.With(clouds, CameraController.Build(clouds));
        root.With(GameUI.Build());
        root.AddChild(GameScreen.Build());
        return root.Add(
            new Game
            {
                cloudAnimation = clouds,
                TargetTransform = worlds,
                animationParent = decorations,
            }
        );
    }
}
