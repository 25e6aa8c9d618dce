/*
 * Builds a decoration template for each AnimationType; they differ only in the component placed on
 * the same tree of objects. An AnimationItem that names no template looks one up by its type plus
 * "Decoration", so Crab needs CrabDecoration, and renaming a template here breaks that lookup.
 * InstantiateAsync then calls Init, which gives the parts the item's data.
 */
namespace Brindlecay;

public partial class BaseAnimation
{
    [Template("StaticDecoration")]
    private static BaseAnimation BuildStatic() => Build(new BaseAnimation());

    [Template("PingPongDecoration")]
    private static BaseAnimation BuildPingPong() => Build(new PingPongAnimation());

    [Template("CrabDecoration")]
    private static BaseAnimation BuildCrab() => Build(new CrabAnimation());

    [Template("LinearDecoration")]
    private static BaseAnimation BuildLinear() => Build(new LinearAnimation());

    [Template("PitStopDecoration")]
    private static BaseAnimation BuildPitStop() => Build(new PitStopAnimation());

    [Template("BlipDecoration")]
    private static BaseAnimation BuildBlip() => Build(new BlipAnimation());

    private static BaseAnimation Build(BaseAnimation animation)
    {
        var root = new SceneObject("Decoration");
        var sheet = root.AddChild(new SceneObject("Sheet"));
        // The parts are set before the component joins the root, since Init uses them without a
        // null check.
        animation.Picture = sheet.Add(new SpriteRenderer());
        animation.spriteSheetObject = sheet.Add(new SpriteSheetObject { shader = ViewUtils.GetSpriteSheetShader() });
        animation.HitArea = root.AddChild(new SceneObject("HitArea")).Add(new CircleCollider());
        return root.Add(animation);
    }
}
