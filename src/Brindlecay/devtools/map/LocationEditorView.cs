namespace Brindlecay;

/// <summary>Marks the object that stands for a location in a mock-up.</summary>
public sealed class LocationEditorView : Component;
