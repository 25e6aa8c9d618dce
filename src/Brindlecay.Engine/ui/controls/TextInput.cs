/*
 * Holds a line of text and a caret index, and turns pointer, text and key events into edits of
 * them. Typing and deleting go through Replace, which assigns Text; its setter rewrites the label,
 * switches the hint and raises Changed. Handlers move only the index: while the input has focus,
 * OnLateFrame works out each frame where the label and the caret are drawn.
 */
using System.Globalization;

namespace Brindlecay.Engine;

/// <summary>One line of text that the player edits. What is typed is always shown literally.</summary>
public sealed class TextInput : Control, IKeyHandler
{
    private const char Bullet = '•';
    private const float BlinkSeconds = 1;

    /// <summary>
    /// Counts UTF-16 units into Text, from 0 to Text.Length, and is also used as an index into the
    /// displayed text.
    /// </summary>
    private int caretIndex;
    private float blinkTime;

    public event Action<string>? Changed;

    /// <summary>Raised by Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>Fits its text, is pinned to the left of a parent that clips it, and slides to keep the caret in view.</summary>
    public required Label Display { get; init; }

    /// <summary>A sibling of <see cref="Display"/>, pinned to the left as well.</summary>
    public required RectObject Caret { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public SceneObject? Hint { get; init; }

    public bool IsMasked { get; init; }

    public int MaxLength { get; set; } = 128;

    public bool IsFocused => App.Current.Input.Focus == this;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            // Any assignment sends the caret to the end, so Replace has to set it again
            // afterwards.
            caretIndex = value.Length;
            Display.IsRich = false;
            // One bullet for each UTF-16 unit keeps caret indexes the same in both strings; an
            // emoji of two units shows as two bullets.
            Display.Text = IsMasked ? new string(Bullet, value.Length) : value;
            Hint?.SetActive(value.Length == 0);
            Changed?.Invoke(value);
        }
    } = "";

    /// <summary>
    /// Steps by whole text elements, so a letter and its combining accent go together. At index 0
    /// nothing matches and the default 0 makes Backspace replace an empty range.
    /// </summary>
    private int Previous => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < caretIndex);

    /// <summary>
    /// At the end of the text the next element has length 0, so Delete and Right do nothing there.
    /// </summary>
    private int Next => caretIndex + StringInfo.GetNextTextElementLength(Text, caretIndex);

    public void Focus()
    {
        App.Current.Input.Focus = this;
        blinkTime = 0;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsUsable)
            return;

        Focus();
        var x = Display.Rect.ScreenToLocal(pointer.Position).X;
        // The candidates are the start of each text element and the end of the text, so a click
        // cannot put the caret inside an element.
        caretIndex = StringInfo
            .ParseCombiningCharacters(Text)
            .Append(Text.Length)
            .MinBy(index => MathF.Abs(Display.CaretPosition(index).X - x));
    }

    public void OnText(string text)
    {
        var typed = string.Concat(text.Where(character => !char.IsControl(character)));
        // With MaxLength 128 and 126 units present, only the first two typed units go in. The
        // lower bound of 0 covers text set from code that is already over the limit.
        Replace(caretIndex, caretIndex, typed[..Math.Clamp(MaxLength - Text.Length, 0, typed.Length)]);
    }

    public bool OnKey(Key key)
    {
        blinkTime = 0;
        switch (key)
        {
            case Key.Backspace:
                Replace(Previous, caretIndex, "");
                break;
            case Key.Delete:
                Replace(caretIndex, Next, "");
                break;
            case Key.Left or Key.Right:
                caretIndex = key == Key.Left ? Previous : Next;
                break;
            case Key.Home or Key.End:
                caretIndex = key == Key.Home ? 0 : Text.Length;
                break;
            case Key.Tab:
                FocusNext();
                break;
            case Key.Escape:
                App.Current.Input.Focus = null;
                break;
            case Key.Enter:
                // Focus is given up before the event, so a Submitted handler can focus this or
                // another input and have it last.
                App.Current.Input.Focus = null;
                Submitted?.Invoke(Text);
                break;
        }
        return true;
    }

    public void OnFocusLost() => Caret.SetActive(false);

    protected override void OnInactivated()
    {
        base.OnInactivated();
        if (IsFocused)
            App.Current.Input.Focus = null;
    }

    protected override void OnLateFrame()
    {
        if (!IsFocused)
            return;

        blinkTime += Time.UnscaledDelta;
        Caret.SetActive(blinkTime % BlinkSeconds < BlinkSeconds / 2);
        // The label must take the width of its new text before it is measured below.
        Layout.Flush();

        var line = Display.Rect;
        var room = ((RectObject)line.Parent!).Width - Caret.Width;
        var x = Text.Length == 0 ? 0 : Display.CaretPosition(caretIndex).X - line.Bounds.Min.X;
        var shift = Math.Clamp(
            MathF.Max(line.AnchoredPosition.X, room - line.Width),
            -x,
            MathF.Max(-x, MathF.Min(0, room - x))
        );
        line.AnchoredPosition = new Vector2(shift, 0);
        Caret.AnchoredPosition = new Vector2(x + shift, 0);
    }

    private void Replace(int start, int end, string with)
    {
        if (!IsUsable)
            return;

        Text = Text[..start] + with + Text[end..];
        // A Changed handler may have shortened Text, hence the Min.
        caretIndex = Math.Min(start + with.Length, Text.Length);
        blinkTime = 0;
    }

    private void FocusNext()
    {
        var fields = Object
            .GetInParent<Canvas>()!
            .Object.GetAllInChildren<TextInput>()
            .FindAll(input => input.IsUsable);
        // The remainder wraps from the last input to the first. If this one is not in the list,
        // IndexOf gives -1 and the first is focused.
        if (fields.Count > 0)
            fields[(fields.IndexOf(this) + 1) % fields.Count].Focus();
    }
}
