namespace Brindlecay.Engine;

/// <summary>Raises <see cref="Clicked"/> when it, or anything drawn below it in the tree, is clicked.</summary>
public sealed class Button : Control, IPointerClickHandler
{
    public event Action? Clicked;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (TakesClick)
            Clicked?.Invoke();
    }
}
