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
        var unsaid =
            from found in StoryFights()
            where
                found.Fight.useFailBookmark
                || found.Story.Get(found.Fight.failId)?.Items.OfType<StoryText>().Any() != true
            select $"{found.Story.Id}: {found.Story.ReadAssetReference(found.Fight.Fight).Key}";
        Assert.Empty(unsaid);
    }

    private static IEnumerable<(Story Story, StoryFight Fight)> StoryFights() =>
        from story in Assets.All<Story>()
        from page in story.Pages
        from fight in page.Items.OfType<StoryFight>()
        select (story, fight);
}
