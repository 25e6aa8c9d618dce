/*
 * Rebuilds a row of clickable dots on each Init call, and passes the index of a clicked dot to the
 * callback.
 */
namespace Brindlecay.UI;

/// <summary>A dot for each pack: large for the one on show, red for the discounted one.</summary>
public sealed class ValuePackIndexView : Component
{
    public void Init(int number, int currentIndex, int discountedIndex, Action<int> onClickAction)
    {
        // The copy keeps the walk valid while Destroy takes children away.
        foreach (var dot in Object.Children.ToArray())
            dot.Destroy();
        foreach (var index in Enumerable.Range(0, number))
        {
            // A discountedIndex of -1, which FindIndex gives when nothing is discounted, matches
            // no dot, so none is red.
            var dot = Kit.Icon("ui/disc", index == currentIndex ? 15 : 9)
                .Tint(index == discountedIndex ? Theme.Red : Theme.Wood)
                .On(Anchor.Center);
            // The box is the same size for a large or a small dot, so the row keeps its spacing
            // and each dot its click area.
            Object.AddChild(Kit.Box(dot).Size(22).Named($"Dot{index}").Clickable(out var button));
            button.OnClick(() => onClickAction(index));
        }
    }

    internal static ValuePackIndexView Build() => Kit.Row().Gap(0).Add(new ValuePackIndexView());
}
