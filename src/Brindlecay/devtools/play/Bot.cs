namespace Brindlecay.AI;

/// <summary>Runs stories through as fast as the logbook allows, answering each page itself. Fights are left to the developer.</summary>
[SharedAsset]
public sealed class Bot : Asset
{
    [Wired]
    private readonly Logbook logbook = null!;

    /// <summary>The reader of the story that started last.</summary>
    public StoryReader? seeker { get; private set; }

    public void StartBot()
    {
        logbook.OnStart.AddListener(OnStartStory);
        logbook.OnPage.AddListener(OnStoryPage);
    }

    public void StopBot()
    {
        logbook.OnStart.RemoveListener(OnStartStory);
        logbook.OnPage.RemoveListener(OnStoryPage);
    }

    public void Tick()
    {
        if (seeker is not null && logbook.HasStory)
            logbook.Consume().Forget();
    }

    /// <summary>Answers at random, since always taking the first answer could go round in a circle.</summary>
    private static void OnStoryPage(LogbookPage page)
    {
        var answers = page.choices.FindAll(button =>
            button is LogbookChoice { visibility: StoryChoiceVisibility.Default }
        );
        if (answers.Count == 0)
            return;
        var answer = answers[Rng.Range(0, answers.Count)];
        answer.callback(answer);
    }

    private void OnStartStory(LogbookStart start) =>
        seeker = new StoryReader(start.work.Data.Story, start.work.Data.History);
}
