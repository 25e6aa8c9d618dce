namespace Brindlecay.Engine;

/// <summary>Moves content behind a viewport by drag and wheel, coasting after a flick and springing back at the ends.</summary>
public sealed class ScrollView : UIComponent, IMeasurable, IDragHandler, IScrollHandler
{
    private const float WheelStep = 40;
    private const float SpeedKeptPerSecond = 0.05f;
    private const float SpringRate = 14;
    private const float OverdragShare = 0.35f;
    private const float RestingSpeed = 2;

    private Vector2 grabbedAt;
    private Vector2 contentAtGrab;
    private Vector2 lastPosition;
    private Vector2 reportedPosition = Anchor.TopLeft;

    /// <summary>Raised with the <see cref="NormalizedPosition"/>, at most once a frame, when the content has moved.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>What scrolls. It is a child of the viewport; while it is the smaller, its pivot says where it rests.</summary>
    public required RectObject Content { get; init; }

    public RectObject Viewport => (RectObject)Content.Parent!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>From (0, 0) with the content's lower left corner in view to (1, 1) with its upper right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            Layout.Flush();
            var (travel, hidden) = (Travel, HiddenBefore);
            return new Vector2(travel.X > 0 ? hidden.X / travel.X : 0, travel.Y > 0 ? hidden.Y / travel.Y : 1);
        }
        set
        {
            Layout.Flush();
            var hidden = Vector2.Clamp(value, Vector2.Zero, Vector2.One) * Travel;
            Content.AnchoredPosition += (HiddenBefore - hidden) * Axes;
            Velocity = Vector2.Zero;
        }
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    /// <summary>0 at the left, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    float IMeasurable.MinWidth => Horizontal ? 0 : Layout.MinWidth(Content);

    float IMeasurable.PreferredWidth => Layout.PreferredWidth(Content);

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Travel => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero);

    /// <summary>How much content lies to the left of the viewport and below it.</summary>
    private Vector2 HiddenBefore =>
        Viewport.Bounds.Min
        - (Content.LocalPosition + Content.Bounds.Min)
        + Vector2.Max(Viewport.Size - Content.Size, Vector2.Zero) * Content.Pivot;

    /// <summary>The move that brings the content back within its ends.</summary>
    private Vector2 Correction => (HiddenBefore - Vector2.Clamp(HiddenBefore, Vector2.Zero, Travel)) * Axes;

    float IMeasurable.HeightFor(float width) =>
        Layout.PreferredHeight(Content, Horizontal ? Layout.PreferredWidth(Content) : width);

    /// <summary>Scrolls just far enough to show a part of the content.</summary>
    public void Reveal(RectObject target)
    {
        Layout.Flush();
        var (area, view) = (target.BoundsIn(Viewport), Viewport.Bounds);
        MoveWithinEnds(Vector2.Max(view.Min - area.Min, Vector2.Zero) + Vector2.Min(view.Max - area.Max, Vector2.Zero));
    }

    /// <summary>Moves the content at once, stopping at its ends.</summary>
    public void MoveWithinEnds(Vector2 distance)
    {
        Velocity = Vector2.Zero;
        Content.AnchoredPosition += distance * Axes;
        Content.AnchoredPosition += Correction;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = true;
        Velocity = Vector2.Zero;
        grabbedAt = Viewport.ScreenToLocal(pointer.Position);
        contentAtGrab = lastPosition = Content.AnchoredPosition;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        Content.AnchoredPosition = contentAtGrab + (Viewport.ScreenToLocal(pointer.Position) - grabbedAt) * Axes;
        Content.AnchoredPosition += Correction * (1 - OverdragShare);
    }

    public void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public void OnScroll(PointerEvent pointer)
    {
        var (x, y) = (pointer.ScrollDelta.X, pointer.ScrollDelta.Y);
        MoveWithinEnds((Vertical ? new Vector2(x, -y) : new Vector2(x + y, 0)) * WheelStep);
    }

    protected override void OnInactivated()
    {
        IsDragging = false;
        Velocity = Vector2.Zero;
    }

    protected override void OnLateFrame()
    {
        Layout.Flush();
        var seconds = Time.UnscaledDelta;
        if (IsDragging)
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - lastPosition) / seconds, 0.3f);
        else
            Coast(seconds);

        lastPosition = Content.AnchoredPosition;
        if (NormalizedPosition != reportedPosition)
        {
            reportedPosition = NormalizedPosition;
            Scrolled?.Invoke(reportedPosition);
        }
    }

    private void Coast(float seconds)
    {
        Velocity = Velocity.Length() < RestingSpeed ? Vector2.Zero : Velocity * MathF.Pow(SpeedKeptPerSecond, seconds);
        Content.AnchoredPosition += Velocity * Axes * seconds;

        var correction = Correction;
        if (correction.Length() < 0.01f)
            return;

        Velocity *= 0.6f;
        Content.AnchoredPosition +=
            correction * (correction.Length() < 0.5f ? 1 : Numeric.Clamp01(SpringRate * seconds));
    }
}
