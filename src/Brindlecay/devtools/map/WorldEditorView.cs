namespace Brindlecay;

/// <summary>Marks the object that stands for a world in a mock-up of the map, and names it after that world.</summary>
public sealed class WorldEditorView : Component
{
    public World? World
    {
        get;
        set
        {
            field = value;
            Object.Name = value?.Name ?? Object.Name;
        }
    }
}
