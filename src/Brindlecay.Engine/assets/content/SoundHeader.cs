namespace Brindlecay.Engine;

/// <summary>
/// Whether a file is a sound that the speakers can play: an Ogg stream of whole, intact pages that carries Vorbis.
/// It is judged from the file alone, so no audio device is needed.
/// </summary>
internal static class SoundHeader
{
    private static readonly uint[] crcTable = MakeCrcTable();

    /// <returns>What is wrong with the file, in an author's words, or null when it can be played.</returns>
    public static string? Fault(byte[] bytes)
    {
        if (bytes.Length == 0)
            return "is empty";
        if (!IsPageAt(bytes, 0))
            return "is not an Ogg sound";
        var (at, last) = (0, false);
        while (at < bytes.Length)
        {
            if (!IsPageAt(bytes, at))
                return $"is damaged at byte {at}";
            if (at + 27 > bytes.Length || at + 27 + bytes[at + 26] > bytes.Length)
                return "is cut short";
            var segments = bytes[at + 26];
            var length = 27 + segments;
            for (var i = 0; i < segments; i++)
                length += bytes[at + 27 + i];
            if (at + length > bytes.Length)
                return "is cut short";
            if (Crc(bytes.AsSpan(at, length)) != BitConverter.ToUInt32(bytes, at + 22))
                return $"is damaged at byte {at}";
            if (at == 0 && !bytes.AsSpan(27 + segments).StartsWith("\u0001vorbis"u8))
                return "is Ogg, but not Vorbis";
            last = (bytes[at + 5] & 4) != 0;
            at += length;
        }
        return last ? null : "is cut short";
    }

    private static bool IsPageAt(byte[] bytes, int at) => bytes.AsSpan(at).StartsWith("OggS\0"u8);

    /// <summary>The page checksum of Ogg: CRC-32 with polynomial 0x04C11DB7, unreflected, over the page with its own checksum as zero.</summary>
    private static uint Crc(ReadOnlySpan<byte> page)
    {
        var crc = 0u;
        for (var i = 0; i < page.Length; i++)
        {
            var value = i is >= 22 and < 26 ? (byte)0 : page[i];
            crc = (crc << 8) ^ crcTable[(crc >> 24) ^ value];
        }
        return crc;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (var i = 0u; i < 256; i++)
        {
            var r = i << 24;
            for (var bit = 0; bit < 8; bit++)
                r = (r & 0x80000000) != 0 ? (r << 1) ^ 0x04C11DB7 : r << 1;
            table[i] = r;
        }
        return table;
    }
}
