namespace Brindlecay.Engine.Tests;

public sealed class ContentTests : EngineTest
{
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

        Assert.Equal((fish, salt), (salt.GoesWith, fish.GoesWith));
        Assert.Equal(("Cod", Taste.Sour), (fish.Name, fish.Taste));
        Assert.Equal([new Portion(new(2, 3), 4)], fish.Portions);
        Assert.Equal([salt, fish], Assets.One<Kitchen>().Stock);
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

        Assets.Release(Assets.Get<Ingredient>("fish"));
        Assert.False(Assets.LoadAsync<Ingredient>("fish").IsCompleted);

        async Task Note(string key) => Seen.Add((await Assets.LoadAsync<Ingredient>(key))?.Id ?? "none");
    }

    [Fact]
    public void Each_picture_has_the_size_that_its_own_file_gives()
    {
        for (var i = 1; i <= 24; i++)
            Write($"art/shells/{i:00}.svg", $"<svg viewBox=\"0 0 {i} {2 * i}\"/>");

        Load(Pantry);

        for (var i = 1; i <= 24; i++)
            Assert.Equal(new Vector2(i, 2 * i), Sprite.Named($"shells/{i:00}").Size);
    }

    private void Load(string yaml)
    {
        Write("food.yaml", yaml);
        Start(Options with { Assemblies = [typeof(ContentTests).Assembly] });
    }

    private void Write(string name, string text) =>
        AtomicFile.Write(Path.Combine(Folder, name), System.Text.Encoding.UTF8.GetBytes(text));

    private enum Taste
    {
        Salty,
        Sour,
    }

    private sealed record Portion(Vector2 Size, int Guests = 1);

    private sealed class Ingredient : Asset
    {
        public Ingredient? GoesWith { get; init; }
        public Taste Taste { get; init; }
        public IReadOnlyList<Portion> Portions { get; init; } = [];
    }

    [SharedAsset]
    private sealed class Kitchen : Asset
    {
        [Wired]
        public Ingredient[] Stock { get; init; } = [];
    }
}
