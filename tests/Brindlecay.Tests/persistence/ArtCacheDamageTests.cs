/*
 * Checks that damaged files in the art cache cost neither the pictures nor the save. A first run
 * fills the cache through a Device that only counts uploads, and the test remembers the bytes of
 * each file. With the game closed, Harm spoils all the files in one way and dates them long ago;
 * after the next boot, a younger date marks the files the game went back to, and their bytes are
 * compared with the remembered ones.
 */
namespace Brindlecay.Tests.Persistence;

public sealed class ArtCacheDamageTests
{
    /// <summary>Before the damage; a file that the game opens afterwards is younger.</summary>
    private static readonly DateTime LongAgo = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public enum Damage
    {
        Cut,
        Garbage,
        Empty,
        AnotherPicture,
        Gone,
        AFolderInItsPlace,
    }

    /// <summary>
    /// Every picture that the game asks the cache for again is rasterised afresh, so the file holds the same bytes as
    /// before the damage; one that was taken as it was would be left damaged.
    /// </summary>
    [Theory]
    [InlineData(Damage.Cut)]
    [InlineData(Damage.Garbage)]
    [InlineData(Damage.Empty)]
    [InlineData(Damage.AnotherPicture)]
    [InlineData(Damage.Gone)]
    [InlineData(Damage.AFolderInItsPlace)]
    public void TheGameDrawsItsArtAfreshAndKeepsItsSaveWhateverBefallsTheArtCache(Damage damage)
    {
        var device = new Device();
        using var game = TestGame.Start(
            new TestGameOptions { BeforeBoot = started => started.App.Graphics.Attach(device, started.ArtCache()) }
        );
        game.SetStock(("coin", 77));
        game.Restart();
        game.App.Graphics.DrawComplete();
        var files = Directory.GetFiles(game.ArtCache(), "*.v2");
        var kept = files.Select(File.ReadAllBytes).ToList();
        Assert.True(files.Length > 10, $"Only {files.Length} pictures are cached.");

        game.Quit();
        // Each file is also handed the bytes of the next, the last one wrapping round to the
        // first, so AnotherPicture leaves a well-formed file under the wrong name.
        for (var i = 0; i < files.Length; i++)
            Harm(files[i], kept[i], kept[(i + 1) % files.Length], damage);
        var uploadsBefore = device.Uploads;
        game.Boot();
        game.App.Graphics.DrawComplete();

        Assert.Equal(77, game.Stock("coin"));
        Assert.True(device.Uploads > uploadsBefore, "Nothing was drawn.");
        // A file that is still missing reports a write time in 1601, so under Gone only the files
        // made again count as opened.
        var opened = Enumerable
            .Range(0, files.Length)
            .Where(i => File.GetLastWriteTimeUtc(files[i]) > LongAgo)
            .ToList();
        // A folder in a file's place cannot be overwritten, so nothing becomes younger there. For
        // other damage the list must not be empty, or the comparison below would pass without
        // checking anything.
        Assert.Equal(damage == Damage.AFolderInItsPlace, opened.Count == 0);
        Assert.All(opened, i => Assert.True(File.ReadAllBytes(files[i]).SequenceEqual(kept[i]), files[i]));
        // No other ending may appear, which also rules out half-written files left under a
        // temporary name.
        Assert.All(Directory.GetFiles(game.ArtCache()), file => Assert.EndsWith(".v2", file, StringComparison.Ordinal));
    }

    private static void Harm(string file, byte[] bytes, byte[] another, Damage damage)
    {
        switch (damage)
        {
            case Damage.Cut:
                File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]);
                break;
            case Damage.Garbage:
                var garbage = new byte[bytes.Length];
                // The seed is the file's length, so a failing run can be repeated with the same
                // garbage.
                new Random(bytes.Length).NextBytes(garbage);
                File.WriteAllBytes(file, garbage);
                break;
            case Damage.Empty:
                File.WriteAllBytes(file, []);
                break;
            case Damage.AnotherPicture:
                File.WriteAllBytes(file, another);
                break;
            case Damage.Gone:
                File.Delete(file);
                // Returns here because setting the write time of a missing file throws.
                return;
            case Damage.AFolderInItsPlace:
                File.Delete(file);
                Directory.CreateDirectory(file);
                break;
        }
        File.SetLastWriteTimeUtc(file, LongAgo);
    }

    private sealed class Device : IGraphicsDevice
    {
        public int Uploads { get; private set; }

        void IGraphicsDevice.Upload(Texture texture, PixelRect area, ReadOnlySpan<byte> pixels) => Uploads++;

        void IGraphicsDevice.Release(Texture texture) { }

        void IGraphicsDevice.Render(DrawList list) { }
    }
}

file static class ArtCacheFolder
{
    /// <summary>A player's art cache lies apart from their data, but nothing in the game depends on where.</summary>
    public static string ArtCache(this TestGame game) => Path.Combine(game.DataFolder, "art cache");
}
