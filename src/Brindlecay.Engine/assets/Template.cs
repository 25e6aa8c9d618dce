namespace Brindlecay.Engine;

/// <summary>A way to build a tree of objects, registered by a <see cref="TemplateAttribute"/> or made in code.</summary>
public sealed class Template(Func<SceneObject> build) : Asset
{
    public static Template Named(string key) => Assets.Get<Template>(key);

    public static Template Of(Func<Component> build) => new(() => build().Object);

    /// <summary>Builds the tree and puts it under a parent. With no parent it stays dormant.</summary>
    public SceneObject Instantiate(SceneObject? parent)
    {
        var instance = build();
        instance.SetParent(parent);
        return instance;
    }

    /// <summary>Builds the tree and gives the component of that type on its root.</summary>
    public T Instantiate<T>(SceneObject? parent)
        where T : class =>
        Instantiate(parent).Get<T>()
        ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name} at its root.");
}
