namespace Brindlecay;

/// <summary>Gives its rectangle a wrong size, to see what the layout makes of it, and takes that back.</summary>
public sealed class UIBreaker : Component
{
    private Vector2 oldValue;

    public void BreakSizeDelta(float x, float y) =>
        (oldValue, this.AsRect().SizeDelta) = (this.AsRect().SizeDelta, new Vector2(x, y));

    public void RestoreSizeDelta() => this.AsRect().SizeDelta = oldValue;
}
