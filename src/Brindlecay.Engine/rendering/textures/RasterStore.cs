using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Brindlecay.Engine;

/// <summary>
/// Rasterises SVG files and keeps the results on disk under the hash of their source. The folder is only a cache:
/// whatever is missing, damaged or unwritable costs time and nothing else. Safe on any thread.
/// </summary>
internal sealed class RasterStore(string? folder)
{
    /// <summary>Change this with anything that changes the pixels or the file's layout.</summary>
    private const string Extension = ".v2";

    /// <summary>In bytes. Every changed drawing and every new size of window leaves files that nothing asks for again.</summary>
    private const long Budget = 256 << 20;

    /// <summary>Deletes the files that have gone unused the longest, until the rest fit the budget.</summary>
    public void Prune()
    {
        if (!Directory.Exists(folder))
            return;
        try
        {
            long total = 0;
            foreach (var file in new DirectoryInfo(folder).GetFiles().OrderByDescending(file => file.LastWriteTimeUtc))
            {
                total += file.Length;
                if (total > Budget)
                    file.Delete();
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next start tries again.
        }
    }

    public Raster Get(string svgPath, PatchGrid size, PixelRect area)
    {
        var source = File.ReadAllBytes(svgPath);
        if (folder is null)
            return SvgRasterizer.Draw(source, size, area);

        var hash = Convert.ToHexStringLower(SHA256.HashData(source), 0, 16);
        var part = $"{area.X}-{area.Y}-{area.Width}x{area.Height}";
        var key = $"{hash}-{size.Width}x{size.Height}-{part}";
        var path = Path.Combine(folder, key + Extension);
        if (Read(path, key, area) is { } kept)
        {
            MarkUsed(path);
            return kept;
        }

        var raster = SvgRasterizer.Draw(source, size, area);
        Write(path, key, raster);
        return raster;
    }

    /// <summary>The file starts with its own name, so that one holding another picture is not taken for this.</summary>
    private static Raster? Read(string path, string key, PixelRect area)
    {
        if (!File.Exists(path))
            return null;
        var raster = Raster.Around(area.Width, area.Height);
        try
        {
            using var stream = new ZLibStream(File.OpenRead(path), CompressionMode.Decompress);
            var named = new byte[Encoding.ASCII.GetByteCount(key)];
            stream.ReadExactly(named);
            if (!named.AsSpan().SequenceEqual(Encoding.ASCII.GetBytes(key)))
                return null;
            stream.ReadExactly(raster.Pixels);
            // Reading to the end is what has the checksum verified.
            if (stream.ReadByte() < 0)
                return raster;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            // Drawn again below.
        }
        raster.Dispose();
        return null;
    }

    // Many file systems do not record reads.
    private static void MarkUsed(string path)
    {
        try
        {
            File.SetLastWriteTimeUtc(path, TimeProvider.System.GetUtcNow().UtcDateTime);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // At worst the file is pruned early.
        }
    }

    private static void Write(string path, string key, Raster raster)
    {
        var draft = $"{path}.{Environment.ProcessId}-{Environment.CurrentManagedThreadId}";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = new ZLibStream(File.Create(draft), CompressionLevel.Fastest))
            {
                stream.Write(Encoding.ASCII.GetBytes(key));
                stream.Write(raster.Pixels);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The picture is simply rasterised again next time, and a draft left at each start would add up.
            Delete(draft);
        }
    }

    private static void Delete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Pruning takes it in the end.
        }
    }
}
