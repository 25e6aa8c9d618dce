/*
 * Runs scenarios in a real window from the command line, and turns their failures into an exit
 * code. Run decides the sizes and calls Play for each, which opens one window and gives every
 * chosen scenario its own stage and picture folder. A whole tour, with no names and no size given,
 * also repeats the drawing scenarios at the other sizes and checks through Reach what was left
 * unseen.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Brindlecay.Tools;

/// <summary>Plays the scenarios in a real window, and saves a picture at each of their named steps.</summary>
internal static class Tour
{
    /// <summary>The scenarios that are about drawing itself, which a whole tour repeats at every standard size.</summary>
    private static readonly string[] AtEverySize = ["kit", "drawing"];

    private static string Folder => Path.GetFullPath(Path.Combine(TestGame.ContentFolder, "..", "artifacts", "tour"));

    public static Command Command()
    {
        var names = new Argument<string[]>("scenarios") { Description = "The scenarios to play; by default, all." };
        // A name that is not a scenario is refused during parsing, so Play need not handle one
        // that matches nothing.
        names.AcceptOnlyFromAmong([.. Scenario.All().Select(scenario => scenario.Name)]);
        var size = new Option<WindowSize?>("--size")
        {
            Description = $"The size of the window; by default, {WindowSize.Standard[0]}.",
            HelpName = "WxH",
            CustomParser = WindowSize.Parse,
        };
        var watch = new Option<bool>("--watch") { Description = "Draw every frame, at the speed of play." };

        var command = new Command("tour", "Plays scenarios in a window, with pictures in artifacts/tour.")
        {
            names,
            size,
            watch,
        };
        command.SetAction(given => Run(given.GetValue(names) ?? [], given.GetValue(size), given.GetValue(watch)));
        return command;
    }

    private static int Run(string[] names, WindowSize? size, bool watch)
    {
        // Only a whole tour can be held to reaching everything; a chosen few would leave gaps that
        // mean nothing.
        var isWhole = names.Length == 0 && size is null;
        var failures = Play(names, size ?? WindowSize.Standard[0], watch, checksReach: isWhole);
        // The first size has just been played in full, so only the others remain.
        if (isWhole)
            failures += WindowSize.Standard.Skip(1).Sum(other => Play(AtEverySize, other, watch));
        return failures == 0 ? 0 : 1;
    }

    /// <param name="checksReach">Whether it fails when play leaves a popup unopened, or a shader undrawn.</param>
    private static int Play(string[] names, WindowSize size, bool watch, bool checksReach = false)
    {
        using var window = size.Open();
        // Without the check both are null, and the stages are given no Reach to fill.
        var (play, shows) = checksReach ? (new Reach(window), new Reach(window)) : default;
        var failures = 0;
        foreach (var scenario in Scenario.All().Where(one => names.Length == 0 || names.Contains(one.Name)))
        {
            var folder = Path.Combine(Folder, size.ToString(), scenario.Name);
            // What galleries reach is kept apart, so that it cannot pass for something a player
            // would meet.
            var stage = new WindowStage(window, folder, watch, scenario.IsPlay ? play : shows);
            var clock = Stopwatch.StartNew();
            try
            {
                scenario.Run(stage);
                Console.WriteLine($"ok      {folder}: {stage.Pictures} pictures, {clock.Elapsed.TotalSeconds:F1} s");
            }
            catch (Exception error)
            {
                // The error is printed and counted, and the next scenario still gets its turn.
                failures++;
                Console.WriteLine($"FAILED  {folder}, after {stage.Pictures} pictures\n{error}");
            }
            stage.Finish();
        }
        // The report adds up to two, one for popups and one for shaders.
        return failures + (play is null || shows is null ? 0 : Reach.Report(play, shows));
    }
}
