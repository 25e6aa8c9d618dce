namespace Brindlecay.UI;

/// <summary>Slides a picture of a panel's old content out while its live content slides in from the other side.</summary>
public sealed class DisplaySwitcher : Component
{
    private readonly List<Vector2> originalOffset = [];
    private Sequence? sequence;

    /// <summary>The live content. No layout may place it.</summary>
    public required List<RectObject> ObjectsToMove { get; init; }

    public required List<CanvasGroup> OriginalCanvasGroups { get; init; }

    /// <summary>Holds the pictures of the old content.</summary>
    public required RectObject MoveParent { get; init; }

    /// <summary>The group of <see cref="MoveParent"/>.</summary>
    public required CanvasGroup CanvasGroup { get; init; }

    public float offset { get; set; } = 100;
    public float duration { get; init; } = 0.5f;

    /// <summary>The share of the duration that each fade takes.</summary>
    public float split { get; init; } = 0.7f;

    /// <summary>Raised by a switch that ran to its end.</summary>
    public RuntimeSetEvent OnFinish { get; } = new();

    /// <summary>Puts content in a clipped box that can switch it. Give the box a size.</summary>
    public static DisplaySwitcher Frame(ISceneNode content)
    {
        var holder = Kit.Box().Named("Previous").Fill().Group(out var holderGroup);
        holderGroup.SetShown(false);
        content.Fill().Group(out var contentGroup);
        return Kit.Box(holder, content)
            .Named("Switcher")
            .Clipped()
            .Add(
                new DisplaySwitcher
                {
                    ObjectsToMove = [content.AsRect()],
                    OriginalCanvasGroups = [contentGroup],
                    MoveParent = holder,
                    CanvasGroup = holderGroup,
                }
            );
    }

    /// <summary>The anchored position that a centred child of <paramref name="to"/> needs to stand on a world point.</summary>
    public static Vector2 SwitchToRectTransform(RectObject to, Vector2 worldPoint) =>
        to.AnchoredPosition + to.ToLocal(worldPoint);

    /// <summary>Call it before the content is changed. Unless reversed, the new content comes from the right.</summary>
    public void StartSwitch(bool reverse)
    {
        RecordRestingPlaces();
        if (sequence is not null)
        {
            sequence.Kill();
            Finish();
        }

        offset = reverse ? -MathF.Abs(offset) : MathF.Abs(offset);
        foreach (var copy in MoveParent.Children.Reverse())
            copy.Destroy();
        MoveParent.AnchoredPosition = Vector2.Zero;
        CanvasGroup.Alpha = 1;
        Layout.Flush();

        sequence = Tweens.Sequence().OnComplete(OnFinishSuccesfully);
        sequence.Insert(0, MoveParent.TweenAnchoredX(-offset, duration).WithEase(Ease.InOutBack));
        sequence.Insert(0, CanvasGroup.TweenAlpha(0, duration * split));
        for (var i = 0; i < ObjectsToMove.Count; i++)
        {
            Copy(ObjectsToMove[i]);
            sequence.Insert(0, Move(i).WithEase(Ease.InOutBack));
        }
        foreach (var group in OriginalCanvasGroups)
        {
            group.Alpha = 0;
            sequence.Insert((1 - split) * duration, group.TweenAlpha(1, split * duration));
        }
    }

    protected override void OnStarted() => RecordRestingPlaces();

    protected override void OnDestroyed()
    {
        sequence?.Kill();
        sequence = null;
    }

    private static bool IsCornerAnchored(RectObject rect) =>
        rect.AnchorMin == Vector2.Zero && rect.AnchorMax == Vector2.Zero;

    private void RecordRestingPlaces()
    {
        foreach (var rect in ObjectsToMove.Skip(originalOffset.Count))
            originalOffset.Add(
                IsCornerAnchored(rect) ? new Vector2(rect.OffsetMax.X, rect.OffsetMin.X) : rect.AnchoredPosition
            );
    }

    private void Copy(RectObject original)
    {
        var copy = original.ClonePicture();
        copy.AnchorMin = copy.AnchorMax = copy.Pivot = Anchor.Center;
        copy.Size = original.Size;
        copy.AnchoredPosition = SwitchToRectTransform(MoveParent, original.WorldCenter);
        copy.SetParent(MoveParent);
    }

    private Tween Move(int index)
    {
        DoOffset(1, index);
        return Tweens.Between(1, 0, duration, value => DoOffset(value, index));
    }

    /// <param name="value">1 where a switch begins, 0 at rest.</param>
    private void DoOffset(float value, int index)
    {
        var (rect, rest, shift) = (ObjectsToMove[index], originalOffset[index], offset * value);
        if (IsCornerAnchored(rect))
        {
            rect.OffsetMax = rect.OffsetMax with { X = rest.X - shift };
            rect.OffsetMin = rect.OffsetMin with { X = rest.Y + shift };
        }
        else
        {
            rect.AnchoredPosition = rect.AnchoredPosition with { X = rest.X + shift };
        }
    }

    private void OnFinishSuccesfully()
    {
        OnFinish.Invoke();
        Finish();
    }

    private void Finish()
    {
        OriginalCanvasGroups.ForEach(group => group.Alpha = 1);
        CanvasGroup.Alpha = 0;
        for (var i = 0; i < ObjectsToMove.Count; i++)
            DoOffset(0, i);
        sequence = null;
    }
}
