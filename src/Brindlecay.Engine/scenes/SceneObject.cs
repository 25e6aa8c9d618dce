namespace Brindlecay.Engine;

/// <summary>
/// A named place in the scene's tree that carries components. A new object is dormant: a whole tree can be built and
/// wired before it is put under a live parent, and only then do its hooks run.
/// </summary>
public partial class SceneObject(string name = "") : ISceneNode
{
    private List<SceneObject> children = [];
    private List<Component> components = [];
    private bool isRoot;
    private WidgetParts? parts;
    private static long shapeVersion;

    public string Name { get; set; } = name;

    /// <summary>The layer, from 0 to 31, by which cameras and queries select objects.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>For walks of the tree in every frame, which the interfaces of the lists above would slow.</summary>
    internal List<SceneObject> ChildList => children;

    internal List<Component> ComponentList => components;

    /// <summary>Kept until a component comes, goes, or is enabled or disabled.</summary>
    internal WidgetParts Parts => parts ??= WidgetParts.Of(this);

    SceneObject ISceneNode.Object => this;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether this object and all above it are active, up to the scene's root.</summary>
    public bool IsActive { get; private set; }

    /// <summary>True from the end of the frame in which this object or one above it was told to <see cref="Destroy"/>.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The position among the parent's children. In a canvas, later siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves this object to the end of a parent's children. With no parent it is dormant again.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = false)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot be put inside itself.");

        var world = WorldMatrix;
        var former = Parent;
        former?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        ChangeShape();
        InvalidateMatrix();
        OnParentChanged();
        if (keepWorld)
            SetWorldMatrix(world);
        former?.OnChildrenChanged();
        parent?.OnChildrenChanged();
        RefreshActivity();
    }

    public T AddChild<T>(T child)
        where T : SceneObject
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Adds a component and fills its <see cref="WiredAttribute"/> members. If the object is active, its hooks run.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        App.Current.Assets.Wire(component);
        components.Add(component);
        ForgetParts();
        ChangeShape();
        component.EnsureCreated();
        component.RefreshActivation();
        return component;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>A copy of this subtree. References and handlers that point inside it point inside the copy.</summary>
    public SceneObject Clone(SceneObject? parent)
    {
        var copy = new SubtreeCloner().Clone(this);
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>Destroys this subtree at the end of the frame.</summary>
    public void Destroy() => App.Current.Lifecycle.DestroyLater(this);

    public override string ToString() => Parent is null or { isRoot: true } ? Name : $"{Parent}/{Name}";

    protected virtual void OnParentChanged() { }

    /// <summary>A child came, left or changed its place in the order.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary><see cref="IsActive"/> changed. No component has been told yet.</summary>
    protected virtual void OnActiveChanged() { }

    internal void ForgetParts() => parts = null;

    /// <summary>
    /// Changes whenever any object anywhere changes parent or gains or loses a component, so that what was found above
    /// an object can be kept until then.
    /// </summary>
    internal static long ShapeVersion => Volatile.Read(ref shapeVersion);

    private static void ChangeShape() => Interlocked.Increment(ref shapeVersion);

    internal static SceneObject CreateRoot() => new("Scene") { isRoot = true, IsActive = true };

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        DestroySubtree();
        SetParent(null);
    }

    internal void RemoveNow(Component component)
    {
        component.DestroyNow();
        components.Remove(component);
        ForgetParts();
        ChangeShape();
    }

    /// <summary>A dormant copy of this object and those below it. Each original is recorded with its copy.</summary>
    internal SceneObject CopyUnborn(SceneObject? parent, Dictionary<object, object> copies)
    {
        var copy = (SceneObject)MemberwiseClone();
        copies[this] = copy;
        (copy.Parent, copy.IsActive, copy.isMatrixStale, copy.parts) = (parent, false, true, null);
        ChangeShape();
        copy.components = components.ConvertAll(component =>
        {
            var twin = component.CopyUnborn();
            twin.AttachTo(copy);
            copies[component] = twin;
            return twin;
        });
        copy.children = children.ConvertAll(child => child.CopyUnborn(copy, copies));
        return copy;
    }

    // Parents go first, so that a hook can still rescue a child by moving it elsewhere, as a pool does.
    private void DestroySubtree()
    {
        foreach (var component in components.ToArray())
            component.DestroyNow();
        IsDestroyed = true;
        foreach (var child in children.ToArray())
        {
            if (child.Parent == this)
                child.DestroySubtree();
        }
    }

    private bool ShouldBeActive => ActiveSelf && !IsDestroyed && (isRoot || Parent is { IsActive: true });

    // The whole subtree changes state before any hook runs, and is created before any of it is activated, so that a
    // hook may use the components below it.
    private void RefreshActivity()
    {
        if (ShouldBeActive == IsActive)
            return;
        var affected = new List<Component>();
        SpreadActivity(affected);
        foreach (var component in affected)
            component.EnsureCreated();
        foreach (var component in affected)
            component.RefreshActivation();
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == IsActive)
            return;
        IsActive = !IsActive;
        OnActiveChanged();
        foreach (var component in components)
        {
            if (!IsActive)
                component.StopAllRoutines();
            affected.Add(component);
        }
        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}
