/*
 * Fades a figure in or out over an empty slot, and starts a tween only when isFull changes.
 * Spawning, despawning and an init call all reset the slot to empty, so pooled slots carry no old
 * figure over.
 */
namespace Brindlecay.View;

/// <summary>One place at a card, into which a small figure rises when it is taken.</summary>
public sealed class SlotView : Component, IAddressablePoolable
{
    public bool isFull { get; private set; }

    public required Image EmptySlotImage { get; init; }
    public required Image FullSlotImage { get; init; }

    public void SetVisible(float time, float delay, bool isFull, bool isComplete, bool init)
    {
        EmptySlotImage.Color = isComplete ? Theme.Green : Theme.Faint;
        // After this reset isFull is false, so a taken slot plays its rise again and an empty one
        // returns below without a tween.
        if (init)
            OnDespawned();
        if (isFull == this.isFull)
            return;
        this.isFull = isFull;
        Tweens.Kill(FullSlotImage);
        // Filling is slower than emptying: a time of 1 gives 0.4 in and 0.1 out, each after the
        // delay.
        FullSlotImage.TweenAlpha(isFull ? 1 : 0, time * (isFull ? 0.4f : 0.1f)).WithDelay(delay);
        if (!isFull)
            return;
        FullSlotImage.Rect.AnchoredPosition = new(0, -10);
        FullSlotImage.Rect.TweenAnchoredPosition(Vector2.Zero, time * 0.4f).WithDelay(delay).WithEase(Ease.InSine);
    }

    public void OnSpawned() => OnDespawned();

    public void OnDespawned()
    {
        Tweens.Kill(FullSlotImage);
        (FullSlotImage.Alpha, isFull) = (0, false);
    }

    [Template(nameof(SlotView))]
    private static SlotView Build()
    {
        var frame = Kit.Icon("markers/slot", 16)
            .With(Kit.Icon("markers/slot_taken", 16).On(Anchor.Center).As(out var figure));
        return frame.Object.Add(new SlotView { EmptySlotImage = frame, FullSlotImage = figure });
    }
}
