using System.CommandLine;

namespace Brindlecay.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        var tools = new RootCommand("Tools for working on Brindlecay.")
        {
            Tour.Command(),
            MouseCheck.Command(),
            SoundMaker.Command(),
        };
        return tools.Parse(args).Invoke(new() { ProcessTerminationTimeout = null });
    }
}
