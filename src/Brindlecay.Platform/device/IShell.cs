using System.ComponentModel;
using System.Diagnostics;

namespace Brindlecay.Platform;

/// <summary>The surroundings of the game's window. A game without a window has none.</summary>
public interface IShell
{
    /// <summary>A lower-case two-letter code, or nothing when the system does not say.</summary>
    string? LanguageCode { get; }

    bool Open(Uri link);
}

/// <summary>The desktop of the person who started the game.</summary>
public sealed class DesktopShell : IShell
{
    private static readonly string[] LanguageVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public string? LanguageCode =>
        LanguageVariables
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(value => !string.IsNullOrEmpty(value))
            is [>= 'a' and <= 'z', >= 'a' and <= 'z', ..] locale
            ? locale[..2]
            : null;

    public bool Open(Uri link)
    {
        try
        {
            using var handler = Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true });
            return true;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Nothing here opens a link: {error.Message}");
            return false;
        }
    }
}
