using System.Runtime.InteropServices;

namespace Brindlecay.Engine;

/// <summary>A triangle's corner, laid out as the device reads it.</summary>
/// <param name="Position">In pixels from the lower left of the viewport.</param>
/// <param name="UV">From 0 to 1 across the picture, so that shaders need not know about atlases.</param>
/// <param name="Region">Where the picture lies in its texture: the place of UV (0, 0), then the span to (1, 1).</param>
/// <param name="Color">RGBA bytes, not premultiplied.</param>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct Vertex(Vector2 Position, Vector2 UV, Vector4 Region, uint Color)
{
    internal static uint Pack(Color color)
    {
        var bytes = Vector4.Clamp(new(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One) * 255;
        bytes += new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
