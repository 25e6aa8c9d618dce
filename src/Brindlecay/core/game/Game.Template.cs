namespace Brindlecay;

public sealed partial class Game
{
    /// <summary>The templates that make up the game's screen. They wake in this order.</summary>
    private static readonly string[] Layers = [];

    [Template(Scenes.Game)]
    private static Game Build()
    {
        var root = new SceneObject("Game");
        foreach (var layer in Layers)
            Template.Named(layer).Instantiate(root);
        return root.Add(new Game());
    }
}
