using System.CommandLine;

namespace Brindlecay.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var dataFolder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "Where saves and settings are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => new(UserFolders.Data),
        };
        var contentFolder = new Option<DirectoryInfo>("--content-dir")
        {
            Description = "Where definitions, art and sounds are read from.",
            HelpName = "DIR",
            DefaultValueFactory = _ => new(Path.Combine(AppContext.BaseDirectory, "content")),
        };
        var command = new RootCommand("Brindlecay: a wrecked crew, a cold cay and a dark lighthouse.")
        {
            dataFolder,
            contentFolder,
        };
        command.SetAction(given => Play(given.GetRequiredValue(dataFolder), given.GetRequiredValue(contentFolder)));
        // The game answers termination signals itself, by saving first.
        return command.Parse(args).Invoke(new() { ProcessTerminationTimeout = null });
    }

    private static int Play(DirectoryInfo dataFolder, DirectoryInfo contentFolder)
    {
        try
        {
            DesktopGame.Run(dataFolder.FullName, contentFolder.FullName);
            return 0;
        }
        catch (Exception error) when (error is StartupException or ContentException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
