using System.CommandLine;

namespace Brindlecay.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        // Before the commands are built, which would add to the time and the memory of a bare window.
        if (args is [LaunchProbe.Name, ..])
            return LaunchProbe.Run(dataFolder: args.Length > 1 ? args[1] : null);
        if (args is [SnapshotProbe.Name, ..])
            return SnapshotProbe.Run(crowded: args is [_, SnapshotProbe.Crowded]);

        var tools = new RootCommand("Tools for working on Brindlecay.")
        {
            Tour.Command(),
            MouseCheck.Command(),
            Bench.Command(),
            SoundMaker.Command(),
            ClockFixture.Command(),
            SaveFields.Command(),
        };
        return tools.Parse(args).Invoke(new() { ProcessTerminationTimeout = null });
    }
}
