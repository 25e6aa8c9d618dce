using System.Diagnostics;
using SkiaSharp;

namespace Brindlecay.Engine.Tests;

/// <summary>A mod's pictures and paths may be hostile: nothing they hold may reach a file outside the content folder.</summary>
public sealed class ContentReachTests : EngineTest, IDisposable
{
    private readonly string outside = Directory.CreateTempSubdirectory("brindlecay-outside-").FullName;

    public ContentReachTests()
    {
        File.Copy(Path.Combine(GameContentFolder, "sounds", "button.ogg"), Path.Combine(outside, "good.ogg"));
        Write(Path.Combine(outside, "x.png"), Png(2, 2));
    }

    public static TheoryData<string, int, string> HostilePictures =>
        new()
        {
            {
                "<image href=\"file://OUT/x.png\" width=\"4\" height=\"4\"/>",
                2,
                "href=\"file://OUT/x.png\" points outside the picture, which draws only what its own file holds: refer to a part of it as href=\"#id\", or embed a PNG or JPEG as 'data:image/png;base64,...'"
            },
            {
                "<use xmlns:xlink=\"http://www.w3.org/1999/xlink\"\n  xlink:href=\"file://OUT/x.svg#a\"/>",
                3,
                "href=\"file://OUT/x.svg#a\" points outside"
            },
            { "<use href=\"../x.svg#a\"/>", 2, "href=\"../x.svg#a\" points outside" },
            {
                "<rect style=\"fill: url('file://OUT/x.svg#g')\"/>",
                2,
                "'url(file://OUT/x.svg#g)' points outside the picture, which draws only what its own file holds: refer to a part of it as 'url(#id)'"
            },
            { "<rect fill=\"url(x.svg#g)\"/>", 2, "'url(x.svg#g)' points outside" },
            { "<style>\nrect { fill: url(/etc/x#g) }\n</style>", 2, "'url(/etc/x#g)' points outside" },
            {
                "<style>@import url(#x);</style>",
                2,
                "'@import' reads styles from another file: write them in this file"
            },
            { "<script>alert(1)</script>", 2, "a <script> does not run in a picture: delete it" },
            {
                "<?xml-stylesheet href=\"file://OUT/x.css\"?>",
                2,
                "a style sheet in another file is not read: write the styles in a <style> in this file"
            },
            {
                "<foreignObject><p>hi</p></foreignObject>",
                2,
                "<foreignObject> is not drawn: draw what it holds with paths"
            },
            {
                "<image href=\"data:image/svg+xml;base64,PHN2Zy8+\"/>",
                2,
                "an embedded SVG is not drawn, as it could reach outside the picture: put its shapes in this file, or embed"
            },
            {
                "<image href=\"data:text/plain,hello\"/>",
                2,
                "the embedded 'text/plain' is not a picture that the game draws: embed a PNG"
            },
            { "<image href=\"data:image/png;base64,AAAA\"/>", 2, "the embedded picture cannot be read: embed a PNG" },
            {
                $"<image href=\"data:image/png;base64,{Convert.ToBase64String(Png(20000, 30))}\"/>",
                2,
                "the embedded picture is 20000 × 30 pixels: at most 4096 a side; embed a smaller one"
            },
        };

    [Theory]
    [MemberData(nameof(HostilePictures))]
    public void A_picture_that_reaches_outside_its_own_file_is_refused_at_its_line(
        string inner,
        int line,
        string message
    )
    {
        Write(
            "art/odd.svg",
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 4 4\">\n{inner.Replace("OUT", outside)}\n</svg>"
        );

        var error = Assert.Single(Refusals());

        Assert.StartsWith($"content/art/odd.svg:{line}: {message.Replace("OUT", outside)}", error);
    }

    private const string DocumentType =
        "a <!DOCTYPE> is not read in a picture, nor the <!ENTITY> names it declares: delete it, and write out in full what the entities stood for";

    [Theory]
    [InlineData(
        "<!DOCTYPE svg [\n<!ENTITY x SYSTEM \"file:///etc/hostname\">\n]>\n<svg viewBox=\"0 0 4 4\">&x;</svg>",
        1,
        DocumentType
    )]
    [InlineData(
        "<?xml version=\"1.0\"?>\n<!DOCTYPE svg PUBLIC \"-//W3C//DTD SVG 1.1//EN\" \"http://www.w3.org/Graphics/SVG/1.1/DTD/svg11.dtd\">\n<svg viewBox=\"0 0 4 4\"/>",
        2,
        DocumentType
    )]
    [InlineData(
        "<svg viewBox=\"0 0 4 4\">\n<desc>&nbsp;</desc></svg>",
        2,
        "'&nbsp;' names no character: write the character itself, or one of &amp; &lt; &gt; &quot; &apos;"
    )]
    public void A_document_type_or_an_entity_is_refused_in_an_authors_words(string text, int line, string message)
    {
        Write("art/odd.svg", text);

        Assert.Equal($"content/art/odd.svg:{line}: {message}", Assert.Single(Refusals()));
    }

    [Theory]
    [InlineData(
        "width=\"100000\"",
        "width=\"100000\" is far beyond any screen: at most 4096; leave width and height out, as the sprite takes its size from its viewBox"
    )]
    [InlineData("width=\"4\" height=\"50in\"", "height=\"50in\" is far beyond any screen")]
    public void A_size_that_no_screen_could_show_is_refused(string size, string message)
    {
        Write("art/odd.svg", $"<svg viewBox=\"0 0 4 4\" {size}/>");

        Assert.StartsWith($"content/art/odd.svg:1: {message}", Assert.Single(Refusals()));
    }

    [Fact]
    public void A_picture_of_hundreds_of_megabytes_is_refused_unread()
    {
        Directory.CreateDirectory(Path.Combine(Folder, "art"));
        using (var huge = File.Create(Path.Combine(Folder, "art/odd.svg")))
            huge.SetLength(300L * 1024 * 1024);

        Assert.Equal(
            "content/art/odd.svg:1: the picture is 300 MB: at most 4 MB; draw it with fewer points, or embed smaller pictures",
            Assert.Single(Refusals())
        );
    }

    [Fact]
    public void What_a_picture_holds_of_its_own_is_drawn()
    {
        Write(
            "art/own.svg",
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4" width="64" height="64">
            <style>.a {"{"} fill: url(#g) {"}"}</style>
            <defs><linearGradient id="g"/><path id="p" d="M0 0h4v4z"/></defs>
            <use href="#p" class="a"/><rect fill="url( '#g' )"/>
            <image href="data:image/png;base64,{Convert.ToBase64String(Png(2, 2))}"/>
            </svg>
            """
        );
        Write("things.yaml", "- sound: click\n  files: [sounds/../sounds/good.ogg]\n");
        Write("sounds/good.ogg", File.ReadAllBytes(Path.Combine(outside, "good.ogg")));

        Start();

        Assert.Equal(new Vector2(4, 4), Sprite.Named("own").Size);
    }

    [Fact]
    public void A_sound_named_outside_the_content_folder_or_at_what_is_no_file_is_refused_at_its_line_unopened()
    {
        Write("sounds/good.ogg", File.ReadAllBytes(Path.Combine(outside, "good.ogg")));
        File.CreateSymbolicLink(Path.Combine(Folder, "sounds/out.ogg"), Path.Combine(outside, "good.ogg"));
        File.CreateSymbolicLink(Path.Combine(Folder, "sounds/ring.ogg"), Path.Combine(Folder, "sounds/round.ogg"));
        File.CreateSymbolicLink(Path.Combine(Folder, "sounds/round.ogg"), Path.Combine(Folder, "sounds/ring.ogg"));
        Directory.CreateSymbolicLink(Path.Combine(Folder, "sounds/far"), outside);
        MakePipe("sounds/pipe.ogg");
        using (var huge = File.Create(Path.Combine(Folder, "sounds/long.ogg")))
            huge.SetLength(5L * 1024 * 1024 * 1024);
        string[] named =
        [
            "sounds/good.ogg",
            Path.Combine(outside, "good.ogg"),
            "../../" + Path.GetFileName(outside) + "/good.ogg",
            "/dev/zero",
            "sounds/out.ogg",
            "sounds/far/good.ogg",
            "sounds/ring.ogg",
            "sounds/pipe.ogg",
            "sounds",
            "sounds/long.ogg",
            "",
        ];
        Write("things.yaml", "- sound: click\n  files:\n" + string.Concat(named.Select(file => $"    - '{file}'\n")));

        var cure = "write its path from the content folder, like 'sounds/button.ogg'";
        Assert.Equal(
            new[]
            {
                "content/sounds/far: this symbolic link leads outside the content folder: copy what it points to into the folder in its place",
                "content/sounds/out.ogg: this symbolic link leads outside the content folder: copy what it points to into the folder in its place",
                "content/sounds/ring.ogg: this symbolic link goes round a loop of links: point it at a file or a folder, or delete it",
                "content/sounds/round.ogg: this symbolic link goes round a loop of links: point it at a file or a folder, or delete it",
                $"content/things.yaml:4: the sound file '{named[1]}' is an absolute path, which leads outside the content folder: {cure}",
                $"content/things.yaml:5: the sound file '{named[2]}' climbs out of the content folder with '..': {cure}",
                $"content/things.yaml:6: the sound file '/dev/zero' is an absolute path, which leads outside the content folder: {cure}",
                "content/things.yaml:7: the sound file 'sounds/out.ogg' is a symbolic link that leads outside the content folder: copy the file itself into the content folder",
                "content/things.yaml:8: the sound file 'sounds/far/good.ogg' is a symbolic link that leads outside the content folder: copy the file itself into the content folder",
                "content/things.yaml:9: the sound file 'sounds/ring.ogg' goes round a loop of symbolic links: make the link point to a file, or put the file in its place",
                "content/things.yaml:10: the sound file 'sounds/pipe.ogg' is not a regular file but a device, a pipe or a socket: put a file in its place",
                $"content/things.yaml:11: the sound file 'sounds' is a folder, not a regular file: {cure}",
                "content/things.yaml:12: the sound file 'sounds/long.ogg' is 5 GB: at most 16 MB; make it shorter or smaller",
                $"content/things.yaml:13: the sound file '' is empty: {cure}",
            }.Order(),
            Refusals().Order()
        );
    }

    [Fact]
    public void The_content_walk_follows_links_only_inside_and_names_a_loop_once()
    {
        Write("art/real.svg", "<svg viewBox=\"0 0 4 2\"/>");
        File.CreateSymbolicLink(Path.Combine(Folder, "art/alias.svg"), "real.svg");
        Directory.CreateSymbolicLink(Path.Combine(Folder, "art/back"), "..");
        Directory.CreateSymbolicLink(Path.Combine(Folder, "art/far"), outside);
        File.CreateSymbolicLink(Path.Combine(Folder, "art/x.svg"), Path.Combine(outside, "x.png"));
        File.CreateSymbolicLink(Path.Combine(Folder, "more.yaml"), "/etc/hostname");
        MakePipe("pipe.yaml");
        MakePipe("art/pipe.svg");
        MakePipe("art/notes.txt");

        var errors = Refusals();

        Assert.Equal(
            new[]
            {
                "content/art/back: this symbolic link leads back into a folder that holds it, a loop: delete it",
                "content/art/far: this symbolic link leads outside the content folder: copy what it points to into the folder in its place",
                "content/art/pipe.svg: this is not a regular file but a device, a pipe or a socket: put a file in its place",
                "content/art/x.svg: this symbolic link leads outside the content folder: copy what it points to into the folder in its place",
                "content/more.yaml: this symbolic link leads outside the content folder: copy what it points to into the folder in its place",
                "content/pipe.yaml: this is not a regular file but a device, a pipe or a socket: put a file in its place",
            }.Order(),
            errors.Order()
        );
    }

    [Fact]
    public void A_link_that_stays_inside_the_content_folder_is_read_as_its_file()
    {
        Write("art/real.svg", "<svg viewBox=\"0 0 4 2\"/>");
        File.CreateSymbolicLink(Path.Combine(Folder, "art/alias.svg"), "real.svg");
        Directory.CreateSymbolicLink(Path.Combine(Folder, "art/more"), Path.Combine(Folder, "pictures"));
        Write("pictures/deep.svg", "<svg viewBox=\"0 0 1 3\"/>");
        Write("things.yaml", "- sound: click\n  files: [sounds/link.ogg]\n");
        Write("sounds/good.ogg", File.ReadAllBytes(Path.Combine(outside, "good.ogg")));
        File.CreateSymbolicLink(Path.Combine(Folder, "sounds/link.ogg"), "good.ogg");

        Start();

        Assert.Equal(
            (new Vector2(4, 2), new Vector2(1, 3)),
            (Sprite.Named("alias").Size, Sprite.Named("more/deep").Size)
        );
    }

    public new void Dispose()
    {
        base.Dispose();
        Directory.Delete(outside, recursive: true);
    }

    private List<string> Refusals()
    {
        if (!File.Exists(Path.Combine(Folder, "things.yaml")))
            Write("things.yaml", "- sound: quiet\n");
        return [.. Assert.Throws<ContentException>(() => Start()).Errors.Select(each => each.ToString())];
    }

    private void Write(string name, string text) => Write(name, System.Text.Encoding.UTF8.GetBytes(text));

    private void Write(string name, byte[] bytes) => AtomicFile.Write(Path.Combine(Folder, name), bytes);

    private void MakePipe(string name)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(Folder, name))!);
        using var made = Process.Start("mkfifo", Path.Combine(Folder, name));
        made.WaitForExit();
        Assert.Equal(0, made.ExitCode);
    }

    /// <summary>A small PNG that claims any size: its header is all that a reader looks at before the pixels.</summary>
    private static byte[] Png(int width, int height)
    {
        using var bitmap = new SKBitmap(2, 2);
        var png = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), height);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(29), Crc(png.AsSpan(12, 17)));
        return png;
    }

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320 : crc >> 1;
        }
        return ~crc;
    }
}
