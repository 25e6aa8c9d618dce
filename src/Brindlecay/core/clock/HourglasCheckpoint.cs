namespace Brindlecay;

/// <summary>A moment at which trusted time stopped or, if <paramref name="Online"/>, began again.</summary>
public readonly record struct HourglasCheckpoint(DateTime Time, bool Online);
