namespace Brindlecay.Engine;

/// <summary>Moves one value from what it is when the tween begins.</summary>
internal sealed class ValueTween<T> : Tween
{
    private readonly Func<T> get;
    private readonly Action<T> set;
    private readonly Blend blend;
    private T start = default!;

    public ValueTween(Func<T> get, Action<T> set, float seconds, Blend blend)
    {
        (this.get, this.set, this.blend) = (get, set, blend);
        Duration = Math.Max(0, seconds);
    }

    /// <summary>The value at an eased progress, which may lie outside 0 to 1.</summary>
    public delegate T Blend(T start, float progress, bool isRelative);

    private protected override void Begin() => start = get();

    private protected override void Show(float position) => set(blend(start, Eased(position), IsRelative));
}
