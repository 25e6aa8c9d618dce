namespace Brindlecay.Tests;

/// <summary>
/// The ladder up Gull Stack is the first work on the map that costs goods, and its needs show only while a survivor
/// is held over the stack. So the page that sends the crew there, and the card itself, say what it takes.
/// </summary>
public sealed class LadderTests
{
    private const string LookOut = """
        - deck: look_out
          cards: [{ key: look, work: { skill: explore, progress: 1 }, onEnd: { OpenStory: the_view }, next: end }]
        - recipe: climb_for_a_look
          effects: [{ UnlockLocationPrivately: dunes }, { AttachDeck: [look_out, dunes] }]
        """;

    [Theory]
    [InlineData(SystemLanguage.English, "Listen", "Go and get her")]
    [InlineData(SystemLanguage.German, "Lauschen", "Ilse holen")]
    public void ThePageThatSendsTheCrewToIlseAndTheLadderSayHowMuchWoodItTakes(
        SystemLanguage language,
        string listen,
        string go
    )
    {
        using var game = TestGame.Start(LookOut);
        game.Get<Localization>().SetLanguage(language);
        var player = new Player(game);
        game.Follow("climb_for_a_look");
        game.TravelTo("cay");
        var dunes = game.Get<Location>("dunes").position;
        game.LookAt(dunes.X, dunes.Y, 1);

        player.SendTo("maren", "dunes");
        player.Answer(listen);
        player.Answer();
        player.WaitUntil(() => player.Answers.Exists(answer => player.Sees(answer.Object)));
        var page = player.Texts;
        player.Answer(go);

        var stack = game.Get<Location>("gull_stack");
        var work = game.Get<AssignmentSet>().Find(stack)!.Peek<DeckWork>()!;
        var check = game.Get<RequirementSystem>().Register(work);
        game.Await(game.Get<RequirementSystem>().LoadAsync(check));
        var wood = check
            .Items.Select(item => (item.Requirement as ResourceRequirement)?.GetResourceSync(item))
            .OfType<ResourceCost>()
            .Single();
        // "15 Holz", or "15 wood", as it reads in the middle of a sentence.
        var needs = $"{wood.Amount}\u00A0{wood.Resource.Title.GetText(wood.Resource)}";

        Assert.Contains(page, text => text.Contains(needs, StringComparison.OrdinalIgnoreCase));
        Assert.Contains(needs, work.Data.Card!.Title.GetText(work.Data.Deck), StringComparison.OrdinalIgnoreCase);
    }
}
