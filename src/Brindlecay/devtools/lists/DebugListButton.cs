/*
 * A pooled button that passes its clicks to whichever handler its present list gave it. Build
 * wires the button once, and Init sets the name and handler at each use. Clearing the handler is
 * what makes a line deaf to clicks.
 */
namespace Brindlecay;

/// <summary>One line of a <see cref="DebugListView"/>.</summary>
public sealed class DebugListButton : Poolable
{
    private const float ShrinkSeconds = 0.35f;

    private Action<DebugListButton>? clicked;

    public required Label text { get; init; }

    public DebugListButton Init(string name, Action<DebugListButton> onClick)
    {
        (text.Text, clicked) = (name, onClick);
        return this;
    }

    /// <summary>Takes the line off its list. It answers no more clicks.</summary>
    public void ShrinkAway()
    {
        clicked = null;
        Object
            .TweenScale(Vector2.Zero, ShrinkSeconds)
            .WithEase(Ease.OutSine)
            .WithTarget(this)
            .OnComplete(() => Object.SetActive(false));
    }

    public override void Destroy()
    {
        // A pooled line may be used again, so neither the old handler nor a running shrink may
        // outlast this use.
        clicked = null;
        Tweens.Kill(this);
        base.Destroy();
    }

    [Template(nameof(DebugListButton))]
    private static DebugListButton Build()
    {
        var button = Kit.Button(tone: Tone.Blue).Small();
        var line = button.Object.Add(new DebugListButton { text = button.Caption });
        button.Clicked += () => line.clicked?.Invoke(line);
        return line;
    }
}
