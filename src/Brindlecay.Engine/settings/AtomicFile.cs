namespace Brindlecay.Engine;

/// <summary>Writes files whole or not at all.</summary>
public static class AtomicFile
{
    /// <summary>Added to a file's name while it is being written.</summary>
    public const string DraftSuffix = ".temp";

    /// <summary>Replaces a file so that a crash leaves either the old bytes or the new, never a part of them.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes) => Write(path, bytes, replaces: true);

    /// <summary>Writes a file that must not exist yet, whole or not at all.</summary>
    /// <exception cref="IOException">Also when a file of that name is there, which is left as it was.</exception>
    public static void WriteNew(string path, ReadOnlySpan<byte> bytes) => Write(path, bytes, replaces: false);

    private static void Write(string path, ReadOnlySpan<byte> bytes, bool replaces)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + DraftSuffix;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: replaces);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            File.Delete(temporary);
            throw;
        }
    }
}
