namespace Brindlecay.Tests.Buildings;

public sealed class CampContentTests
{
    // A value of the wrong shape is refused as it is read, and a building's levels are checked once all is read,
    // so each slip is tried on its own.
    [Theory]
    [InlineData(
        "buildings.yaml",
        "- building: headquarters",
        "cardGuid: headquarters_build/level_2",
        "cardGuid: headquarters_build/level_22",
        "unknown card 'headquarters_build/level_22' (did you mean 'headquarters_build/level_2'?)"
    )]
    [InlineData(
        "buildings.yaml",
        "- building: headquarters",
        "talentParameters: [[2], [0]]",
        "talentParameters: [[2]]",
        "level 2 gives parameters for 1 of its 2 talents: write one list for each, like [[0], [0]]"
    )]
    [InlineData(
        "places.yaml",
        "- location: headquarters_site",
        "position: [0, 90]",
        "position: 125",
        "expected two numbers here, x and y, like [0, 90]"
    )]
    [InlineData(
        "places.yaml",
        "- location: headquarters_site",
        "bounds: [[-43, -49], [42, -49], [64, 0], [42, 49], [-43, 49], [-64, 0]]",
        "bounds: [[-43, -49], [42, -49]]",
        "bounds needs at least three corners to enclose anything, not 2, like [[-30, -25], [30, -25], [0, 25]]"
    )]
    public void A_slip_in_a_building_or_a_place_is_refused_at_the_line_that_holds_it(
        string file,
        string entry,
        string written,
        string slip,
        string message
    )
    {
        var fixture = Entry(file, entry).Replace(written, slip, StringComparison.Ordinal);
        var line = Array.FindIndex(fixture.Split('\n'), each => each.Contains(slip, StringComparison.Ordinal)) + 1;

        var error = Assert.Throws<ContentException>(() => TestGame.Start(fixture).Dispose());

        Assert.Equal($"fixture:{line}: {message}", Assert.Single(error.Errors).ToString());
    }

    /// <summary>One entry of a shipped camp file, as its author wrote it.</summary>
    private static string Entry(string file, string start)
    {
        var text = File.ReadAllText(Path.Combine(TestGame.ContentFolder, "camp", file)).ReplaceLineEndings("\n");
        var from = text.IndexOf(start, StringComparison.Ordinal);
        var to = text.IndexOf("\n\n", from, StringComparison.Ordinal);
        return text[from..(to < 0 ? text.Length : to)];
    }
}
