namespace Brindlecay;

// The skill bars rise over the map, where its buttons stand: the crew's row scrolls any card under the button between
// the camp and the cay, and no place to one side of a card clears a button that wide.
public sealed partial class CharacterRune
{
    /// <summary>What the bars keep between them and a button.</summary>
    private const float ButtonGap = 2;

    /// <summary>The share of the way to its new height that the stand covers each frame.</summary>
    private const float StandEase = 0.3f;

    /// <summary>
    /// Lowers the skill bars onto the card's face for as long as a button stands over where they rise, so that the
    /// tallest of them stops short of it, and raises them again once the row has scrolled the card clear.
    /// </summary>
    internal void KeepSkillBarsClearOf(IReadOnlyList<Button> buttons)
    {
        var sink = SinkBelow(buttons);
        var y = skillBarStand.AnchoredPosition.Y;
        y += (-sink - y) * StandEase;
        if (MathF.Abs(y + sink) < 0.05f)
            y = -sink;
        skillBarStand.AnchoredPosition = new Vector2(0, y);

        // Lowered, they stand in front of all on the card but its energy numbers, for they are what the player is
        // comparing; up, their feet are tucked behind the card's top edge.
        var onFace = y < -0.5f;
        if (onFace == skillBarStand.SiblingIndex > 0)
            return;
        skillBarStand.SiblingIndex = onFace ? floatingNumberTarget.SiblingIndex - 1 : 0;
    }

    private float SinkBelow(IReadOnlyList<Button> buttons)
    {
        var face = ((RectObject)card).Bounds;
        var half = (skillBars.Length - 1) / 2f * SkillBarsPitch + SkillBarView.DrawnWidth / 2;
        var (left, right) = (face.Center.X + SkillBarsShift - half, face.Center.X + SkillBarsShift + half);
        var foot = face.Max.Y - SkillBarsSink;
        var reach = foot + SkillBarView.Reach;

        var sink = 0f;
        // Indexed, for a list's enumerator taken through its interface is made anew on every frame.
        for (var i = 0; i < buttons.Count; i++)
        {
            if (buttons[i].Object is not RectObject { IsActive: true } rect)
                continue;
            var area = rect.BoundsIn(card);
            var isAside = area.Max.X <= left - ButtonGap || area.Min.X >= right + ButtonGap;
            // A button faded out of sight is no button to keep clear of.
            if (isAside || area.Min.Y >= reach + ButtonGap || area.Max.Y <= foot || Canvas.GroupAlpha(rect) <= 0)
                continue;
            sink = MathF.Max(sink, reach + ButtonGap - area.Min.Y);
        }
        return MathF.Min(sink, Height / 2);
    }
}
