namespace Brindlecay.Engine;

/// <summary>What the host knows of the computer; whatever it does not know is 0.</summary>
public readonly record struct Hardware(int Megabytes, int Processors, int Megahertz, float Dpi);

/// <summary>A full-screen resolution, in pixels, and its refresh rate.</summary>
public readonly record struct DisplayMode(int Width, int Height, int Hertz);
