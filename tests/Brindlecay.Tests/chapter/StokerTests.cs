/*
 * Opens Tavish's story at the cove with boat_walled set or left alone, in two languages, and
 * compares the answers offered with the one that fits. The recipes in Knock supply both the story
 * and the variable.
 */
namespace Brindlecay.Tests;

/// <summary>Tavish asks from the boiler whether the Boat is dry, and the answer is the camp's as it stands.</summary>
public sealed class StokerTests
{
    private const string Knock = """
        - recipe: hear_the_knocking
          effects: [{ UnlockLocationPrivately: boiler_cove }, { OpenStoryAtLocation: [the_knocking, boiler_cove, 1] }]
        - recipe: wall_the_boat
          effects: { SetVariable: [boat_walled, 1] }
        """;

    [Theory]
    [InlineData(SystemLanguage.English, 0, "“It will be. We'll wall it in.”")]
    [InlineData(SystemLanguage.English, 1, "“It is now. Come and see.”")]
    [InlineData(SystemLanguage.German, 0, "„Bald. Wir bauen Wände.“")]
    [InlineData(SystemLanguage.German, 1, "„Inzwischen ja. Komm und sieh selbst.“")]
    public void The_answer_about_the_Boat_s_walls_is_true_to_the_camp(SystemLanguage language, int walled, string says)
    {
        using var game = TestGame.Start(Knock);
        game.Get<Localization>().SetLanguage(language);
        // The walls must stand before the story is opened, so that its answers are chosen with the
        // variable already set.
        if (walled > 0)
            game.Execute("wall_the_boat");
        var player = new Player(game);
        game.TravelTo("cay");
        game.Follow("hear_the_knocking");
        player.Answer();
        player.WaitUntil(() => player.Answers.Exists(answer => player.Sees(answer.Object)));

        // The whole list is compared, so the answer for the other state of the walls may not be
        // offered beside the right one.
        Assert.Equal([says], player.Answers.Select(answer => answer.Text.Text));
    }
}
