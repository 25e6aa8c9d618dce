using System.Runtime.InteropServices;

namespace Brindlecay.Engine;

/// <summary>What stands at a path, learned from the file system's records without opening it.</summary>
internal enum EntryKind
{
    Missing,
    File,
    Folder,
    Link,

    /// <summary>A device, a pipe or a socket: reading one may never end, or never begin.</summary>
    Special,
}

/// <summary>
/// Looks at paths without opening them. Opening a pipe waits for a writer and reading a device may not end, so what a
/// path is must be known before anything reads it.
/// </summary>
internal static partial class FileEntry
{
    private const int CurrentFolder = -100;
    private const int DontFollowLinks = 0x100;
    private const uint WantType = 1;
    private const int TooManyLinks = 40;

    /// <summary>The kind of the entry itself, or with <paramref name="followLinks"/> of what its links lead to.</summary>
    public static EntryKind KindOf(string path, bool followLinks)
    {
        if (!OperatingSystem.IsLinux())
            return ManagedKindOf(path, followLinks);
        Span<byte> status = stackalloc byte[256];
        if (Statx(CurrentFolder, path, followLinks ? 0 : DontFollowLinks, WantType, ref status[0]) != 0)
            return EntryKind.Missing;
        return (BitConverter.ToUInt16(status[28..30]) & 0xF000) switch
        {
            0x8000 => EntryKind.File,
            0x4000 => EntryKind.Folder,
            0xA000 => EntryKind.Link,
            _ => EntryKind.Special,
        };
    }

    /// <summary>
    /// The path with every link along it followed and every '..' taken, or null with whether a loop of links is why.
    /// </summary>
    public static string? RealPath(string path, out bool isLoop)
    {
        isLoop = false;
        if (!OperatingSystem.IsLinux())
            return ManagedRealPath(path, out isLoop);
        var real = RealPath(path, IntPtr.Zero);
        if (real == IntPtr.Zero)
        {
            isLoop = Marshal.GetLastPInvokeError() == TooManyLinks;
            return null;
        }
        try
        {
            return Marshal.PtrToStringUTF8(real);
        }
        finally
        {
            Free(real);
        }
    }

    private static EntryKind ManagedKindOf(string path, bool followLinks)
    {
        FileSystemInfo entry = new FileInfo(path);
        if (!entry.Exists && !Directory.Exists(path))
            return EntryKind.Missing;
        if (entry.LinkTarget is not null)
        {
            if (!followLinks)
                return EntryKind.Link;
            if (ManagedRealPath(path, out _) is not { } target)
                return EntryKind.Missing;
            entry = new FileInfo(target);
        }
        return Directory.Exists(entry.FullName) ? EntryKind.Folder : EntryKind.File;
    }

    private static string? ManagedRealPath(string path, out bool isLoop)
    {
        isLoop = false;
        try
        {
            var full = Path.GetFullPath(path);
            return File.ResolveLinkTarget(full, returnFinalTarget: true)?.FullName ?? full;
        }
        catch (IOException)
        {
            isLoop = true;
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, ref byte status);

    [LibraryImport("libc", EntryPoint = "realpath", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr RealPath(string path, IntPtr resolved);

    [LibraryImport("libc", EntryPoint = "free")]
    private static partial void Free(IntPtr pointer);
}
