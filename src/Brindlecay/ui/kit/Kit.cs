namespace Brindlecay.UI;

/// <summary>
/// The pieces that every screen is built from, already in the <see cref="Theme"/>. Containers and labels take the size
/// of what they hold; a column stretches what has no width of its own; <see cref="Placement"/> says the rest.
/// </summary>
/// <example>
/// <code>
/// Kit.Panel(
///     Kit.Label("trade_title", Theme.Title),
///     Kit.Row(Kit.Icon("icons/wood"), Kit.Label(Theme.Number).As(out var amount)),
///     Kit.Button("trade").As(out var trade)
/// ).Width(300)
/// </code>
/// </example>
public static partial class Kit
{
    /// <summary>A bare rectangle, in which children are placed by their anchors.</summary>
    public static RectObject Box(params ISceneNode?[] children) => new RectObject("Box").With(children);

    public static RectObject Column(params ISceneNode?[] children) =>
        Fitted("Column").Having(new ColumnLayout { Spacing = Theme.Gap }).With(children);

    public static RectObject Row(params ISceneNode?[] children) =>
        Fitted("Row").Having(new RowLayout { Spacing = Theme.Gap }).With(children);

    /// <param name="columns">0 for as many as fit.</param>
    public static GridLayout Grid(int columns, float cellWidth, float cellHeight, params ISceneNode?[] children) =>
        Fitted("Grid")
            .Add(
                new GridLayout
                {
                    Columns = columns,
                    CellSize = new(cellWidth, cellHeight),
                    Spacing = new(Theme.Gap),
                }
            )
            .With(children);

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static RectObject Spacer() => new RectObject("Spacer").Flex();

    public static RectObject Space(float size) => new RectObject("Space").Size(size);

    public static RectObject Divider() => new RectObject("Divider").Backed("ui/divider").Height(2);

    /// <summary>A column on a sheet of paper.</summary>
    public static RectObject Panel(params ISceneNode?[] children) =>
        Column(children).Named("Panel").Backed("ui/panel").Pad(Lipped(Theme.Padding)).Gap(12);

    /// <summary>How far what a <see cref="Frame"/> holds stands in from its outer edge.</summary>
    public const float FramePadding = 22;

    /// <summary>The wood of a <see cref="Frame"/>: its paper begins this far in from the outer edge.</summary>
    public const float FrameWood = 10;

    /// <summary>A column on paper in a wooden frame, for what fills the screen.</summary>
    public static RectObject Frame(params ISceneNode?[] children) =>
        Column(children).Named("Frame").Backed("ui/frame").Pad(Lipped(FramePadding)).Gap(10);

    /// <summary>A column on a small raised card.</summary>
    public static RectObject Card(params ISceneNode?[] children) =>
        Column(children).Named("Card").Backed("ui/card").Pad(Lipped(8)).Gap(4).Align(Anchor.Center);

    /// <summary>A column sunk into the paper, as behind a list.</summary>
    public static RectObject Well(params ISceneNode?[] children) =>
        Column(children).Named("Well").Backed("ui/well").Pad(8);

    /// <summary>A column in a speech bubble. Add a <see cref="Tail"/> to make it point.</summary>
    public static RectObject Bubble(params ISceneNode?[] children) =>
        Column(children).Named("Bubble").Backed("ui/bubble").Pad(12, 8).Gap(4).Align(Anchor.Center);

    /// <summary>The point of a bubble, on its <see cref="Anchor.Bottom"/>, <c>Top</c>, <c>Left</c> or <c>Right</c>.</summary>
    public static Image Tail(Vector2 side)
    {
        var outward = (side - Anchor.Center) * 2;
        var tail = Picture("ui/bubble_tail").On(side, outward.X * 3.3f, outward.Y * 3.3f);
        tail.Object.LocalRotation = float.RadiansToDegrees(MathF.Atan2(outward.X, -outward.Y));
        return tail;
    }

    /// <summary>A short row, such as an icon and a number, on a capsule of paper.</summary>
    public static RectObject Pill(params ISceneNode?[] children) =>
        Row(children).Named("Pill").Backed("ui/pill_paper").Pad(11, 3).Gap(5).MinSize(40, 30).Hug();

    /// <summary>A pill for light text, to stand over the map.</summary>
    public static RectObject DarkPill(params ISceneNode?[] children) =>
        Pill(children).Backed("ui/pill_dark").Pad(8, 1).Gap(4).MinSize(30, 20);

    /// <summary>Scrolls a column or grid up and down. In a column it takes the room that is left.</summary>
    public static ScrollView Scroll(ISceneNode content) =>
        Viewport(new ScrollView { Content = content.Across(Anchor.Top).AsRect() });

    /// <summary>Scrolls a row from side to side.</summary>
    public static ScrollView ScrollSideways(ISceneNode content) =>
        Viewport(
                new ScrollView
                {
                    Content = content.At(Anchor.Left).AsRect(),
                    Horizontal = true,
                    Vertical = false,
                }
            )
            .Flex(0);

    /// <summary>Dims everything behind it and keeps the pointer from it.</summary>
    public static Image Shade() => Solid(Theme.Shade).Named("Shade").Fill();

    /// <summary>A root that covers the screen. A higher order is drawn later and hit first.</summary>
    public static Canvas Screen(string name, int order, params ISceneNode?[] children) =>
        new RectObject(name).Add(new Canvas { IsOnScreen = true, SortingOrder = order }).With(children);

    /// <summary>A root for widgets that stand on the map, over the fog.</summary>
    public static Canvas OnMap(string name, params ISceneNode?[] children) =>
        new RectObject(name).Add(new Canvas { SortingLayer = SortingLayer.Markers }).With(children);

    private static ScrollView Viewport(ScrollView scroll) =>
        Fitted("Scroll").Clipped().With(scroll.Content).Add(scroll).Flex();

    private static RectObject Fitted(string name) =>
        new RectObject(name).Having(new FitToContent { Width = true, Height = true });

    private static Insets Lipped(float padding) => new(padding, padding, padding, padding + Theme.Lip);
}
