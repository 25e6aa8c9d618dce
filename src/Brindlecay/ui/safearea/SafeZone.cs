namespace Brindlecay.UI;

/// <summary>Fits its children into the part of the screen that nothing covers.</summary>
public sealed class SafeZone : Component
{
    private Rect lastSafeArea;

    /// <summary>The last one created.</summary>
    public static SafeZone? Instance => App.State<Slot>().Zone;

    /// <summary>One of the children, by which the unsafe bands are measured.</summary>
    public required RectObject referenceRectTransform { get; init; }

    /// <summary>The height of the unsafe band at the top.</summary>
    public float offsetTop => Band(nameof(offsetTop), static reference => 1 - reference.AnchorMax.Y);

    public float offsetBottom => Band(nameof(offsetBottom), static reference => reference.AnchorMin.Y);

    public static void ApplySafeArea(Rect area, RectObject target) =>
        (target.AnchorMin, target.AnchorMax) = (area.Min / Screen.Size, area.Max / Screen.Size);

    public void Recalculate()
    {
        if (lastSafeArea == Screen.SafeArea)
            return;

        lastSafeArea = Screen.SafeArea;
        foreach (var child in Object.Children.OfType<RectObject>())
            ApplySafeArea(lastSafeArea, child);
    }

    protected override void OnCreated() => App.State<Slot>().Zone = this;

    protected override void OnStarted() => Recalculate();

    private float Band(string name, Func<RectObject, float> share)
    {
        // Whoever asks may have started before this did.
        Recalculate();
        var span = referenceRectTransform.AnchorMax.Y - referenceRectTransform.AnchorMin.Y;
        if (!Numeric.Approximately(span, 0))
            return share(referenceRectTransform) * referenceRectTransform.Height / span;

        FirebaseHelper.LogException(new DivideByZeroException($"Division by zero in SafeZone.{name}"));
        return 0;
    }

    private sealed class Slot
    {
        public SafeZone? Zone { get; set; }
    }
}
