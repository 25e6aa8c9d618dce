using System.Runtime.InteropServices;

namespace Brindlecay.Platform;

/// <summary>This computer. Going to the background closes the window.</summary>
public sealed class LocalDevice : IDevice
{
    private readonly App app;
    private readonly IShell? shell;
    private readonly RecentList<Uri> openedLinks = [];

    internal LocalDevice(App app, IShell? shell)
    {
        this.app = app;
        this.shell = shell;
        LanguageCode = shell?.LanguageCode ?? "en";
        JsonFile<Stored> stored = new(Path.Combine(app.DataFolder, "device.json"));
        UniqueId = ReadOrMakeId(stored);
        // Reports and the backend know this computer by its id, which must outlive a folder removed in play.
        app.DataFolderRestored += () => Keep(stored, UniqueId);
    }

    public string UniqueId { get; }

    public string LanguageCode { get; set; }

    public (string OperatingSystem, string Type, string Model) Description =>
        (RuntimeInformation.OSDescription, "Desktop", $"{RuntimeInformation.OSArchitecture} computer");

    /// <summary>Off: a computer leaves at the first Escape, unless that would lose something (the game decides).</summary>
    public bool LeavesOnSecondBackPress { get; set; }

    public IReadOnlyList<Uri> OpenedLinks => openedLinks;

    public void MoveToBackground() => app.Quit();

    public bool OpenLink(string link)
    {
        // The system's handler would as gladly start a program as a browser.
        if (!Uri.TryCreate(link, UriKind.Absolute, out Uri? uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning("Refused a link that is neither a web page nor a mail.");
            return false;
        }
        openedLinks.Add(uri);
        return shell?.Open(uri) ?? true;
    }

    public Task<string?> GetAdvertisingIdAsync()
    {
        var answer = new TaskCompletionSource<string?>();
        app.Post(() => answer.SetResult(null));
        return answer.Task;
    }

    private static string ReadOrMakeId(JsonFile<Stored> file)
    {
        string id = Tokens.New();
        try
        {
            if (file.Read().Id is { Length: > 0 } stored)
                return stored;
        }
        catch (ServiceException error)
        {
            Log.Warning(error.Report);
            return id;
        }
        Keep(file, id);
        return id;
    }

    private static void Keep(JsonFile<Stored> file, string id)
    {
        try
        {
            file.Write(new Stored { Id = id });
        }
        catch (ServiceException error)
        {
            Log.Warning(error.Report);
        }
    }

    private sealed class Stored
    {
        public string? Id { get; init; }
    }
}
