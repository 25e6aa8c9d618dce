/*
 * Checks buttons, scroll views and text inputs by sending them pointer, wheel and key input. Each
 * input is followed by one Step, through the helpers of WidgetTest, so its effect can be read on
 * the next line. Clicks are noted in Seen, while the scroll and text tests read the component's
 * own state. Scroll and Input build the widgets that their tests share.
 */
namespace Brindlecay.Engine.Tests;

public sealed class ControlTests : WidgetTest
{
    [Theory]
    [InlineData(true, true, "front")]
    [InlineData(false, true, "")]
    [InlineData(true, false, "back")]
    public void AGroupAboveDecidesWhatAButtonGets(bool interactable, bool blocksPointer, string clicked)
    {
        Box(Root, 0, 0, 50, 50).Add(new Button()).Clicked += () => Seen.Add("back");
        // The front button covers the back one. An outer group that is not interactable still
        // catches the press, so neither is clicked; one that does not block the pointer lets it
        // through to the back. The plain group in between does not lift either rule.
        var outer = Box(
            Root,
            0,
            0,
            50,
            50,
            new CanvasGroup { Interactable = interactable, BlocksPointer = blocksPointer }
        );
        Box(Box(outer, 0, 0, 50, 50, new CanvasGroup()), 0, 0, 50, 50).Add(new Button()).Clicked += () =>
            Seen.Add("front");
        Click(10, 10);
        Assert.Equal(clicked, string.Concat(Seen));
    }

    [Fact]
    public void AButtonThatBecomesUsableWhileHeldIgnoresThatPressButTakesTheNext()
    {
        var group = Box(Root, 0, 0, 50, 50, new CanvasGroup { Interactable = false });
        Box(group, 0, 0, 50, 50).Add(new Button()).Clicked += () => Seen.Add("clicked");
        Press(10, 10);
        // Made usable between press and release: the click is decided by the state at the press,
        // so this release counts for nothing.
        group.Get<CanvasGroup>()!.Interactable = true;
        Release(10, 10);
        Assert.Empty(Seen);

        Click(10, 10);
        Assert.Equal("clicked", string.Concat(Seen));
    }

    [Fact]
    public void AScrollViewFollowsTheWheelAndStopsAtItsEnds()
    {
        var scroll = Scroll();
        Assert.Equal(1, scroll.VerticalPosition);
        Send(() => App.Input.ScrollWheel(new(50, 50), new(0, -5)));
        // The content is 1000 taller than the viewport, so a fall from 1 to 0.8 is a scroll of
        // 200, or 40 for each unit of the wheel.
        Assert.Equal(0.8f, scroll.VerticalPosition, 0.001);
        Send(() => App.Input.ScrollWheel(new(50, 50), new(0, 50)));
        Assert.Equal(1, scroll.VerticalPosition);

        scroll.VerticalPosition = 0;
        Assert.Equal(Vector2.Zero, Place(scroll.Content).Min);
    }

    [Fact]
    public void AScrollViewCoastsAfterAFlickAndSpringsBackFromAnOverdrag()
    {
        var scroll = Scroll();
        Press(50, 10);
        Move(50, 20);
        Move(50, 90);
        Move(50, 95);
        Release(50, 95);
        var released = scroll.VerticalPosition;
        Step(240);
        // Dragging up lowers the position. It must go on falling by at least 0.05, 50 units, after
        // the release, yet not pass the end at 0.
        Assert.InRange(scroll.VerticalPosition, 0, released - 0.05f);
        Assert.Equal(Vector2.Zero, scroll.Velocity);

        scroll.VerticalPosition = 1;
        Press(50, 90);
        Move(50, 80);
        Move(50, 10);
        // Dragging down from the top pulls the content beyond its end, which is allowed while the
        // pointer is held.
        Assert.True(scroll.VerticalPosition > 1);
        Release(50, 10);
        Step(90);
        Assert.Equal(1, scroll.VerticalPosition, 0.0001);
    }

    [Fact]
    public void ATextInputEditsAtItsCaretAndKeepsEscapeFromTheGame()
    {
        var input = Input(masked: false);
        Click(190, 10);
        Send(() => App.Input.TypeText("<b>a😀\nc"));
        // The line break is dropped on typing, leaving "<b>a😀c". Left steps before the c,
        // Backspace takes the whole emoji, and Home with Delete takes the "<".
        foreach (var key in (Key[])[Key.Left, Key.Backspace, Key.Home, Key.Delete])
            Send(() => App.Input.PressKey(key));
        Assert.Equal("b>ac", input.Text);
        Assert.False(input.Display.IsRich);

        Send(() => App.Input.PressKey(Key.Escape));
        // The first Escape ends the focus and is hidden from the game; the second, with no input
        // focused, reaches it and lasts for one step.
        Assert.False(input.IsFocused || Keyboard.WasPressed(Key.Escape));
        Send(() => App.Input.PressKey(Key.Escape));
        Assert.True(Keyboard.WasPressed(Key.Escape));
        Step();
        Assert.False(Keyboard.WasPressed(Key.Escape));
    }

    [Fact]
    public void AMaskedInputHidesItsTextKeepsItsCaretInViewAndLetsGoOnAPressElsewhere()
    {
        var input = Input(masked: true);
        Click(10, 10);
        Send(() => App.Input.TypeText(new string('x', 100)));
        Assert.Equal(new string('•', 100), input.Display.Text);
        // The field is 200 wide, so the caret after a hundred letters must be held near its right
        // edge rather than run out of it.
        Assert.InRange(input.Caret.AnchoredPosition.X, 190, 200);

        Click(300, 300);
        Send(() => App.Input.TypeText("y"));
        Assert.DoesNotContain('y', input.Text);
    }

    private ScrollView Scroll()
    {
        var viewport = Box(Root, 0, 0, 100, 100, new RectClip());
        // The content reaches from -1000 to 100, its top level with the viewport's, so the view
        // begins at position 1.
        return viewport.Add(new ScrollView { Content = Box(viewport, 0, -1000, 100, 1100) });
    }

    private TextInput Input(bool masked)
    {
        var field = Box(Root, 0, 0, 200, 20);
        // Without wrapping and fitted to its text, the label can grow wider than the field, which
        // the caret test needs.
        var display = Box(field, 0, 0, 0, 20, new FitToContent { Width = true }).Add(new Label { Wraps = false });
        return field.Add(
            new TextInput
            {
                Display = display,
                Caret = Box(field, 0, 0, 1, 20),
                IsMasked = masked,
            }
        );
    }
}
