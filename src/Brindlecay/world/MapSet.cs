namespace Brindlecay;

/// <summary>The unlocked maps.</summary>
public sealed class MapSet : RuntimeSet<Map>;
