using System.Buffers.Binary;
using System.IO.Compression;

namespace Brindlecay;

/// <summary>The zlib streams in which saves and gifts are stored.</summary>
public static class Zlib
{
    public static byte[] Compress(ReadOnlySpan<byte> data)
    {
        using var output = new MemoryStream();
        using (var zlib = new ZLibStream(output, CompressionLevel.SmallestSize))
            zlib.Write(data);
        return output.ToArray();
    }

    /// <exception cref="InvalidDataException">The stream is damaged or cut short.</exception>
    public static byte[] Decompress(byte[] stream)
    {
        using var output = new MemoryStream();
        using (var zlib = new ZLibStream(new MemoryStream(stream), CompressionMode.Decompress))
            zlib.CopyTo(output);

        // ZLibStream checks the sum only if it reaches the end marker, and takes a stream that stops short for whole.
        var data = output.ToArray();
        if (
            stream.Length < sizeof(uint)
            || BinaryPrimitives.ReadUInt32BigEndian(stream.AsSpan(^sizeof(uint))) != Adler32(data)
        )
            throw new InvalidDataException("The compressed data does not match its checksum.");
        return data;
    }

    private static uint Adler32(ReadOnlySpan<byte> data)
    {
        const uint Modulus = 65521;
        uint low = 1;
        uint high = 0;
        foreach (var value in data)
        {
            low = (low + value) % Modulus;
            high = (high + low) % Modulus;
        }
        return (high << 16) | low;
    }
}
