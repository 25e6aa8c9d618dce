/*
 * Turns the command line into one run of the game, and the way that run ends into an exit code.
 * Main declares the options and hands their values to Play, which stays inside DesktopGame.Run
 * until the game closes. Play answers 1 when a StartupException or a ContentException ends the run
 * and 0 otherwise; it catches no other exception.
 */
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
        var developer = new Option<bool>("--dev") { Description = "Show the developer tools." };
        var command = new RootCommand("Brindlecay: a wrecked crew, a cold cay and a dark lighthouse.")
        {
            dataFolder,
            contentFolder,
            developer,
        };
        // Both folder options have a default factory, so GetRequiredValue finds a value when the
        // player names no folder. The developer flag reads as false when absent.
        command.SetAction(given =>
            Play(given.GetRequiredValue(dataFolder), given.GetRequiredValue(contentFolder), given.GetValue(developer))
        );
        // The game answers termination signals itself, by saving first.
        return command.Parse(args).Invoke(new() { ProcessTerminationTimeout = null });
    }

    private static int Play(DirectoryInfo dataFolder, DirectoryInfo contentFolder, bool isDeveloper)
    {
        try
        {
            // A text here means that the game ran and closed but lost progress, so the player is
            // told and the code stays 0.
            if (DesktopGame.Run(dataFolder.FullName, contentFolder.FullName, isDeveloper) is { } lost)
                Tell(lost, exitCode: 0);
            return 0;
        }
        catch (StartupException error)
        {
            // A player who started the game from a menu sees no terminal.
            Tell(error.Message, exitCode: 1);
            return 1;
        }
        catch (ContentException error)
        {
            // Broken content is its author's to mend, who reads every error there is, by file and line.
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>
    /// The terminal gets the sentence first, so it is already out if the window cannot open.
    /// </summary>
    private static void Tell(string sentence, int exitCode)
    {
        Console.Error.WriteLine(sentence);
        MessageWindow.Show(sentence, exitCode);
    }
}
