namespace Brindlecay.Engine;

/// <summary>An object or one of its components: either can stand for the object where a tree is built.</summary>
public interface ISceneNode
{
    SceneObject Object { get; }
}
