namespace Brindlecay.Engine;

/// <summary>
/// A component that cameras draw: by sorting layer, then order, then depth, then in the order of activation.
/// A subclass that overrides the activation hooks must call these.
/// </summary>
public abstract class Renderer : Component
{
    private (bool InCanvas, SortingGroup? Group) placement;
    private long placedAt = -1;

    public SortingLayer SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>Among equal orders, the deeper is drawn first. Set it to y for things that stand on a map.</summary>
    public float Depth { get; set; }

    /// <summary>The material to draw with, which others may share; none draws plainly.</summary>
    public Material? Material { get; set; }

    /// <summary>What the drawing covers in the object's own space, for culling; none is never culled.</summary>
    public virtual Rect? LocalBounds => null;

    internal int Slot { get; set; }
    internal long Sequence { get; set; }

    /// <summary>Whether a canvas above draws this, rather than the cameras.</summary>
    internal bool IsInCanvas => Placement.InCanvas;

    /// <summary>The nearest sorting group on or above this object, enabled or not.</summary>
    internal SortingGroup? Group => Placement.Group;

    /// <summary>Looked up again after any change of shape in the scene, which is rare in a frame of play.</summary>
    private (bool InCanvas, SortingGroup? Group) Placement
    {
        get
        {
            if (placedAt != SceneObject.ShapeVersion)
            {
                placedAt = SceneObject.ShapeVersion;
                placement = (
                    this is not Canvas && Object.GetInParent<Canvas>() is not null,
                    Object.GetInParent<SortingGroup>()
                );
            }
            return placement;
        }
    }

    /// <summary>Adds the drawing to a list that is set to this object's transform and this material.</summary>
    public abstract void Draw(DrawList list);

    protected override void OnActivated() => Graphics.Current.Renderers.Add(this);

    protected override void OnInactivated() => Graphics.Current.Renderers.Remove(this);
}
