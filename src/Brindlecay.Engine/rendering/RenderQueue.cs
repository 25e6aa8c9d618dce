/*
 * Keeps the active renderers in no fixed order and, for each camera, filters them by layer, canvas
 * and bounds, sorts the rest and has each draw itself. Renderers enter and leave as they are
 * activated and inactivated. They share one counter with sorting groups, so its numbers settle
 * ties in the sort.
 */
namespace Brindlecay.Engine;

/// <summary>The active renderers, and the order in which a camera draws those that it can see.</summary>
internal sealed class RenderQueue
{
    private readonly List<Renderer> active = [];
    private readonly List<Entry> visible = [];
    private long sequence;

    public long NextSequence() => ++sequence;

    public void Add(Renderer renderer)
    {
        renderer.Slot = active.Count;
        renderer.Sequence = NextSequence();
        active.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        // Moves the last renderer into the gap, which needs no search: of slots 0 to 3, removing 1
        // puts 3 there.
        var last = active[^1];
        last.Slot = renderer.Slot;
        active[last.Slot] = last;
        active.RemoveAt(active.Count - 1);
    }

    public void Draw(Camera camera, DrawList list)
    {
        foreach (var renderer in active)
        {
            if (!camera.Sees(renderer.Object.Layer) || renderer.IsInCanvas)
                continue;
            // Must precede the test below, as bounds are in the object's space.
            list.Transform = renderer.Object.WorldMatrix;
            if (renderer.LocalBounds is not { } bounds || list.IsVisible(bounds))
                visible.Add(Entry.Of(renderer));
        }

        visible.Sort();
        foreach (var entry in visible)
        {
            list.Transform = entry.Renderer.Object.WorldMatrix;
            list.Material = entry.Renderer.Material;
            entry.Renderer.Draw(list);
        }
        visible.Clear();
    }

    private readonly record struct Entry(
        Renderer Renderer,
        (int Layer, int Order, float Nearness, long Sequence) Outer,
        (int Layer, int Order, float Nearness, long Sequence) Inner
    ) : IComparable<Entry>
    {
        public static Entry Of(Renderer renderer)
        {
            // Negated so that the deeper sorts first: depth 5 gives -5, before -2.
            var own = ((int)renderer.SortingLayer, renderer.SortingOrder, -renderer.Depth, renderer.Sequence);
            return renderer.Group is { Enabled: true } group
                ? new(renderer, ((int)group.SortingLayer, group.SortingOrder, -group.Depth, group.Sequence), own)
                : new(renderer, own, own);
        }

        /// <summary>
        /// Outer keys tie only within one group, whose members therefore stay together.
        /// </summary>
        public int CompareTo(Entry other) =>
            Outer.CompareTo(other.Outer) is var order and not 0 ? order : Inner.CompareTo(other.Inner);
    }
}
