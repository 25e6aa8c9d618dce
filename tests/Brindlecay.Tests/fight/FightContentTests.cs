/*
 * Checks the fights that the game's content defines, and how the loader refuses a badly written
 * one. Two tests walk the story fights through `StoryFights` and collect the offenders by name, so
 * a failure lists them. The third starts a game from a bad fixture and reads the errors of the
 * `ContentException`.
 */
namespace Brindlecay.Tests;

public sealed class FightContentTests
{
    /// <summary>Every fight of a tutorial enemy stops to explain the bar, so no later story may send one.</summary>
    [Fact]
    public void Only_the_surveyor_s_gull_teaches_the_fight()
    {
        using var game = TestGame.Start();
        var teaching =
            from found in StoryFights()
            where
                found.Story.ReadAssetReference(found.Fight.Fight).Asset is FightDefinition { Fight.TutorialFirst: true }
            select found.Story.Id;
        Assert.Equal(["the_surveyor"], teaching);
    }

    /// <summary>The verdict stands for only a few seconds, so a fight lost with nobody watching must say so after.</summary>
    [Fact]
    public void Every_lost_fight_turns_to_a_page_that_says_so()
    {
        using var game = TestGame.Start();
        // The `!= true` also catches null, so a fail page that does not exist counts as unsaid,
        // just like one without text.
        var unsaid =
            from found in StoryFights()
            where
                found.Fight.useFailBookmark
                || found.Story.Get(found.Fight.failId)?.Items.OfType<StoryText>().Any() != true
            select $"{found.Story.Id}: {found.Story.ReadAssetReference(found.Fight.Fight).Key}";
        Assert.Empty(unsaid);
    }

    [Theory]
    [InlineData(
        "- fightDefinition: test_crab\n  title: Crab\n  icon: fight/gull\n",
        1,
        "missing field 'fight': write the enemy's numbers, like fight: { health: 30"
    )]
    [InlineData(
        "- fightDefinition: test_crab\n  title: Crab\n  fight: [30, 4]\n",
        3,
        "a fight cannot be made of 2 values: write its fields by name, as { key: value }"
    )]
    [InlineData(
        "- fightDefinition: test_crab\n  title: Crab\n  fight: { health: [30] }\n",
        3,
        "expected a single value here, not a list"
    )]
    public void An_enemy_written_without_its_numbers_is_refused_at_its_line(string yaml, int line, string message)
    {
        // A missing field is reported at the entry's first line, a wrong value at the line where
        // it is written, hence 1 and 3.
        var errors = Assert.Throws<ContentException>(() => TestGame.Start(yaml).Dispose()).Errors;

        Assert.Contains(errors, error =>
            error.ToString().StartsWith($"fixture:{line}: {message}", StringComparison.Ordinal)
        );
    }

    /// <summary>
    /// Yields one pair per fight, so a story with two fights appears twice; a second tutorial fight
    /// in the same story would break the single-item assertion too.
    /// </summary>
    private static IEnumerable<(Story Story, StoryFight Fight)> StoryFights() =>
        from story in Assets.All<Story>()
        from page in story.Pages
        from fight in page.Items.OfType<StoryFight>()
        select (story, fight);
}
