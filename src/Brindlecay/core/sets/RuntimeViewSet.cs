namespace Brindlecay;

/// <summary>A set of views that also finds the view of a model.</summary>
public abstract class RuntimeViewSet<T, U> : RuntimeSet<T>
    where T : class, IData<U>
    where U : class
{
    private readonly Dictionary<U, T> map = [];

    /// <summary>The view most recently added for the model.</summary>
    public T? Find(U? data) => data is null ? null : map.GetValueOrDefault(data);

    public void Add(U key, T value)
    {
        base.Add(value);
        map[key] = value;
    }

    public override void Add(T obj)
    {
        if (obj.Data is { } data)
            Add(data, obj);
        else
            base.Add(obj);
    }

    public override void Remove(T obj)
    {
        if (obj.Data is { } data)
            map.Remove(data);
        base.Remove(obj);
    }

    public override void RemoveAll(bool notify)
    {
        map.Clear();
        base.RemoveAll(notify);
    }
}
