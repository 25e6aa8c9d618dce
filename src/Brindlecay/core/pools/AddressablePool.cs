namespace Brindlecay;

/// <summary>The way in to the <see cref="PoolerSystem"/>, and the object under which its free views are parked.</summary>
public sealed class AddressablePool(PoolerSystem system) : Singleton<AddressablePool>
{
    public PoolerSystem system { get; } = system;

    /// <summary>Spawns a view whose root is known to carry a <typeparamref name="T"/>.</summary>
    public static T Spawn<T>(AssetRef<Template> assetReference, SceneObject? parent)
        where T : class =>
        Spawn(assetReference, parent).Get<T>()
        ?? throw new InvalidOperationException($"The template {assetReference.Key} has no {typeof(T).Name}.");

    public static SceneObject Spawn(AssetRef<Template> assetReference, SceneObject? parent) =>
        Required.system.Spawn(assetReference, parent);

    public static SceneObject SpawnInPool(AssetRef<Template> assetReference) =>
        Required.system.SpawnInPool(assetReference);

    public static void Despawn(SceneObject sceneObject) => Instance?.system.Despawn(sceneObject);
}
