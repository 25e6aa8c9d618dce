namespace Brindlecay.UI;

/// <summary>Says where the cells of a <see cref="GridPopupView"/> go.</summary>
public sealed class Grid : Component
{
    public required SceneObject GridContent { get; init; }
}
