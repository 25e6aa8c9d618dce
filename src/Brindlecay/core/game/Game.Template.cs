namespace Brindlecay;

public sealed partial class Game
{
    /// <summary>The game scene, one layer to a line. The layers wake in this order.</summary>
    [Template(Scenes.Game)]
    private static Game Build()
    {
        var root = new SceneObject("Game");
        root.AddChild(GameScreen.Build());
        return root.Add(new Game());
    }
}
