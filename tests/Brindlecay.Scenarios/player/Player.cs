using System.Runtime.CompilerServices;

namespace Brindlecay.Scenarios;

/// <summary>
/// Plays a <see cref="TestGame"/> as a person does, through real pointer and key events. Like a person, it waits a
/// moment for what it aims at to appear and come to rest.
/// </summary>
public sealed class Player(TestGame game, IStage? stage = null)
{
    private const float Patience = 5;
    private const float StillWithin = 0.5f;
    private const int MostWheelNotches = 200;

    private Vector2 pointer;

    public TestGame Game => game;

    /// <summary>Every text in view, without its tags.</summary>
    public List<string> Texts =>
        [
            .. Sight
                .Below(Scene)
                .Where(node => Sight.TextOf(node) is not null && Sight.WhyUnseen(node) is null)
                .Select(node => Sight.TextOf(node)!),
        ];

    private SceneObject Scene
    {
        get
        {
            game.App.MakeCurrent();
            return game.App.Scene;
        }
    }

    private InputSystem Input => game.App.Input;

    /// <summary>Whether the target is in view now, be it under a shade.</summary>
    public bool Sees(Target target) => target.Candidates(Scene).Exists(node => Sight.WhyUnseen(node) is null);

    /// <summary>Whether some text in view contains these words.</summary>
    public bool Reads(string words) => Texts.Exists(text => text.Contains(words, StringComparison.Ordinal));

    /// <summary>Waits until the target is in view.</summary>
    public SceneObject Find(Target target, float seconds = Patience) => Await(target, Sight.WhyUnseen, seconds);

    /// <summary>The component on, below or above the target.</summary>
    public T Find<T>(Target target)
        where T : class
    {
        var node = Find(target);
        return node.GetInChildren<T>()
            ?? node.GetInParent<T>()
            ?? throw new ScenarioException($"{target} has no {typeof(T).Name}.");
    }

    public void WaitUntilGone(Target target, float seconds = Patience) =>
        WaitUntil(() => !Sees(target), seconds, $"{target} to go");

    public void WaitUntil(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) => game.RunUntil(condition, seconds, what);

    /// <summary>Plays every frame of so many seconds.</summary>
    public void Wait(float seconds) => game.Run(seconds);

    /// <summary>Lets a long time pass within a few frames.</summary>
    public void Advance(TimeSpan span)
    {
        game.Jump(span);
        game.Step(2);
    }

    public void Restart(TimeSpan away = default) => game.Restart(away);

    /// <exception cref="ScenarioException">The target stays missing, off the screen or covered.</exception>
    public void Click(Target target)
    {
        Press(target);
        Release();
    }

    public void Press(Target target)
    {
        pointer = Aim(target);
        Input.PressPointer(pointer);
        game.Step(2);
    }

    /// <summary>Moves the pointer, pressed or not, to anything in view.</summary>
    public void MoveTo(Target target, float seconds = 0.25f)
    {
        var (from, to) = (pointer, target.Point ?? Sight.PointOf(Find(target)));
        var frames = Math.Max(1, Numeric.CeilToInt(seconds * Time.FramesPerSecond));
        for (var frame = 1f; frame <= frames; frame++)
        {
            pointer = Vector2.Lerp(from, to, frame / frames);
            Input.MovePointer(pointer);
            game.Step();
        }
    }

    public void Release()
    {
        Input.ReleasePointer(pointer);
        game.Step(2);
    }

    public void Drag(Target from, Target to, float seconds = 0.25f)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    /// <summary>Drags by a distance in screen units; y is up.</summary>
    public void DragBy(Target from, float x, float y, float seconds = 0.25f)
    {
        Press(from);
        MoveTo(pointer + new Vector2(x, y), seconds);
        Release();
    }

    /// <param name="notches">Positive turns the wheel away from the player, which scrolls up.</param>
    public void Wheel(Target over, float notches)
    {
        pointer = Aim(over);
        Input.ScrollWheel(pointer, new Vector2(0, notches));
        game.Step();
    }

    /// <summary>Turns the wheel over the scroll view that holds the target until it is in view.</summary>
    public void ScrollTo(Target target)
    {
        var node = Await(
            target,
            static found => found.GetInParent<ScrollView>() is null ? "is in no scroll view" : null,
            Patience
        );
        var scroll = node.GetInParent<ScrollView>()!;
        for (var notch = 0; notch < MostWheelNotches && Sight.WhyUnseen(node) is not null; notch++)
        {
            var offset = Sight.PointOf(node) - Sight.PointOf(scroll.Object);
            Wheel(scroll, MathF.Sign(scroll.Vertical ? offset.Y : -offset.X));
        }
        Find(node);
    }

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text)
    {
        Check(Input.Focus is not null, $"a field to have the focus for '{text}'");
        Input.TypeText(text);
        game.Step();
    }

    /// <summary>Clicks a field and types into it.</summary>
    public void Type(Target field, string text)
    {
        Click(field);
        PressKey(Key.End);
        Type(text);
    }

    public void PressKey(Key key)
    {
        Input.PressKey(key);
        game.Step(2);
    }

    public void Escape() => PressKey(Key.Escape);

    public void Check(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
            throw new ScenarioException($"Expected {what}. {WhatIsInView()}");
    }

    public void CheckEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Check(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, but it is {actual}");

    /// <summary>Saves a picture in the tour. With or without a window, it fails if a text in view does not fit.</summary>
    /// <param name="settle">Seconds to play first, for animations to end.</param>
    public void Picture(string name, float settle = 0.6f)
    {
        game.Run(settle);
        stage?.Picture(game.App, name);
        if (Sight.SpillingLabels(Scene).FirstOrDefault() is { } label)
            throw new ScenarioException(
                $"In '{name}', \"{label.Text}\" needs {label.DrawnSize} but '{label.Object}' has {label.Rect.Size}."
            );
    }

    private Vector2 Aim(Target target)
    {
        if (target.Point is { } point)
            return point;

        // Something that never comes to rest, such as a bobbing marker, is pressed as it moves.
        var node = Await(target, Sight.WhyUnreachable, Patience);
        for (int frame = 0, stillFor = 0; stillFor < 3 && frame < Time.FramesPerSecond; frame++)
        {
            var before = Sight.PointOf(node);
            game.Step();
            stillFor = Vector2.Distance(before, Sight.PointOf(node)) < StillWithin ? stillFor + 1 : 0;
        }

        // A control that is switched on but not yet taking presses, such as an answer that has only just landed.
        var control = node.GetInChildren<Control>() ?? node.GetInParent<Control>();
        for (var frame = 0; control is { Interactable: true, IsUsable: false } && frame < Time.FramesPerSecond; frame++)
            game.Step();
        return Sight.PointOf(Await(target, Sight.WhyUnreachable, Patience));
    }

    private SceneObject Await(Target target, Func<SceneObject, string?> obstacle, float seconds)
    {
        for (var frame = 0; ; frame++)
        {
            var candidates = target.Candidates(Scene);
            if (candidates.Find(node => obstacle(node) is null) is { } found)
                return found;
            if (frame >= seconds * Time.FramesPerSecond)
            {
                var reason = candidates is [.., var last] ? obstacle(last) : "is missing or inactive";
                throw new ScenarioException($"{target} {reason}. {WhatIsInView()}");
            }
            game.Step();
        }
    }

    private string WhatIsInView()
    {
        var controls = Scene
            .GetAllInChildren<Control>()
            .Select(control => control.Object)
            .Where(node => Sight.WhyUnreachable(node) is null);
        return $"Controls in reach: {string.Join(", ", controls.Select(node => node.Name))}. Texts in view: {string.Join(" | ", Texts)}";
    }
}
