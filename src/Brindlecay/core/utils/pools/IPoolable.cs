namespace Quorvane.Utils;

/// <summary>A component whose object is lent out by the <see cref="Pooler"/>.</summary>
public interface IPoolable
{
    string PoolKey { get; set; }

    /// <summary>The object is parked in its pool.</summary>
    bool IsPooled { get; set; }

    SceneObject SceneObject { get; }
    string Name { get; }

    /// <summary>Goes back to the pool at once.</summary>
    void Destroy();

    /// <summary>Leaves the screen in its own time, then goes back to the pool.</summary>
    void Remove();
}
