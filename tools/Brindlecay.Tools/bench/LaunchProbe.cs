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

    /// <summary>
    /// A window that comes up with a sprite, and once it is ready holds as many pixels as the game's art may: the
    /// atlas's whole budget of pages, uploaded a patch at a time as the atlas fills them, and drawn from in every frame.
    /// </summary>
    private static void RunBare()
    {
        var (width, height) = Bench.Size;
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitWindow(width, height, "Bare");
        var sprite = Raylib.LoadTextureFromImage(Raylib.GenImageColor(64, 64, Raylib_cs.Color.Gold));
        DrawSprites([sprite]);
        Console.WriteLine(Ready);

        var pages = FillAtlasBudget();
        for (var frame = 1; frame < Frames; frame++)
            DrawSprites(pages);
        foreach (var page in pages)
            Raylib.UnloadTexture(page);
        Raylib.CloseWindow();
    }

    private static void DrawSprites(Texture2D[] pictures)
    {
        var (width, height) = Bench.Size;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        for (var i = 0; i < BareSprites; i++)
        {
            var picture = pictures[i % pictures.Length];
            var source = new Rectangle(i * 64 % picture.Width, i / 32 * 64 % picture.Height, 64, 64);
            Raylib.DrawTextureRec(picture, source, new(i * 37 % width, i * 53 % height), Raylib_cs.Color.White);
        }
        Raylib.EndDrawing();
    }

    private static unsafe Texture2D[] FillAtlasBudget()
    {
        var (count, side) = Graphics.AtlasPages;
        // As large as the patches of a large sprite, the largest pieces that the atlas uploads.
        var patchSide = side / 4;
        var patch = new byte[patchSide * patchSide * 4];
        patch.AsSpan().Fill(byte.MaxValue);
        var pages = new Texture2D[count];
        for (var i = 0; i < count; i++)
        {
            var id = Rlgl.LoadTexture(null, side, side, PixelFormat.UncompressedR8G8B8A8, 1);
            fixed (byte* pixels = patch)
            {
                for (var y = 0; y < side; y += patchSide)
                {
                    for (var x = 0; x < side; x += patchSide)
                        Rlgl.UpdateTexture(id, x, y, patchSide, patchSide, PixelFormat.UncompressedR8G8B8A8, pixels);
                }
            }
            pages[i] = new Texture2D
            {
                Id = id,
                Width = side,
                Height = side,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
        }
        return pages;
    }
}
