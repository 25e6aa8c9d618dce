namespace Quorvane.Utils;

/// <summary>The base of pooled components.</summary>
public class Poolable : Component, IPoolable
{
    public string PoolKey { get; set; } = "";
    public bool IsPooled { get; set; }
    public SceneObject SceneObject => Object;
    public string Name => Object.Name;

    public virtual void Remove() => Destroy();

    public virtual void Destroy() => Pooler.Despawn(this);
}

/// <summary>The base of pooled components of the interface.</summary>
public class PoolableUI : Poolable
{
    public RectObject rectTransform => (RectObject)Object;
}
