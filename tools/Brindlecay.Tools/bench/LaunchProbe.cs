using System.Diagnostics;
using Raylib_cs;

namespace Brindlecay.Tools;

/// <summary>
/// The process that <see cref="LaunchBench"/> starts: the game on a data folder, or without one a bare window. It says
/// when it is ready, draws on for a while, and ends by printing its peak memory in bytes.
/// </summary>
internal static class LaunchProbe
{
    public const string Name = "launch-probe";
    public const string Ready = "ready";

    private const int Frames = 120;
    private const int BareSprites = 300;
    private const float Patience = 60;

    public static int Run(string? dataFolder)
    {
        if (dataFolder is null)
            RunBare();
        else
            RunGame(dataFolder);
        using var self = Process.GetCurrentProcess();
        Console.WriteLine(self.PeakWorkingSet64);
        return 0;
    }

    private static void RunGame(string dataFolder)
    {
        var played = 0;
        DesktopGame.Run(
            dataFolder,
            TestGame.ContentFolder,
            isDeveloper: false,
            (Bench.Size.Width, Bench.Size.Height),
            Watch
        );

        void Watch(App app)
        {
            if (played == 0)
            {
                if (Time.UnscaledNow > Patience)
                    app.Quit();
                if (!app.Assets.One<GameSet>().isLoaded || app.Scene.GetInChildren<Loader>() is not null)
                    return;
                // A map whose art is still to come is not yet playable.
                app.Graphics.DrawComplete();
                Console.WriteLine(Ready);
            }
            if (++played == Frames)
                app.Quit();
        }
    }

    private static void RunBare()
    {
        var (width, height) = Bench.Size;
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitWindow(width, height, "Bare");
        var sprite = Raylib.LoadTextureFromImage(Raylib.GenImageColor(64, 64, Raylib_cs.Color.Gold));
        for (var frame = 0; frame < Frames; frame++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            for (var i = 0; i < BareSprites; i++)
                Raylib.DrawTexture(sprite, i * 37 % width, i * 53 % height, Raylib_cs.Color.White);
            Raylib.EndDrawing();
            if (frame == 0)
                Console.WriteLine(Ready);
        }
        Raylib.CloseWindow();
    }
}
