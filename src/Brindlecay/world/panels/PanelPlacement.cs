namespace Brindlecay.View;

/// <summary>Stands a panel in the middle of the screen's width, on whichever side of its place has more room, pointing at it.</summary>
public sealed class PanelPlacement : UIComponent
{
    private const float Clearance = 48;

    /// <summary>A held survivor's picture stands above the pointer, and must not hide what the work costs.</summary>
    private const float ClearanceOverSurvivor = 122;
    private const float UnitsPerSecond = 600;
    private const float CornerWidth = 24;

    private Vector2 foot;
    private bool isAbove;
    private float lift;

    public required RectObject TailUp { get; init; }
    public required RectObject TailDown { get; init; }

    public bool IsSurvivorHeld { get; set; }

    private float WantedLift =>
        !isAbove ? -Clearance
        : IsSurvivorHeld ? ClearanceOverSurvivor
        : Clearance;

    /// <param name="place">A point of the world.</param>
    public void StandBeside(Vector2 place)
    {
        var (middle, parent) = (Camera.Main.Object.Position, Object.Parent!);
        isAbove = place.Y <= middle.Y;
        foot = parent.ToLocal(new(middle.X, place.Y));
        Rect.Pivot = isAbove ? Anchor.Bottom : Anchor.Top;
        Lift(WantedLift);

        TailDown.SetActive(isAbove);
        TailUp.SetActive(!isAbove);
        var (tail, reach) = (isAbove ? TailDown : TailUp, Rect.Width / 2 - CornerWidth);
        tail.AnchoredPosition = tail.AnchoredPosition with
        {
            X = Math.Clamp(parent.ToLocal(place).X - foot.X, -reach, reach),
        };
    }

    protected override void OnFrame()
    {
        if (lift != WantedLift)
            Lift(Numeric.MoveTowards(lift, WantedLift, UnitsPerSecond * Time.UnscaledDelta));
    }

    private void Lift(float height) => Object.LocalPosition = foot + new Vector2(0, lift = height);
}
