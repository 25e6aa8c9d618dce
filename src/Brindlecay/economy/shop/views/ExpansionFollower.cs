namespace Brindlecay.UI;

/// <summary>On a scroll view: keeps the lower edge of a card in sight while the card unfolds.</summary>
public sealed class ExpansionFollower : Component
{
    private const int framesOfInactivity = 15;

    private RectObject? currentlyExpanding;
    private int frames;

    public void AutoScroll(RectObject card) => (currentlyExpanding, frames) = (card, 0);

    protected override void OnLateFrame()
    {
        if (currentlyExpanding is not { IsDestroyed: false } card || frames++ > framesOfInactivity)
        {
            currentlyExpanding = null;
            return;
        }

        Layout.Flush();
        var scroll = Object.Get<ScrollView>()!;
        var hidden = scroll.Viewport.Bounds.Min.Y - card.BoundsIn(scroll.Viewport).Min.Y;
        if (hidden > 0)
            scroll.MoveWithinEnds(new Vector2(0, hidden));
    }
}
