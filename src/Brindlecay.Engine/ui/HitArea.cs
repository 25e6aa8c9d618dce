namespace Brindlecay.Engine;

/// <summary>Stops the pointer over its rectangle without drawing anything, as every pointer handler does.</summary>
public sealed class HitArea : UIComponent, IPointerHandler;
