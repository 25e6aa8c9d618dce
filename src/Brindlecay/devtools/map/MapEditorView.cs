namespace Brindlecay;

/// <summary>Marks the object that stands for a map in a mock-up.</summary>
public sealed class MapEditorView : Component;
