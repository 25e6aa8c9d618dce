namespace Brindlecay.Popup;

/// <summary>A popup that can say where its parts are, for flying icons and the tutorial's hand.</summary>
public interface IPopupTarget
{
    /// <summary>The element that a tutorial step names.</summary>
    SceneObject? GetTarget(string parameter);

    /// <summary>The element that shows a resource.</summary>
    SceneObject? GetTargetByResource(Resource resource);
}

/// <summary>A popup with a main button that the tutorial's hand can point at.</summary>
public interface IButtonTarget
{
    SceneObject? ButtonTarget { get; }
}
