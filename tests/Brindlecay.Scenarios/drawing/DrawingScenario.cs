/*
 * Pictures the effect gallery, lays the iris over it for the round transition, and removes both
 * before the world gallery is added. The world is pictured twice, first whole and then close up
 * under the spotlight.
 */
namespace Brindlecay.Scenarios;

/// <summary>Shows every shader and every way of drawing, so that the tour compiles and pictures them all.</summary>
public sealed class DrawingScenario : Scenario
{
    public override bool IsPlay => false;

    protected override void Play(Player player)
    {
        var scene = player.Game.App.Scene;

        var effects = scene.AddChild(EffectGallery.Build().Object);
        player.Wait(0.1f);
        // Finds its target by the cell's name, so the "Glow" caption in EffectGallery must stay as
        // it is.
        effects.GetInChildren<GenieEffect>()!.AnimateToTarget(effects.Find("Glow"), 0.4f, 0.3f, 0);
        player.Picture("effects");

        var iris = scene.AddChild(EffectGallery.Iris().Object);
        player.Picture("round transition");
        iris.Destroy();
        effects.Destroy();

        scene.AddChild(WorldGallery.Build(out var camera, out var spotlight));
        player.Picture("world");
        // Down from the 300 that WorldGallery sets, so everything is drawn 2.5 times as large.
        camera.OrthographicSize = 120;
        spotlight.Object.SetActive(true);
        player.Picture("spotlight");
    }
}
