/*
 * Writes small content folders with faulty or unusual pictures, sounds and links, starts the
 * application on them and compares the errors word for word or by their opening. Most tests go
 * through Write and then Refusals, which expects Start to throw and returns the errors as text;
 * the others call Start themselves and check the size of the sprites that were read. A second
 * temporary folder, outside, holds real files that content must not reach. The tests with pipes
 * need a system that has the mkfifo command.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Brindlecay.Engine.Tests;

/// <summary>A mod's pictures and paths may be hostile: nothing they hold may reach a file outside the content folder.</summary>
public sealed class ContentReachTests : EngineTest, IDisposable
{
    /// <summary>
    /// A sibling of the content folder, so that paths and links can lead to something that really
    /// exists.
    /// </summary>
    private readonly string outside = Directory.CreateTempSubdirectory("brindlecay-outside-").FullName;

    public ContentReachTests()
    {
        // Both files are well formed, so a refusal that names them comes from where they lie and
        // not from what they hold.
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

        // Single also proves that one fault gives one error, with no further complaints after it.
        var error = Assert.Single(Refusals());

        // Only the opening is compared, so a row may leave out the advice that another row already
        // gives in full.
        Assert.StartsWith($"content/art/odd.svg:{line}: {message.Replace("OUT", outside)}", error);
    }

    /// <summary>
    /// A constant, because attribute arguments must be known at compile time.
    /// </summary>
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
    [InlineData(
        "<svg viewBox=\"0 0 4 4\">\n\n\n<g\0/></svg>",
        4,
        "a control character (code 0x00) stands here, which no picture may hold: delete it"
    )]
    [InlineData(
        "<svg viewBox=\"0 0 4 4\">\n<desc>a\u0001b</desc></svg>",
        2,
        "a control character (code 0x01) stands here, which no picture may hold: delete it"
    )]
    [InlineData(
        "<svg viewBox=\"0 0 4 4\">\n<g>\n<path/>\n</svg>",
        4,
        "the <g> opened on line 2 is left open: close it with </g> before </svg>"
    )]
    [InlineData(
        "<svg viewBox=\"0 0 4 4\">\n<1path/></svg>",
        2,
        "a tag or attribute name cannot begin with '1': begin it with a letter, as in <path fill=\"#fff\"/>, and write a '<' in text as &lt;"
    )]
    [InlineData(
        "<svg viewBox=\"0 0 4 4\">\n<path fill=\"a\" fill=\"b\"/></svg>",
        2,
        "'fill' is written twice in one tag: keep one of them"
    )]
    [InlineData(
        "<svg viewBox=\"0 0 4 4\">\n<path d\"M0\"/></svg>",
        2,
        "'\"' stands where '=' belongs: write each attribute as name=\"value\", and each tag as <name ...> or <name .../>"
    )]
    [InlineData(
        "<svg viewBox=\"0 0 4 4\">\n<x:path/></svg>",
        2,
        "the prefix 'x:' is not declared: write xmlns:x=\"...\" on the <svg>, or leave the prefix out"
    )]
    [InlineData("<svg viewBox=\"0 0 4 4\">\n<desc>a & b</desc></svg>", 2, "a '&' stands alone: write it as &amp;")]
    [InlineData(
        "<svg viewBox=\"0 0 4 4\"/>\n<svg viewBox=\"0 0 4 4\"/>",
        2,
        "something follows the </svg>: put every shape inside the one <svg>"
    )]
    public void An_XML_fault_is_refused_in_an_authors_words(string text, int line, string message)
    {
        Write("art/odd.svg", text);

        // Unlike the tables compared by their opening, these rows must give the message in full.
        Assert.Equal($"content/art/odd.svg:{line}: {message}", Assert.Single(Refusals()));
    }

    /// <summary>
    /// Units count too: at the usual 96 pixels to an inch, 50in comes to 4800, which is over 4096.
    /// </summary>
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

    /// <summary>
    /// Sizes are rounded up to a tenth. One byte over 4 MB reads as 4.1 MB, since a message saying
    /// that 4 MB exceeds a limit of 4 MB would make no sense; 4,600,151 bytes are about 4.39 MB and
    /// read as 4.4 MB.
    /// </summary>
    [Theory]
    [InlineData(300L * 1024 * 1024, "300 MB")]
    [InlineData(4_600_151, "4.4 MB")]
    [InlineData(4L * 1024 * 1024 + 1, "4.1 MB")]
    public void A_picture_of_hundreds_of_megabytes_is_refused_unread(long length, string size)
    {
        Directory.CreateDirectory(Path.Combine(Folder, "art"));
        // SetLength makes the size without any picture being written. The contents are no SVG, so
        // getting the size message shows that the length is checked before the text is parsed.
        using (var huge = File.Create(Path.Combine(Folder, "art/odd.svg")))
            huge.SetLength(length);

        Assert.Equal(
            $"content/art/odd.svg:1: the picture is {size}: at most 4 MB; draw it with fewer points, or embed smaller pictures",
            Assert.Single(Refusals())
        );
    }

    /// <summary>
    /// Covers sizes that are negative, zero, or positive but tiny. The last row has a foreign
    /// namespace; a root with no xmlns at all is accepted, as the tests that read real.svg show.
    /// </summary>
    [Theory]
    [InlineData(
        "<svg width=\"-24\" height=\"-24\" viewBox=\"0 0 24 24\"/>",
        "width=\"-24\" leaves nothing to draw: leave width and height out, as the sprite takes its size from its viewBox"
    )]
    [InlineData("<svg height=\"0\" viewBox=\"0 0 24 24\"/>", "height=\"0\" leaves nothing to draw")]
    [InlineData(
        "<svg viewBox=\"0 0 0 0\"/>",
        "viewBox=\"0 0 0 0\" is empty: its width and height, the last two numbers, must be above 0, as in viewBox=\"0 0 24 24\"."
    )]
    [InlineData("<svg viewBox=\"0 0 -24 -24\"/>", "viewBox=\"0 0 -24 -24\" is negative: its width and height")]
    [InlineData("<svg viewBox=\"0 0 1e-40 1e-40\"/>", "viewBox=\"0 0 1e-40 1e-40\" is smaller than one unit")]
    [InlineData(
        "<svg xmlns=\"urn:x\" viewBox=\"0 0 24 24\"/>",
        "the root <svg> is not in the SVG namespace, so nothing in it is drawn: write xmlns=\"http://www.w3.org/2000/svg\" on it."
    )]
    public void A_root_that_leaves_nothing_to_draw_is_refused(string root, string message)
    {
        Write("art/odd.svg", root);

        Assert.StartsWith($"content/art/odd.svg:1: {message}", Assert.Single(Refusals()));
    }

    /// <summary>Each is far past what the drawing library draws at all, where it would draw nothing and say nothing.</summary>
    public static TheoryData<string, int, string> OverdrawnPictures =>
        new()
        {
            {
                "<g>\n"
                    + string.Concat(Enumerable.Repeat("<g>", 100))
                    + "<circle r=\"1\"/>"
                    + string.Concat(Enumerable.Repeat("</g>", 101)),
                3,
                "the elements here are nested more than 64 deep: put the shapes side by side in fewer groups"
            },
            {
                "<circle id=\"u0\" r=\"1\"/>\n"
                    + string.Concat(
                        Enumerable
                            .Range(1, 9)
                            .Select(i =>
                                $"<g id=\"u{i}\">{string.Concat(Enumerable.Repeat($"<use href=\"#u{i - 1}\"/>", 10))}</g>\n"
                            )
                    )
                    + "<use href=\"#u9\"/>",
                6,
                "this <use> takes the picture past 20000 elements drawn, counting each copy that a <use> makes: make fewer copies of copies"
            },
            {
                "\n<path d=\"M0 0" + string.Concat(Enumerable.Repeat(" L1 2", 10_001)) + "\"/>",
                3,
                "this path has more than 10000 points: simplify it, or split it into several"
            },
            {
                "<polygon points=\"" + string.Concat(Enumerable.Repeat("1,2 ", 10_001)) + "\"/>",
                2,
                "this polygon has more than 10000 points"
            },
            {
                string.Concat(Enumerable.Repeat("<rect/>\n", 10_000)),
                10_001,
                "the picture holds more than 10000 elements: draw it with fewer shapes, or embed it as a PNG"
            },
            {
                "<linearGradient id=\"g\">\n"
                    + string.Concat(Enumerable.Repeat("<stop offset=\".5\"/>\n", 300))
                    + "</linearGradient>",
                259,
                "this gradient has more than 256 stops: a gradient blends between a few colours, so keep those"
            },
        };

    [Theory]
    [MemberData(nameof(OverdrawnPictures))]
    public void A_picture_far_past_what_can_be_drawn_is_refused_at_its_line(string inner, int line, string message)
    {
        Write("art/odd.svg", $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 4 4\">\n{inner}\n</svg>");

        Assert.StartsWith($"content/art/odd.svg:{line}: {message}", Assert.Single(Refusals()));
    }

    /// <summary>
    /// The groups a and b use each other, a loop that must neither hang the reader nor have the
    /// picture refused.
    /// </summary>
    [Fact]
    public void Copies_within_copies_and_a_copy_of_itself_are_drawn()
    {
        // Ten copies of ten copies of a circle: a hundred, as a real drawing of a fence or a tiled floor makes.
        Write(
            "art/tiles.svg",
            """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4">
            <circle id="c" r="1"/>
            <g id="row"><use href="#c"/><use href="#c"/><use href="#c"/><use href="#c"/><use href="#c"/><use href="#c"/><use href="#c"/><use href="#c"/><use href="#c"/><use href="#c"/></g>
            <g><use href="#row"/><use href="#row"/><use href="#row"/><use href="#row"/><use href="#row"/><use href="#row"/><use href="#row"/><use href="#row"/><use href="#row"/><use href="#row"/></g>
            <g id="a"><use href="#b"/></g><g id="b"><use href="#a"/></g><use href="#a"/>
            </svg>
            """
        );

        // Start is called directly here, so the test writes the file that Refusals would otherwise
        // supply.
        Write("things.yaml", "- sound: quiet\n");
        Start();

        Assert.Equal(new Vector2(4, 4), Sprite.Named("tiles").Size);
    }

    [Fact]
    public void What_a_picture_holds_of_its_own_is_drawn()
    {
        // Holds each kind of reference that stays inside the file: by id, by url with and without
        // quotes and spaces, and as embedded data. The odd brace expressions write plain braces,
        // as a bare one would open an interpolation.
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
        // The path contains '..' but ends inside the content folder, so it must be accepted: what
        // counts is where a path leads.
        Write("things.yaml", "- sound: click\n  files: [sounds/../sounds/good.ogg]\n");
        Write("sounds/good.ogg", File.ReadAllBytes(Path.Combine(outside, "good.ogg")));

        Start();

        // The size comes from the viewBox, 4 by 4, and not from the width and height of 64.
        Assert.Equal(new Vector2(4, 4), Sprite.Named("own").Size);
    }

    [Fact]
    public void A_sound_named_outside_the_content_folder_or_at_what_is_no_file_is_refused_at_its_line_unopened()
    {
        Write("sounds/good.ogg", File.ReadAllBytes(Path.Combine(outside, "good.ogg")));
        // The path of this link looks harmless, as does the one through the far folder below, so
        // only following the links shows that they lead outside.
        File.CreateSymbolicLink(Path.Combine(Folder, "sounds/out.ogg"), Path.Combine(outside, "good.ogg"));
        // Two links that point at each other. The first is made before its target exists, which
        // symbolic links allow.
        File.CreateSymbolicLink(Path.Combine(Folder, "sounds/ring.ogg"), Path.Combine(Folder, "sounds/round.ogg"));
        File.CreateSymbolicLink(Path.Combine(Folder, "sounds/round.ogg"), Path.Combine(Folder, "sounds/ring.ogg"));
        Directory.CreateSymbolicLink(Path.Combine(Folder, "sounds/far"), outside);
        // Opening a pipe that nobody writes to would block, so this test would hang if the file
        // were opened before its kind was checked. Reading /dev/zero, listed below, would never
        // come to an end.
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
        // Two checks report here. The walk through the folder names the four bad links without a
        // line, and the reading of things.yaml names ten of the eleven entries by line. Both sides
        // are sorted, so the order of the reports does not matter.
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
        // A relative link to a neighbour inside the folder, which must not appear among the
        // errors.
        File.CreateSymbolicLink(Path.Combine(Folder, "art/alias.svg"), "real.svg");
        // Leads from art back to the content folder that holds it. Following it would go round
        // without end, so it is reported, and just once.
        Directory.CreateSymbolicLink(Path.Combine(Folder, "art/back"), "..");
        Directory.CreateSymbolicLink(Path.Combine(Folder, "art/far"), outside);
        File.CreateSymbolicLink(Path.Combine(Folder, "art/x.svg"), Path.Combine(outside, "x.png"));
        File.CreateSymbolicLink(Path.Combine(Folder, "more.yaml"), "/etc/hostname");
        MakePipe("pipe.yaml");
        MakePipe("art/pipe.svg");
        // A pipe with an extension that is neither picture nor YAML; the expected list leaves it
        // out, so it must pass without an error.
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
        // The target folder does not exist yet; the next line creates it by writing a file there.
        Directory.CreateSymbolicLink(Path.Combine(Folder, "art/more"), Path.Combine(Folder, "pictures"));
        Write("pictures/deep.svg", "<svg viewBox=\"0 0 1 3\"/>");
        Write("things.yaml", "- sound: click\n  files: [sounds/link.ogg]\n");
        Write("sounds/good.ogg", File.ReadAllBytes(Path.Combine(outside, "good.ogg")));
        File.CreateSymbolicLink(Path.Combine(Folder, "sounds/link.ogg"), "good.ogg");

        Start();

        // The sprites take their names from the path through the link, so deep.svg answers to
        // more/deep. The two sizes differ, so a mix-up of the files would show.
        Assert.Equal(
            (new Vector2(4, 2), new Vector2(1, 3)),
            (Sprite.Named("alias").Size, Sprite.Named("more/deep").Size)
        );
    }

    /// <summary>
    /// The base method is not virtual. This one hides it, and because the class names IDisposable
    /// again, a call through the interface arrives here; otherwise the outside folder would be left
    /// behind. The base goes first, so the application is disposed before the folder goes.
    /// </summary>
    public new void Dispose()
    {
        base.Dispose();
        Directory.Delete(outside, recursive: true);
    }

    /// <summary>
    /// Starts the application, which must fail with a ContentException, and returns its errors as
    /// text. A things.yaml is added only if the test wrote none, so that its absence does not count
    /// as a further error and a test's own file is kept.
    /// </summary>
    private List<string> Refusals()
    {
        if (!File.Exists(Path.Combine(Folder, "things.yaml")))
            Write("things.yaml", "- sound: quiet\n");
        return [.. Assert.Throws<ContentException>(() => Start()).Errors.Select(each => each.ToString())];
    }

    private void Write(string name, string text) => Write(name, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Path.Combine returns the second path alone when it is absolute, which is how the constructor
    /// writes into the outside folder with the same helper.
    /// </summary>
    private void Write(string name, byte[] bytes) => AtomicFile.Write(Path.Combine(Folder, name), bytes);

    /// <summary>
    /// Makes a named pipe with the system's mkfifo command, which does not create missing folders.
    /// The exit code is checked so that a pipe that was not made fails here and not as a puzzling
    /// difference in the errors.
    /// </summary>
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
        // The pixels stay 2 by 2 whatever size is claimed. Png(20000, 30) therefore costs next to
        // nothing, and Png(2, 2) is an ordinary picture that can be drawn.
        using var bitmap = new SKBitmap(2, 2);
        var png = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        // After the 8 bytes of signature, the header chunk has its length at 8, its type at 12,
        // the width at 16, the height at 20 and its checksum at 29, with numbers stored high byte
        // first.
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), height);
        // The checksum covers the type and the 13 bytes of data, 17 in all from offset 12. It must
        // be computed after both sizes are written, or a reader could refuse the header as damaged
        // before it looks at the size.
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(29), Crc(png.AsSpan(12, 17)));
        return png;
    }

    /// <summary>
    /// The CRC-32 that PNG uses, worked bit by bit with the low bit first: the register starts with
    /// all bits set, takes in each byte through eight shifts and is inverted at the end. A table
    /// would be faster, but the input here is only 17 bytes.
    /// </summary>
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
