/*
 * Drives child tweens from one clock. The entries are kept sorted by start time, and Duration
 * grows to cover them. Tween.Seek calls Show with a position inside the loop, and comparing it
 * with the last one shown decides whether the children play forwards or, as on the way back of a
 * yoyo, backwards.
 */
namespace Brindlecay.Engine;

/// <summary>Tweens and calls laid out on one time line. A tween put into it is played by it alone.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> entries = [];
    private float lastAppendedAt;
    private float shown;

    internal Sequence() => Ease = Ease.Linear;

    public Sequence Append(Tween tween) => Insert(lastAppendedAt = Duration, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => InsertCallback(Duration, action);

    /// <summary>
    /// An empty sequence lasts 0 seconds, so the first seek that reaches it completes it and runs
    /// the action, once until it is rewound.
    /// </summary>
    public Sequence InsertCallback(float at, Action action) => Insert(at, new Sequence { Completed = action });

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        // Goes after entries with the same time, so tweens that start together play in the order
        // added.
        entries.Insert(entries.FindLastIndex(entry => entry.At <= at) + 1, (at, tween));
        Duration = Math.Max(Duration, at + tween.FullDuration);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        OnRestart();
    }

    private protected override void OnRestart()
    {
        shown = 0;
        foreach (var (_, tween) in entries)
            tween.Rewind();
    }

    private protected override void Show(float position)
    {
        if (Ease != Ease.Linear || EaseCurve is not null)
            position = Eased(position) * Duration;
        if (position >= shown)
            PlayForwards(position);
        else
            PlayBackwards(position);
        shown = position;
    }

    private void PlayForwards(float position)
    {
        for (var i = 0; i < entries.Count && IsActive; i++)
        {
            var (at, tween) = entries[i];
            // At the end a child gets at least its full length, lest rounding leave it unfinished.
            tween.Seek(position >= Duration ? Math.Max(tween.FullDuration, position - at) : position - at);
        }
    }

    private void PlayBackwards(float position)
    {
        // Later tweens are undone first, so an earlier one that moves the same value has the last
        // word.
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var (at, tween) = entries[i];
            if (tween.HasBegun && at <= shown && position < at + tween.FullDuration)
                tween.SeekBack(position - at);
        }
    }
}
