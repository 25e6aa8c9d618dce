/*
 * Checks where rectangles end up, from anchors and offsets through columns, rows and grids to the
 * canvas in the camera's world. Widgets are built with Box and read with Place, both measured from
 * the parent's lower left corner, with heights counted upwards. A change to the tree is laid out
 * by the next Step, or at once by Layout.Rebuild, so one of the two comes before a laid-out place
 * is read.
 */
namespace Brindlecay.Engine.Tests;

public sealed class LayoutTests : WidgetTest
{
    private const string LongText = "The door hangs by one hinge. Inside, a kettle sits on the stove.";

    [Fact]
    public void AnchorsOffsetsSizeAndPositionAgree()
    {
        var parent = Box(Root, 0, 0, 200, 100);
        var child = parent.AddChild(new RectObject { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One });
        (child.OffsetMin, child.OffsetMax) = (new(10, 20), new(-30, -40));
        // The anchors span the parent, so the offsets are margins: from 10 to 200 - 30 is 160
        // wide, from 20 to 100 - 40 is 40 high.
        Assert.Equal(new Rect(10, 20, 160, 40), Place(child));
        // SizeDelta is OffsetMax less OffsetMin, and the position lies midway between the two: (10
        // - 30) / 2 is -10.
        Assert.Equal((new Vector2(-10, -10), new Vector2(-40, -60)), (child.AnchoredPosition, child.SizeDelta));

        parent.Width = 300;
        Assert.Equal(new Rect(10, 20, 260, 40), Place(child));

        child.Width = 100;
        child.LocalPosition = new(50, 20);
        // A width of 100 in a parent of 300 gives a SizeDelta of -200. Centred on 50, the child
        // begins at the parent's left edge.
        Assert.Equal((new Vector2(0, 0), new Vector2(-200, -60)), (child.OffsetMin, child.OffsetMax));
    }

    [Fact]
    public void AColumnStacksItsActiveChildrenAndFitsThem()
    {
        var column = Box(
            Root,
            0,
            0,
            100,
            0,
            new ColumnLayout { Padding = 5, Spacing = 10 },
            new FitToContent { Height = true }
        );
        var own = Box(column, 0, 0, 40, 20);
        var middle = Box(column, 0, 0, 0, 10, new LayoutElement { MinHeight = 30 });
        var pinned = Box(column, 1, 2, 3, 4, new LayoutElement { IgnoreLayout = true });
        Step();
        // The column is 5 + 20 + 10 + 30 + 5 = 70 high, so the first child lies at 70 - 5 - 20 =
        // 45. It keeps its width of 40 and is centred, the one made without a width gets the 90
        // between the paddings, and the pinned one stays where it was put.
        Assert.Equal(
            [new Rect(30, 45, 40, 20), new Rect(5, 5, 90, 30), new Rect(1, 2, 3, 4)],
            [Place(own), Place(middle), Place(pinned)]
        );

        middle.SetActive(false);
        Step();
        // An inactive child takes its spacing with it: 5 + 20 + 5.
        Assert.Equal(30, column.Height);

        own.Height = 50;
        // Rebuilding from the child must reach the column above it without a Step.
        Layout.Rebuild(own);
        Assert.Equal(60, column.Height);

        own.Add(new LayoutElement()).IgnoreLayout = true;
        Step();
        // With no child left to lay out, the two paddings remain.
        Assert.Equal(10, column.Height);
    }

    [Fact]
    public void ARowSharesSpareRoomByFlex()
    {
        var row = Box(Root, 0, 0, 200, 10, new RowLayout { Spacing = 10, StretchChildren = true });
        Box(row, 0, 0, 60, 10);
        Box(row, 0, 0, 0, 0, new LayoutElement { Flex = 1 });
        Box(row, 0, 0, 0, 0, new LayoutElement { Flex = 3 });
        Step();
        // The spare room is 200 - 60 - 2 * 10 = 120, shared 1 to 3 as 30 and 90.
        Assert.Equal(
            [new Rect(0, 0, 60, 10), new Rect(70, 0, 30, 10), new Rect(110, 0, 90, 10)],
            row.Children.Cast<RectObject>().Select(Place)
        );
    }

    // Three children of 50, 60 and 40 with gaps of 10: all on one line where 170 fit, else as many as fit on each.
    [Theory]
    [InlineData(170, "0 0 50 20|60 0 60 20|130 0 40 20", 20)]
    [InlineData(120, "0 30 50 20|60 30 60 20|0 0 40 20", 50)]
    [InlineData(60, "0 60 50 20|0 30 60 20|0 0 40 20", 80)]
    public void AWrappingRowCarriesOnInAFurtherLineWhenTheFirstIsFull(float width, string places, float height)
    {
        var row = Box(
            Root,
            0,
            0,
            width,
            0,
            new RowLayout
            {
                Spacing = 10,
                Wraps = true,
                Alignment = Anchor.TopLeft,
            },
            new FitToContent { Height = true }
        );
        foreach (var wide in new[] { 50, 60, 40 })
            Box(row, 0, 0, wide, 20);
        Step();

        Assert.Equal(places, string.Join('|', row.Children.Cast<RectObject>().Select(Place).Select(Text)));
        // Lines are 20 high with gaps of 10, so two make 50 and three make 80. The least width is
        // that of the widest child, 60, whatever the row's own width.
        Assert.Equal((height, 60), (row.Height, row.Get<RowLayout>()!.MinWidth));

        static string Text(Rect rect) => $"{rect.Min.X} {rect.Min.Y} {rect.Width} {rect.Height}";
    }

    [Fact]
    public void TextGivesWayInANarrowRowAndItsAncestorsGrow()
    {
        var column = Box(Root, 0, 0, 150, 0, new ColumnLayout(), new FitToContent { Height = true });
        var row = Box(column, 0, 0, 0, 0, new RowLayout());
        var icon = Box(row, 0, 0, 30, 5);
        var label = Box(row, 0, 0, 0, 0).Add(new Label { Text = "Short" });
        Step();
        // The height of one line, taken while the text is short, to measure the long text against.
        var line = column.Height;

        label.Text = LongText;
        Step();
        Assert.Equal(30, icon.Width);
        // The icon keeps its 30 of the 150, and the label wraps within what is left.
        Assert.Equal(120, label.Rect.Width, 0.01);
        Assert.True(column.Height >= 3 * line);
        Assert.Equal(label.DrawnSize.Y, column.Height, 0.01);
    }

    [Theory]
    [InlineData(0, false, 90, 0)]
    [InlineData(2, false, 25, 0)]
    [InlineData(2, true, 40, 0)]
    public void AGridFillsRows(int columns, bool alignShortRow, float lastX, float lastY)
    {
        // With 0 columns, as many as fit are used: 4 * 20 + 3 * 10 fills 110. With 2, the 50 wide
        // block starts at (100 - 50) / 2 = 25, where the odd fifth cell lies too, unless the short
        // row is aligned by itself, at (100 - 20) / 2 = 40.
        var layout = new GridLayout
        {
            Columns = columns,
            CellSize = new(20),
            Spacing = new(10),
            AlignShortRow = alignShortRow,
        };
        var grid = Box(Root, 0, 0, columns == 0 ? 110 : 100, 0, layout, new FitToContent { Height = true });
        var cells = Enumerable.Range(0, columns == 0 ? 8 : 5).Select(_ => Box(grid, 0, 0, 1, 1)).ToList();
        Step();
        Assert.Equal(new Rect(lastX, lastY, 20, 20), Place(cells[^1]));
        Assert.Equal(columns == 0 ? 50 : 80, grid.Height);
    }

    [Fact]
    public void LayoutRunsOnlyOnChangeAndAnIdleFrameAllocatesNothing()
    {
        var content = Box(Root, 0, 0, 100, 0, new ColumnLayout(), new FitToContent { Height = true });
        Box(Root, 0, 0, 100, 50, new RectClip()).AddChild(content).Parent!.Add(new ScrollView { Content = content });
        var label = Box(content, 0, 0, 0, 0, new Button()).Add(new Label { Text = LongText });
        Move(10, 10);
        // Moved by hand after the Step in Move has laid it out: a further layout pass would put it
        // back, so the place found at the end shows that none ran.
        label.Rect.AnchoredPosition = new(7, -7);
        // Lets what is still settling come to rest before the allocations are counted.
        Step(120);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(new Vector2(7, -7), label.Rect.AnchoredPosition);
    }

    [Fact]
    public void TheScreenCanvasStandsInTheCamerasWorld()
    {
        var corner = Box(Root, 10, 20, 30, 30);
        var camera = Live().Add(new Camera { OrthographicSize = 900 });
        camera.Object.Position = new(500, -300);
        Step();
        // The camera is moved and zoomed, yet the corner must still be seen at its own place on
        // the canvas.
        Assert.Equal(new Vector2(10, 20), Vector2.Round(camera.WorldToScreen(corner.Position)));
    }
}
