/*
 * Drives presses, moves and releases through a widget tree and checks which objects hear of them
 * and in what order. Pressed and Dragged are probe components that append to the shared Seen list,
 * so one list shows the order across objects. Other tests ask Picking directly what lies on top at
 * a point.
 */
namespace Brindlecay.Engine.Tests;

public sealed class PointerTests : WidgetTest
{
    [Fact]
    public void APressThatBarelyMovesBubblesUpAsAClick()
    {
        // The image on top takes the hit but has no handlers, so the events climb to the cell.
        // Three units of movement are too few for a drag, hence no list begin.
        var cell = Box(Box(Root, 0, 0, 200, 200, new Dragged("list", Seen)), 0, 0, 50, 50, new Pressed("cell", Seen));
        Box(cell, 0, 0, 20, 20, new Image { BlocksPointer = true });
        Press(10, 10);
        Release(13, 10);
        Assert.Equal(["cell enter", "cell down", "cell up", "cell click"], Seen);
    }

    [Fact]
    public void ACellGetsDownAndUpWhileItsListTakesTheDrag()
    {
        var dragged = new Dragged("list", Seen);
        var list = Box(Root, 0, 0, 200, 200, dragged);
        Box(list, 0, 0, 50, 50, new Pressed("a", Seen));
        Box(list, 50, 0, 50, 50, new Pressed("b", Seen));
        Press(10, 10);
        // Ten units from the press start the drag, which goes to the list because the cell has no
        // drag handler. The cell keeps its press and gets its up even though the pointer is over b
        // by then.
        Move(20, 10);
        Move(60, 10);
        Release(60, 10);
        Assert.Equal(
            ["a enter", "a down", "list begin", "list drag", "a exit", "b enter", "list drag", "a up", "list end"],
            Seen
        );
        // The set drops equal records, so Single shows that begin, drag and end carried the same
        // one, still holding the press position.
        Assert.Equal(new Vector2(10, 10), Assert.Single(dragged.Records).PressPosition);
    }

    [Fact]
    public void LosingTheWindowEndsADragOnce()
    {
        Box(Root, 0, 0, 200, 200, new Dragged("a", Seen), new Pressed("a", Seen));
        Press(10, 10);
        Move(30, 10);
        Seen.Clear();
        // The loss ends press, drag and hover together, and the later release must add nothing.
        Send(App.Input.LoseWindow);
        Release(300, 300);
        Assert.Equal(["a up", "a end", "a exit"], Seen);
    }

    [Fact]
    public void AReleaseElsewhereOrOnSomethingDestroyedIsNoClick()
    {
        var button = Box(Root, 0, 0, 50, 50, new Pressed("a", Seen));
        Press(10, 10);
        Release(90, 10);
        Press(10, 10);
        // The target goes away between press and release, so the second release has nothing to
        // click.
        Send(button.Destroy);
        Release(10, 10);
        Assert.DoesNotContain("a click", Seen);
    }

    [Fact]
    public void TheFrontmostUnclippedWidgetIsHit()
    {
        var raised = Box(Root, 0, 0, 10, 10, new Canvas { SortingOrder = 1 }, new HitArea());
        var earlier = Box(Root, 0, 0, 100, 100, new HitArea());
        var later = Box(Box(Root, 0, 0, 50, 50, new RectClip()), 0, 0, 100, 100, new HitArea());
        Box(Root, 0, 0, 100, 100, new Image());
        // Each number serves as both x and y. At 5 the higher canvas wins over later siblings, at
        // 30 the last hit area wins, at 70 the clip has cut that one off, and at 150 there is
        // nothing. The plain Image, though added last, blocks nothing.
        Assert.Equal([raised, later, earlier, null], ((float[])[5, 30, 70, 150]).Select(at => Picking.Top(new(at))));
    }

    [Fact]
    public void WhatStopsThePointerFollowsComponentsThatComeGoOrAreSwitched()
    {
        var box = Box(Root, 0, 0, 100, 100);
        var hits = new List<SceneObject?>();
        // The same point is picked after each change, so an answer remembered from before the
        // change would show up here.
        void Pick() => hits.Add(Picking.Top(new(50)));

        Pick();
        var area = box.Add(new HitArea());
        Pick();
        area.Enabled = false;
        Pick();
        area.Enabled = true;
        Pick();
        box.Add(new CanvasGroup { BlocksPointer = false });
        Pick();

        Assert.Equal([null, box, null, box, null], hits);
    }

    [Fact]
    public void CollidersStandBehindWidgetsAndLeaveDragsToTheSurface()
    {
        var map = Live();
        map.Add(new PointerSurface());
        map.Add(new Dragged("map", Seen));
        var tent = Live();
        tent.Position = Camera.Main.ScreenToWorld(new(100, 100));
        tent.Add(new CircleCollider { Radius = 50 });
        tent.Add(new Pressed("tent", Seen));
        Box(Root, 0, 0, 100, 100, new HitArea());

        // (90, 90) lies in both the widget and the tent's circle. The widget logs nothing, so an
        // empty list shows that the tent behind it is not reached.
        Press(90, 90);
        Release(20, 20);
        Assert.Empty(Seen);

        Click(110, 110);
        // This time the pointer moves ten units: the map takes the drag, and the tent gets its up
        // but no click. There is no second enter, since the pointer is still over the tent.
        Press(110, 110);
        Release(120, 110);
        Assert.Equal(
            [
                "tent enter",
                "tent down",
                "tent up",
                "tent click",
                "tent down",
                "map begin",
                "map drag",
                "tent up",
                "map end",
            ],
            Seen
        );
    }

    private sealed class Pressed(string name, List<string> seen)
        : Component,
            IPointerEnterHandler,
            IPointerExitHandler,
            IPointerDownHandler,
            IPointerUpHandler,
            IPointerClickHandler
    {
        public void OnPointerEnter(PointerEvent pointer) => seen.Add($"{name} enter");

        public void OnPointerExit(PointerEvent pointer) => seen.Add($"{name} exit");

        public void OnPointerDown(PointerEvent pointer) => seen.Add($"{name} down");

        public void OnPointerUp(PointerEvent pointer) => seen.Add($"{name} up");

        public void OnPointerClick(PointerEvent pointer) => seen.Add($"{name} click");
    }

    private sealed class Dragged(string name, List<string> seen) : Component, IDragHandler
    {
        public HashSet<PointerEvent> Records { get; } = [];

        public void OnBeginDrag(PointerEvent pointer) => Note("begin", pointer);

        public void OnDrag(PointerEvent pointer) => Note("drag", pointer);

        public void OnEndDrag(PointerEvent pointer) => Note("end", pointer);

        private void Note(string what, PointerEvent pointer)
        {
            seen.Add($"{name} {what}");
            Records.Add(pointer);
        }
    }
}
