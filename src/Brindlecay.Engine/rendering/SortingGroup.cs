namespace Brindlecay.Engine;

/// <summary>
/// Sorts the renderers below its object as one, so that nothing else is drawn between them. Where groups nest, the
/// nearest one counts.
/// </summary>
public sealed class SortingGroup : Component
{
    public SortingLayer SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    /// <inheritdoc cref="Renderer.Depth"/>
    public float Depth { get; set; }

    internal long Sequence { get; private set; }

    protected override void OnActivated() => Sequence = Graphics.Current.Renderers.NextSequence();
}
