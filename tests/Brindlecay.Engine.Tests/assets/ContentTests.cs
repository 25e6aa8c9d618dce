/*
 * Checks how the engine reads a content folder: which values come out of good YAML, SVG and Ogg
 * files, and the exact file, line and wording of the error for bad ones. A typical test puts extra
 * files in the test's own folder with Write or AtomicFile, then calls Load, which adds food.yaml
 * and starts the engine on the folder. The order matters, since a file written after the start is
 * not part of that load. Good content is then read through Assets, while bad content makes the
 * start throw one ContentException whose Errors hold all the findings. The private asset types at
 * the end are the schema that the YAML is bound to, so renaming a property there changes which
 * keys and messages are right.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Brindlecay.Engine.Tests;

public sealed class ContentTests : EngineTest
{
    /// <summary>
    /// Salt names fish before fish is defined, and fish names salt back, so neither order of
    /// reading could resolve both references in one pass. Only salt has a label and only fish has a
    /// name, a taste and portions, which lets a test tell the two apart.
    /// </summary>
    private const string Pantry = """
        - ingredient: salt
          labels: [dry]
          goesWith: fish
        - ingredient: fish
          name: Cod
          goesWith: salt
          taste: Sour
          portions: [{ size: [2, 3], guests: 4 }]
        """;

    [Fact]
    public void Definitions_bind_by_name_and_may_refer_to_each_other_in_a_circle()
    {
        Load(Pantry);
        var (salt, fish) = (Assets.Get<Ingredient>("salt"), Assets.Get<Ingredient>("fish"));

        // Comparing crosswise proves that both ends of the circle were filled in with the loaded
        // objects, not just the one defined last.
        Assert.Equal((fish, salt), (salt.GoesWith, fish.GoesWith));
        Assert.Equal(("Cod", Taste.Sour), (fish.Name, fish.Taste));
        // Portion is a record, so this compares the numbers and not the object: size [2, 3]
        // becomes the vector (2, 3), and guests is 4 instead of its default of 1.
        Assert.Equal([new Portion(new(2, 3), 4)], fish.Portions);
        Assert.Equal([salt, fish], Assets.One<Kitchen>().Stock);
        // The keys are joined as a union: 'dry' finds only salt, the type name finds salt and
        // fish, and salt still comes back once.
        Assert.Equal([salt, fish], Assets.Locate(["dry", typeof(Ingredient).FullName!]));
        Assert.Same(fish, Assets.Find<Ingredient>(AssetStore.GuidOf("fish")));
    }

    [Fact]
    public void Every_error_is_reported_with_its_place_and_the_likely_fix()
    {
        Write("art/pot.svg", "<svg viewBox=\"0 0 4 4\">\n<g></svg>");
        Write("broken.yaml", "- ingredient: [");
        var error = Assert.Throws<ContentException>(() =>
            Load(
                """
                - ingredient: salt
                  goesWith: slat
                  taste: Suor
                  portoins: []
                - ingredient: salt
                - ingredeint: dill
                - ingredient: egg
                  portions: [{ size: [1, 1], guests: many }]
                """
            )
        );

        // The message holds one error to a line, ordered by file: art/pot.svg, broken.yaml,
        // food.yaml. The indexes below depend on that order, so another bad file in this test
        // would shift them.
        var lines = error.Message.Split('\n');
        Assert.StartsWith("content/art/pot.svg:2:", lines[0]);
        Assert.Equal(
            "content/broken.yaml:1: this '[' opens a list that is never closed (did you forget a ']'?)",
            lines[1]
        );
        Assert.Equal(
            [
                "content/food.yaml:2: unknown ingredient 'slat' (did you mean 'salt'?)",
                "content/food.yaml:3: unknown taste 'Suor' (did you mean 'Sour'?)",
                "content/food.yaml:4: unknown field 'portoins' (did you mean 'portions'?)",
                "content/food.yaml:5: duplicate id 'salt' (first used at content/food.yaml:1)",
                "content/food.yaml:6: unknown kind of asset 'ingredeint' (did you mean 'ingredient'?)",
                "content/food.yaml:8: expected a whole number, not 'many'",
            ],
            lines[2..]
        );
    }

    [Theory]
    [InlineData("  labels: [dry, wet", "this '[' opens a list that is never closed (did you forget a ']'?)")]
    [InlineData(
        "  portions: [{ size: [2, 3], guests: 4 ]",
        "this '{' opens a map that is never closed (did you forget a '}'?)"
    )]
    [InlineData("  labels: [dry]]", "this ']' closes no list (is it one too many?)")]
    [InlineData("  goesWith: *nope", "'*nope' repeats nothing: no value above it is marked '&nope' (one of *fish)")]
    [InlineData(
        "  goesWith: *fihs",
        "'*fihs' repeats nothing: no value above it is marked '&fihs' (did you mean '*fish'?)"
    )]
    public void A_line_the_reader_cannot_get_past_is_reported_on_its_own(string line, string message)
    {
        var error = Assert.Throws<ContentException>(() =>
            Load($"- ingredient: &fish salt\n{line}\n- ingredient: fish\n")
        );

        Assert.Equal($"content/food.yaml:2: {message}", Assert.Single(error.Errors).ToString());
    }

    [Theory]
    [InlineData("  portions: [{ size: 125 }]", "expected two numbers here, x and y, like [0, 90]")]
    [InlineData("  portions: [{ size: [125] }]", "expected two numbers here, x and y, like [0, 90]")]
    [InlineData("  portions: [{ size: [1, 1], guests: 99999999999 }]", "99999999999 is too large: at most 2147483647")]
    [InlineData(
        "  portions: [{ size: [1, 1], guests: -99999999999 }]",
        "-99999999999 is too small: at least -2147483648"
    )]
    [InlineData("  labels: [dry, { wet: true }]", "expected a single value here, not keys with values", 2)]
    [InlineData("\ttaste: Sour", "a tab: indent with spaces")]
    [InlineData("  taste: Sour\n  taste: Salty", "key 'taste' is written twice (first on line 2): keep one", 3)]
    [InlineData(
        "  taste: Sour\n  TASTE: Salty",
        "key 'TASTE' is written twice (first on line 2, as 'taste'): keep one",
        3
    )]
    [InlineData(
        "  portions: [{ size: [1e39, 1] }]",
        "'1e39' is not a number this field can hold: write one between -3.4E+38 and 3.4E+38"
    )]
    [InlineData(
        "  portions: [{ size: [NaN, 1] }]",
        "'NaN' is not a number this field can hold: write one between -3.4E+38 and 3.4E+38"
    )]
    [InlineData(
        "  \uFEFFtaste: Sour",
        "this key holds a character that is not shown (U+FEFF): delete it, or write the key again"
    )]
    [InlineData(
        "- ingredient: sa\u200Blt",
        "this id holds a character that is not shown (U+200B): delete it, or write the id again"
    )]
    public void A_slip_in_a_value_is_refused_at_its_line_with_what_would_be_right(
        string line,
        string message,
        int at = 2
    )
    {
        var error = Assert.Throws<ContentException>(() => Load($"- ingredient: fish\n{line}\n"));

        Assert.Equal($"content/food.yaml:{at}: {message}", Assert.Single(error.Errors).ToString());
    }

    /// <summary>Files that would hang the loader, overflow its stack, or be read other than as their author meant.</summary>
    public static TheoryData<string, int, string> HostileFiles =>
        new()
        {
            {
                // Ten marks, each repeated nine times, would come to billions of values.
                "  labels:\n"
                    + string.Concat(
                        Enumerable
                            .Range(0, 10)
                            .Select(i =>
                                $"    - &a{i} [{string.Join(", ", Enumerable.Repeat(i == 0 ? "x" : $"*a{i - 1}", 9))}]\n"
                            )
                    ),
                9,
                "'*a5' repeats so much that the file would hold more than 1,000,000 values: write out what is meant, or repeat less"
            },
            {
                $"  labels: {new string('[', 100_000)}{new string(']', 100_000)}",
                2,
                "values nest more than 100 deep here: write them flatter"
            },
            {
                $"  labels: &deep {new string('[', 60)}{new string(']', 60)}\n  portions: [[[{string.Concat(Enumerable.Repeat("[", 40))}*deep{new string(']', 43)}",
                3,
                "'*deep' brings values here that nest more than 100 deep: repeat a value less deep"
            },
            {
                "  labels: &l [dry, *l]",
                2,
                "'*l' repeats the value that holds it, which would never end: repeat a value written elsewhere"
            },
            {
                "---\n- ingredient: salt",
                2,
                "a second document begins here, and the game reads one to a file: delete the '---' or '...' before it to go on with the same list, or move what follows into a file of its own"
            },
            {
                "  <<: { taste: Sour }",
                2,
                "'<<' would merge in the keys of another map, which the game does not do: write the keys out here, or repeat the whole value with '*name'"
            },
            { "  taste: !sour Sour", 2, "'!sour' is a tag, which the game does not read: delete it" },
            { "  taste: !!str Sour", 2, "'!!str' is a tag, which the game does not read: delete it" },
            { "  { taste: Sour }: x", 2, "this key is a map, and a key is a single name: write name: value" },
            { "  taste: \"So\0ur\"", 2, "a control character (U+0000) that no text may hold: delete it" },
            { "  taste: Sour\u0007", 2, "a control character (U+0007) that no text may hold: delete it" },
            {
                "  taste: \"Sour\\q\"",
                2,
                "a '\\' in double quotes begins an escape that YAML does not know: write '\\\\' for a backslash, or use single quotes"
            },
            { "  taste: 'Sour", 2, "this quote is never closed: end the text with the same quote mark" },
            {
                "  taste: @Sour",
                2,
                "a line or value may not begin with this sign, which YAML keeps for itself: put the text in quotes"
            },
            {
                "  taste: & Sour",
                2,
                "a '&' or '*' must be followed by a name, like &wood or *wood: add the name, or put the text in quotes"
            },
        };

    [Theory]
    [MemberData(nameof(HostileFiles))]
    public void A_file_the_loader_would_choke_on_or_misread_is_refused_at_its_line(string lines, int at, string message)
    {
        // One refusal must be all that comes out, however large the value would have grown. A case
        // that hangs or overflows the stack would not reach the assertion, so the limits have to
        // be applied while reading, not after everything has been expanded.
        var error = Assert.Throws<ContentException>(() => Load($"- ingredient: fish\n{lines}\n"));

        Assert.Equal($"content/food.yaml:{at}: {message}", Assert.Single(error.Errors).ToString());
    }

    /// <summary>
    /// The budget for one file is 1,000,000 values and for the whole content 2,000,000. Six marks
    /// make 672,603 values, which each file may hold. Two files come to 1,345,206, and the third
    /// brings the sum to 2,017,809, so c.yaml is the one refused. Changing the six marks or the
    /// nine repeats would move these sums past or below a limit.
    /// </summary>
    [Fact]
    public void Files_that_each_keep_within_their_budget_of_repeats_may_not_add_up_past_the_whole_contents()
    {
        // Some 670,000 values each: two fit in the budget of the whole content, and the third does not.
        var repeats = string.Concat(
            Enumerable
                .Range(0, 6)
                .Select(i => $"    - &a{i} [{string.Join(", ", Enumerable.Repeat(i == 0 ? "x" : $"*a{i - 1}", 9))}]\n")
        );
        foreach (var name in new[] { "a", "b", "c" })
            Write($"{name}.yaml", $"- ingredient: {name}\n  stock:\n{repeats}");
        var error = Assert.Throws<ContentException>(() => Load("- ingredient: fish\n"));

        // Errors of a.yaml and b.yaml are left out because this test is only about the budget, and
        // those files use the key 'stock', which Ingredient does not declare. food.yaml is not
        // left out, so the test also shows that the file after the refused one gets no error.
        Assert.Equal(
            [
                "content/c.yaml:1: with this file, the content holds more than 2,000,000 values in all: leave out what the game does not need, or repeat less",
            ],
            error
                .Errors.Where(each => each.File != "content/a.yaml" && each.File != "content/b.yaml")
                .Select(each => each.ToString())
        );
    }

    /// <summary>
    /// Four files are passed over for different reasons: two for their endings, one for its size
    /// and one for its name. The one in larder.yml really defines dill, but its text is not read,
    /// so the reference in food.yaml stays unknown and the message lists every file that might have
    /// held it.
    /// </summary>
    [Fact]
    public void A_file_that_is_not_read_for_its_name_or_size_is_named_and_what_it_may_define_points_to_it()
    {
        Write("larder.yml", "- ingredient: dill\n");
        Write("cellar.YAML", "- ingredient: egg\n");
        // 5 << 20 is 5,242,880 letters, or 5 MB, which is over the limit of 4 MB.
        Write("attic.yaml", $"- ingredient: bread\n  name: '{new string('a', 5 << 20)}'\n");
        // A name that is not UTF-8 cannot be made through .NET, which would write its replacement characters.
        byte[] oddName = [.. Encoding.UTF8.GetBytes(Folder + "/p"), 0xE9, .. "t\u00e9.yaml\0"u8];
        // The path ends in a zero byte because the C function reads up to it. The byte 0xE9
        // followed by 't' is not valid UTF-8 and shows as '?', while the é after it is properly
        // encoded and is kept in the message.
        Assert.True(NativeFile.Create(oddName));
        // The file must be gone before the test's folder is cleared, and a using declaration does
        // that when the method ends, even if an assertion fails.
        using var _ = NativeFile.DeletedAfter(oddName);
        var error = Assert.Throws<ContentException>(() => Load("- ingredient: salt\n  goesWith: dill\n"));

        Assert.Equal(
            [
                "content/attic.yaml:1: the file holds 5 MB, and a file of definitions may hold 4 MB at most: split it into smaller files",
                "content/cellar.YAML:1: the game reads only files whose names end in .yaml: rename it to cellar.yaml",
                "content/food.yaml:2: unknown ingredient 'dill' (one of salt); this may follow from content/attic.yaml or content/p?té.yaml or content/cellar.YAML or content/larder.yml, which cannot be read",
                "content/larder.yml:1: the game reads only files whose names end in .yaml: rename it to larder.yaml",
                "content/p?té.yaml: this name is not UTF-8 (a '?' stands for each byte that is not): rename it with plain letters",
            ],
            error.Errors.Select(each => each.ToString())
        );
    }

    [Fact]
    public void A_file_that_cannot_be_used_is_reported_once_and_what_only_follows_from_it_is_left_out()
    {
        Write("pantry.yaml", "- ingredient: dill\n  taste: Sour\n  taste: Sour\n");
        Write("cellar.yaml", "");
        // The bytes are written directly because Write can only produce valid UTF-8. '-
        // ingredient: b' takes up bytes 0 to 14, so 0xF6 is byte 15, counted from zero.
        AtomicFile.Write(Path.Combine(Folder, "attic.yaml"), [.. "- ingredient: b"u8, 0xF6, .. "r\n"u8]);
        Write("art/empty.svg", "");
        Write("art/cut.svg", "<svg viewBox=\"0 0 4 4\">\n<g>\n<path d=\"M0");
        AtomicFile.Write(Path.Combine(Folder, "art/photo.svg"), [0x89, .. "PNG\r\n"u8]);
        var error = Assert.Throws<ContentException>(() =>
            Load("- ingredient: salt\n  goesWith: dill\n  picture: cut\n- ingredient: egg\n  picture: shell\n")
        );

        Assert.Equal(
            [
                "content/art/cut.svg:3: the picture is cut short: it ends before its '</svg>'; save the drawing again in full",
                "content/art/empty.svg:1: the picture is empty: save the drawing again as SVG",
                "content/art/photo.svg:1: this is not an SVG picture: save the drawing as SVG, a text file that begins with '<svg'",
                "content/attic.yaml:1: not UTF-8 at byte 15 (0xF6): save the file as UTF-8",
                "content/cellar.yaml:1: the file is empty: write its entries, like '- resource: wood', or delete it",
                "content/food.yaml:3: the picture 'cut' cannot be used: see content/art/cut.svg",
                // No YAML file defines a picture, so a file it cannot read leaves a missing one to be reported.
                "content/food.yaml:5: unknown sprite 'shell': there is no file content/art/shell.svg",
                "content/pantry.yaml:3: key 'taste' is written twice (first on line 2): keep one",
            ],
            error.Errors.Select(each => each.ToString())
        );
    }

    /// <summary>
    /// Since larder.yaml cannot be opened, nobody can tell whether it defines 'slat'. The message
    /// therefore gives both the likely typing slip and the unreadable file. The sprite error
    /// carries no such hint.
    /// </summary>
    [Fact]
    public void A_name_that_a_file_which_cannot_be_read_may_define_is_reported_with_that_file()
    {
        // A link to nothing stands for a file that the player's user may not read, which a test run as root cannot make.
        File.CreateSymbolicLink(Path.Combine(Folder, "larder.yaml"), Path.Combine(Folder, "gone.yaml"));
        Write("art/shell_white.svg", "<svg viewBox=\"0 0 4 4\"/>");
        var error = Assert.Throws<ContentException>(() =>
            Load("- ingredient: salt\n  goesWith: slat\n  picture: shell_whte\n")
        );

        Assert.Equal(
            [
                "content/food.yaml:2: unknown ingredient 'slat' (did you mean 'salt'?); this may follow from content/larder.yaml, which cannot be read",
                "content/food.yaml:3: unknown sprite 'shell_whte': there is no file content/art/shell_whte.svg (did you mean 'shell_white'?)",
            ],
            error.Errors.Where(each => each.File == "content/food.yaml").Select(each => each.ToString())
        );
        // larder.yaml sorts after food.yaml, so its error is the last. Only the start is compared,
        // as the reason that follows is not fixed by this test.
        Assert.StartsWith("content/larder.yaml:1: this file cannot be read: ", error.Errors[^1].ToString());
    }

    [Fact]
    public void A_missing_picture_is_named_by_its_file()
    {
        Write("art/shell_white.svg", "<svg viewBox=\"0 0 4 4\"/>");
        var error = Assert.Throws<ContentException>(() => Load("- ingredient: egg\n  picture: shell_whte\n"));

        Assert.Equal(
            "content/food.yaml:2: unknown sprite 'shell_whte': there is no file content/art/shell_whte.svg (did you mean 'shell_white'?)",
            Assert.Single(error.Errors).ToString()
        );
    }

    [Fact]
    public void A_content_folder_without_content_or_with_a_folder_missing_says_so_in_one_line()
    {
        // Load is bypassed because it would write food.yaml, and this start needs a folder with no
        // YAML at all. The art folder is missing here too, but only the lack of content is
        // reported, since it is the larger mistake and explains the rest.
        var empty = Assert.Throws<ContentException>(() =>
            Start(Options with { Assemblies = [typeof(ContentTests).Assembly], ContentFolders = ["art"] })
        );
        // With one YAML file present the start gets past the check for content, so the missing
        // folders are now reported, each on its own.
        Write("food.yaml", Pantry);
        var missing = Assert.Throws<ContentException>(() =>
            Start(Options with { Assemblies = [typeof(ContentTests).Assembly], ContentFolders = ["art", "texts"] })
        );

        Assert.Equal(
            $"{Folder}: this folder holds no content (no .yaml file in it or below it): --content-dir must name the game's content folder",
            Assert.Single(empty.Errors).ToString()
        );
        Assert.Equal(
            [
                "content/art/: the folder is missing: copy it back from the game's content",
                "content/texts/: the folder is missing: copy it back from the game's content",
            ],
            missing.Errors.Select(each => each.ToString())
        );
    }

    [Fact]
    public void A_sound_file_that_cannot_be_played_is_refused_at_its_line()
    {
        var played = File.ReadAllBytes(Path.Combine(GameContentFolder, "sounds", "button.ogg"));
        AtomicFile.Write(Path.Combine(Folder, "sounds/good.ogg"), played);
        AtomicFile.Write(Path.Combine(Folder, "sounds/cut.ogg"), played[..(played.Length / 2)]);
        Write("sounds/words.ogg", "not a sound");
        var damaged = played.ToArray();
        // XOR with 0xFF flips every bit, so the byte is sure to change while the length stays the
        // same. That makes the file damaged and not cut short.
        damaged[^10] ^= 0xFF;
        AtomicFile.Write(Path.Combine(Folder, "sounds/damaged.ogg"), damaged);

        var error = Assert.Throws<ContentException>(() =>
            Load(
                "- sound: click\n  files:\n    - sounds/good.ogg\n    - sounds/cut.ogg\n    - sounds/words.ogg\n    - sounds/damaged.ogg\n    - sounds/none.ogg\n"
            )
        );

        var lines = error.Errors.Select(each => each.ToString()).ToList();
        Assert.Equal(4, lines.Count);
        Assert.Equal(
            "content/food.yaml:4: the sound file 'sounds/cut.ogg' is cut short: save it as Ogg Vorbis (.ogg)",
            lines[0]
        );
        Assert.Equal(
            "content/food.yaml:5: the sound file 'sounds/words.ogg' is not an Ogg sound: save it as Ogg Vorbis (.ogg)",
            lines[1]
        );
        Assert.StartsWith("content/food.yaml:6: the sound file 'sounds/damaged.ogg' is damaged at byte ", lines[2]);
        Assert.StartsWith("content/food.yaml:7: the sound file 'sounds/none.ogg' does not exist", lines[3]);
    }

    /// <summary>
    /// An async method runs at once up to its first unfinished await. The empty and the unknown key
    /// finish immediately with null, so 'none' is seen twice before any frame, though they were
    /// asked for last. Salt and fish only arrive with the next Step, in the order of the requests.
    /// </summary>
    [Fact]
    public void New_loads_finish_in_a_later_frame_in_request_order()
    {
        Load(Pantry);
        foreach (var key in new[] { "salt", "fish", "", "nothing" })
            Note(key).Forget();
        Assert.Equal(["none", "none"], Seen);

        Step();
        Assert.Equal(["salt", "fish"], Seen[2..]);
        Assert.True(Assets.LoadAsync<Ingredient>("salt").IsCompleted);

        // Releasing fish undoes its load, so asking again has to wait for a frame, whereas salt,
        // still loaded, was ready at once.
        Assets.Release(Assets.Get<Ingredient>("fish"));
        Assert.False(Assets.LoadAsync<Ingredient>("fish").IsCompleted);

        async Task Note(string key) => Seen.Add((await Assets.LoadAsync<Ingredient>(key))?.Id ?? "none");
    }

    /// <summary>
    /// Every picture has its own size, so one that got another's measurements would be noticed:
    /// number 3 has the viewBox '0 0 3 6' and must be (3, 6). A sprite is named by its path below
    /// art, without the ending, and the two digits must match in both loops.
    /// </summary>
    [Fact]
    public void Each_picture_has_the_size_that_its_own_file_gives()
    {
        for (var i = 1; i <= 24; i++)
            Write($"art/shells/{i:00}.svg", $"<svg viewBox=\"0 0 {i} {2 * i}\"/>");

        Load(Pantry);

        for (var i = 1; i <= 24; i++)
            Assert.Equal(new Vector2(i, 2 * i), Sprite.Named($"shells/{i:00}").Size);
    }

    /// <summary>
    /// Writes food.yaml first, as Start reads the folder. The list of assemblies is replaced by
    /// this one, so that Ingredient and Kitchen are known as kinds of asset. A ContentException
    /// from Start passes through to the caller, which the tests of errors rely on.
    /// </summary>
    private void Load(string yaml)
    {
        Write("food.yaml", yaml);
        Start(Options with { Assemblies = [typeof(ContentTests).Assembly] });
    }

    private void Write(string name, string text) =>
        AtomicFile.Write(Path.Combine(Folder, name), System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// The names are what YAML has to write. Salty is the zero value, so an ingredient without a
    /// taste has that one.
    /// </summary>
    private enum Taste
    {
        Salty,
        Sour,
    }

    private sealed record Portion(Vector2 Size, int Guests = 1);

    /// <summary>
    /// The keys in YAML are these names with a small first letter, such as goesWith. Left out, a
    /// reference is null and the portions are an empty list.
    /// </summary>
    private sealed class Ingredient : Asset
    {
        public Ingredient? GoesWith { get; init; }
        public Sprite? Picture { get; init; }
        public Taste Taste { get; init; }
        public IReadOnlyList<Portion> Portions { get; init; } = [];
    }

    /// <summary>
    /// Pantry never mentions a kitchen, yet Assets.One returns one, with Stock filled with the
    /// ingredients in the order of the file.
    /// </summary>
    [SharedAsset]
    private sealed class Kitchen : Asset
    {
        [Wired]
        public Ingredient[] Stock { get; init; } = [];
    }

    /// <summary>Makes a file by the bytes of its path, which may be no text.</summary>
    private static class NativeFile
    {
        public static bool Create(byte[] path)
        {
            // A mode of 0x1A4 is 0644 in octal: the owner may write and others may read. The flag
            // values are those of Linux. Open returns a negative number on failure, and then Close
            // is not called. The new file stays empty, which is enough, since it is refused for
            // its name.
            var handle = Open(
                path,
                0x41 /* O_WRONLY | O_CREAT */
                ,
                0x1A4
            );
            return handle >= 0 && Close(handle) == 0;
        }

        /// <summary>The folder of a test is deleted through .NET, which cannot name such a file.</summary>
        public static IDisposable DeletedAfter(byte[] path) => new Deletion(path);

        private sealed class Deletion(byte[] path) : IDisposable
        {
            public void Dispose() => Unlink(path);
        }

        /// <summary>
        /// A byte array reaches the C function as a plain pointer, with no conversion of text, so
        /// the path keeps its invalid byte. No length is passed, and the caller must end the array
        /// with a zero.
        /// </summary>
        [DllImport("libc", EntryPoint = "unlink")]
        private static extern int Unlink(byte[] path);

        [DllImport("libc", EntryPoint = "open")]
        private static extern int Open(byte[] path, int flags, int mode);

        [DllImport("libc", EntryPoint = "close")]
        private static extern int Close(int handle);
    }
}
