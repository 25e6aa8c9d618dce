namespace Brindlecay.UI;

/// <summary>A map button that opens a popup, and gives up its room on the rail while it is not shown.</summary>
public sealed class RailButton : Component
{
    public required Button Button { get; init; }
    public required SceneObject Exclamation { get; init; }

    /// <summary>Its root stays active, so that a view on it can go on listening.</summary>
    public static RailButton Build(string name, string sprite, string popup)
    {
        var button = Kit.MapButton(sprite).Opening(popup).With(Kit.Dot().As(out var dot)).Fill().Hidden();
        var root = Kit.Box(button).Named(name).Size(MapButtons.Size);
        root.Get<LayoutElement>()!.IgnoreLayout = true;
        return root.Add(new RailButton { Button = button, Exclamation = dot.Object });
    }

    /// <param name="isCalling">It wears a dot, and wags now and then.</param>
    public void Show(bool shown, bool isCalling)
    {
        Button.Object.SetActive(shown);
        Object.Get<LayoutElement>()!.IgnoreLayout = !shown;
        Exclamation.SetActive(Button.Object.Get<MenuButtonEffect>()!.PlayMain = isCalling);
    }
}
