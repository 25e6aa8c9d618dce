/*
 * Gives widget tests a screen canvas, a way to build and read rectangles, and simulated pointer
 * input. Box and Place use the same coordinates, so what one sets the other returns when no layout
 * steps in.
 */
namespace Brindlecay.Engine.Tests;

/// <summary>An application with a canvas over its screen.</summary>
public abstract class WidgetTest : EngineTest
{
    protected WidgetTest() =>
        Root = App.Scene.AddChild(new RectObject("Screen")).Add(new Canvas { IsOnScreen = true }).Object;

    protected SceneObject Root { get; }

    /// <summary>A rectangle placed by its lower left corner in its parent.</summary>
    protected static RectObject Box(
        SceneObject parent,
        float x,
        float y,
        float width,
        float height,
        params Component[] components
    )
    {
        // With anchors and pivot all at zero, the anchored position is the lower left corner
        // itself.
        var box = new RectObject
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.Zero,
            Pivot = Vector2.Zero,
            Size = new(width, height),
            AnchoredPosition = new(x, y),
        };
        foreach (var component in components)
            box.Add(component);
        return parent.AddChild(box);
    }

    protected static Rect Place(RectObject rect)
    {
        // The parent must be a RectObject. Taking off its lower left corner makes the result
        // independent of its pivot.
        var bounds = rect.BoundsIn(rect.Parent!).Offset(-((RectObject)rect.Parent!).Bounds.Min);
        return new Rect(Vector2.Round(bounds.Min), Vector2.Round(bounds.Max));
    }

    protected void Press(float x, float y) => Send(() => App.Input.PressPointer(new(x, y)));

    protected void Move(float x, float y) => Send(() => App.Input.MovePointer(new(x, y)));

    protected void Release(float x, float y) => Send(() => App.Input.ReleasePointer(new(x, y)));

    protected void Click(float x, float y)
    {
        Press(x, y);
        Release(x, y);
    }

    /// <summary>
    /// One Step follows each input, so a press and its release fall in different frames and Click
    /// takes two.
    /// </summary>
    protected void Send(Action input)
    {
        input();
        Step();
    }
}
