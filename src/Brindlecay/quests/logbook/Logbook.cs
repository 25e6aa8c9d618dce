namespace Brindlecay.Quests;

/// <summary>
/// The one place where stories are read, one at a time. What it has to show or do next waits in a queue, from which
/// it takes one item on each tick of the trusted clock.
/// </summary>
public sealed partial class Logbook : GameSystem
{
    private const int PollMilliseconds = 50;
    private const int OpenTimeoutMilliseconds = 10_000;

    public readonly RuntimeSetEvent<LogbookStart> OnStart = new();

    /// <summary>A page is ready to be shown.</summary>
    public readonly RuntimeSetEvent<LogbookPage> OnPage = new();

    /// <summary>A pressed button has been accepted.</summary>
    public readonly RuntimeSetEvent<LogbookButton> OnChoice = new();

    /// <summary>A button's visibility has been refreshed.</summary>
    public readonly RuntimeSetEvent<LogbookButton> OnUpdateChoice = new();
    public readonly RuntimeSetEvent<LogbookFight> OnFight = new();

    /// <summary>A fight has ended, with its <see cref="FightOutcome"/> and the name of its definition.</summary>
    public readonly RuntimeSetEvent<int, string> OnFightEnd = new();
    public readonly RuntimeSetEvent<LogbookEnd> OnEnd = new();

    /// <summary>Raised by the logbook popup when it has closed.</summary>
    public readonly RuntimeSetEvent OnLogbookViewClosed = new();
    public readonly RuntimeSetEvent<LogbookReturn> OnReturn = new();
    public readonly RuntimeSetEvent<LogbookBuy> OnBuy = new();

    [Wired]
    private readonly HourglassSystem m_HourglassSystem = null!;

    [Wired]
    private readonly Navigation m_Navigation = null!;

    [Wired]
    private readonly PopupSystem popupSystem = null!;

    [Wired]
    private readonly RequirementSet requirementSet = null!;

    private readonly List<StoryWork> works = [];
    private readonly List<LogbookSequence> sequences = [];

    // The work whose start has been queued and that has not left since. The others wait.
    private StoryWork? reading;

    // Closing a popup that is not open would close all the others.
    private bool hasOpenedPopup;

    /// <summary>The page that waits for an answer. A view made anew, after another popup covered it, shows it again.</summary>
    public LogbookPage? LastPage { get; private set; }

    [Wired("logbook_popup")]
    public PopupTypeTarget LogbookTarget { get; private init; } = null!;

    public IReadOnlyList<StoryWork> Works => works;
    public IReadOnlyList<LogbookSequence> Sequences => sequences;
    public bool IsShowingLoogbook => popupSystem.CurrentPopup == LogbookTarget;
    public bool HasWork => works.Count > 0;
    public bool HasStory => sequences.Count > 0;

    /// <summary>Waits for a condition, but no longer than the timeout. Both times are in milliseconds.</summary>
    public static async Task WaitUntil(Func<bool> condition, int delay, int timeout)
    {
        for (var waited = 0; waited < timeout && !condition(); waited += delay)
            await Delay.RealSeconds(delay / 1000f);
    }

    /// <summary>Lists a work, to be read when those before it have left.</summary>
    public void Enqueue(StoryWork work)
    {
        works.Add(work);
        LoadNext();
    }

    /// <summary>Presses a button.</summary>
    public void Enqueue(LogbookButton button)
    {
        if (button.work == reading)
            sequences.Add(button);
    }

    /// <summary>Lists a work, or moves a listed one to the front. A story that is being read is never interrupted.</summary>
    public void Resume(StoryWork work)
    {
        if (works.Remove(work))
            works.Insert(0, work);
        else
            Enqueue(work);
    }

    /// <summary>Closes the popup. The work stays listed and its items stay queued.</summary>
    public void Pause(StoryWork work) => ClosePopup();

    /// <summary>Ends a story wherever it stands.</summary>
    public void End(StoryWork work)
    {
        sequences.RemoveAll(item => item.work == work);
        sequences.Add(new LogbookEnd(work));
    }

    /// <summary>Takes the first item off the queue and acts on it.</summary>
    public async Task Consume()
    {
        if (sequences.Count == 0 || reading?.Data.State.HasFlag(WorkState.Paused) == true)
            return;

        var item = sequences[0];
        sequences.RemoveAt(0);
        switch (item)
        {
            case LogbookStart start:
                await Start(start);
                break;
            case LogbookPage page:
                await Show(page);
                break;
            case LogbookButton { page.IsAnswered: true }:
                break;
            case LogbookReturn button:
                Leave(button.work, () => OnReturn.Invoke(button));
                break;
            case LogbookBuy button:
                Leave(button.work, () => OnBuy.Invoke(button));
                break;
            case LogbookButton button:
                SaveGameRequest.RequestSaveGame();
                await Select(button);
                break;
            case LogbookEnd end:
                PayGrindRewards(end.work.Data.Story);
                Leave(end.work, () => OnEnd.Invoke(end));
                break;
        }
    }

    /// <summary>Asks for the popup and waits until it is on top.</summary>
    public Task OpenLogbookView()
    {
        var delay = GlobalSettings.Instance.Settings.CharacterAssignmentDelay / 1000f;
        hasOpenedPopup = true;
        m_Navigation.RequestPopup(LogbookTarget, delay);
        return WaitUntil(() => IsShowingLoogbook, PollMilliseconds, OpenTimeoutMilliseconds);
    }

    public override void Unload()
    {
        works.Clear();
        sequences.Clear();
        reading = null;
        LastPage = null;
        hasOpenedPopup = false;
        ForgetGrindRewards();
    }

    protected override void OnEnabled()
    {
        requirementSet.OnChange.AddListener(_ => UpdateChoices(LastPage).Forget());
        m_HourglassSystem.OnTick.AddListener(_ =>
        {
            if (HasStory)
                Consume().Forget();
        });
    }

    private void LoadNext()
    {
        if (reading is not null || works.Count == 0)
            return;
        reading = works[0];
        sequences.Add(new LogbookStart(reading));
    }

    private async Task Start(LogbookStart start)
    {
        var work = start.work;
        var (story, history) = (work.Data.Story, work.Data.History);

        // A save can fall between the last choice and the end, and must not start the story over.
        var reader = work.Reader = new StoryReader(story, history);
        if (reader.HasEnded)
        {
            End(work);
            return;
        }
        if (!reader.IsValid())
            reader = work.Reader = new StoryReader(story, work.Data.History = new StoryHistory());

        var page = reader.GetCurrent();
        await OpenLogbookView();
        if (work != reading)
            return;
        if (reader.GetCurrent() == page)
            Read(work, page);
        OnStart.Invoke(start);
        SaveGameRequest.RequestSaveGame();
    }

    private async Task Show(LogbookPage page)
    {
        LastPage = page;
        await UpdateChoices(page);
        if (page.work == reading)
            OnPage.Invoke(page);
    }

    /// <summary>Takes a work off the list and announces why. The popup stays open if another story follows.</summary>
    private void Leave(StoryWork work, Action announce)
    {
        works.RemoveAll(listed => listed == work);
        sequences.RemoveAll(item => item.work == work);
        if (work == reading)
        {
            ClosePage(LastPage);
            reading = null;
        }

        announce();
        LoadNext();
        if (reading is null)
            ClosePopup();
        SaveGameRequest.RequestSaveGame();
    }

    private void ClosePopup()
    {
        if (!hasOpenedPopup)
            return;
        hasOpenedPopup = false;
        m_Navigation.ClosePopup(LogbookTarget);
    }
}
