using System.Diagnostics;
using System.Globalization;

namespace Brindlecay.Desktop;

/// <summary>The computer's own fonts, for letters that the game's typeface does not have, such as those of a path.</summary>
internal static class SystemFonts
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    /// <summary>The file of the installed font that fontconfig finds best for the letters; none where there is none.</summary>
    public static string? Covering(int[] letters)
    {
        if (letters.Length == 0 || OperatingSystem.IsWindows())
            return null;
        var charset = string.Join(' ', letters.Select(letter => letter.ToString("x", CultureInfo.InvariantCulture)));
        var start = new ProcessStartInfo("fc-match")
        {
            ArgumentList = { "--format=%{file}", $":charset={charset}" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        try
        {
            using var process = Process.Start(start);
            if (process is null)
                return null;
            var output = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(Patience))
            {
                process.Kill();
                return null;
            }
            var file = output.Result.Trim();
            return process.ExitCode == 0 && File.Exists(file) ? file : null;
        }
        catch (Exception error) when (error is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return null;
        }
    }
}
