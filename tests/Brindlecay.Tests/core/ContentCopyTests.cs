/*
 * Copies the whole content folder to a temporary one, saves its text files again in a different
 * way, and starts a game from the copy. Success means that the game loads and finds its decks, so
 * neither a byte-order mark nor Windows line ends may upset the readers.
 */
using System.Text;

namespace Brindlecay.Tests;

/// <summary>The game's content as an author's editor may save it again.</summary>
public sealed class ContentCopyTests : IDisposable
{
    private readonly string copy = Directory.CreateTempSubdirectory("brindlecay-content-").FullName;

    public static TheoryData<string> Savings => ["as shipped", "with a byte-order mark", "with Windows line ends"];

    [Theory]
    [MemberData(nameof(Savings))]
    public void A_copy_of_the_content_saved_again_by_an_editor_starts(string saving)
    {
        foreach (var file in Directory.EnumerateFiles(TestGame.ContentFolder, "*", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(TestGame.ContentFolder, file);
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(copy, name))!);
            var bytes = File.ReadAllBytes(file);
            // Other files are copied byte for byte, because decoding them as text could damage
            // them.
            File.WriteAllBytes(Path.Combine(copy, name), IsText(name) ? Resave(bytes, saving) : bytes);
        }

        // Disposed when this method ends, before the class's own Dispose deletes the folder the
        // game was started from.
        using var game = TestGame.Start(new TestGameOptions { ContentFolder = copy });

        Assert.True(game.Get<GameSet>().isLoaded);
        Assert.NotEmpty(game.App.Assets.All<Deck>());
    }

    public void Dispose() => Directory.Delete(copy, recursive: true);

    private static bool IsText(string name) => Path.GetExtension(name) is ".yaml" or ".svg" or ".md";

    private static byte[] Resave(byte[] bytes, string saving) =>
        saving switch
        {
            "with a byte-order mark" => [0xEF, 0xBB, 0xBF, .. bytes],
            "with Windows line ends" => Encoding.UTF8.GetBytes(
                Encoding.UTF8.GetString(bytes).ReplaceLineEndings("\r\n")
            ),
            _ => bytes,
        };
}
