using Fb = Brindlecay.Serialization;
using TutorialType = Brindlecay.Tutorial.TutorialNode.TutorialType;

namespace Brindlecay.Data;

/// <summary>
/// Runs one tutorial at a time and turns each step into events. The overlay draws them, watches for the step's triggers
/// and calls <see cref="TryToContinue"/>.
/// </summary>
public sealed class TutorialSystem : GameSystem
{
    private const string MaxStepKey = "MaxTutorialStepSent";
    private static readonly (int Tutorial, int Step) NothingSent = (-1, -1);

    public readonly RuntimeSetEvent<TutorialDef, int> OnTutorialStart = new();
    public readonly RuntimeSetEvent OnTutorialEnd = new();

    /// <summary>A step is about to be shown; the events of its entries follow.</summary>
    public readonly RuntimeSetEvent<int> OnTutorialContinue = new();

    public readonly RuntimeSetEvent OnDisableShade = new();
    public readonly RuntimeSetEvent<Vector2> OnPanelPosition = new();

    /// <summary>A text for the speech panel, and whether the step dims the screen.</summary>
    public readonly RuntimeSetEvent<string, bool> OnPanelContent = new();

    public readonly RuntimeSetEvent<Sprite> OnPanelContentIcon = new();

    /// <summary>The actions of the pointing hand, and the entry that names their targets.</summary>
    public readonly RuntimeSetEvent<string[], TutorialNode.ContentNode> OnTutorialAnimation = new();

    /// <summary>Every entry of the step has been announced.</summary>
    public readonly RuntimeSetEvent OnTutorialReady = new();

    /// <summary>A tap that the shown step does not allow was refused; the speech panel says what to tap instead.</summary>
    public readonly RuntimeSetEvent OnRefused = new();

    public readonly RuntimeSetEvent<Vector2, bool> OnTutorialShadeUpdate = new();
    public readonly RuntimeSetEvent<bool> OnTutorialShadeToggle = new();

    [Wired("tutorials")]
    private readonly TutorialSet m_TutorialSet = null!;

    [Wired("tutorials_seen")]
    private readonly TutorialSet m_TutorialSetSeen = null!;

    [Wired]
    private readonly TutorialDef[] definitions = [];

    private (int Tutorial, int Step) maxTutorialStepSent = NothingSent;

    /// <summary>What the shown step blocks.</summary>
    public TutorialAction Actions { get; private set; }

    /// <summary>The name of the one popup that may open while <see cref="TutorialAction.OpenPopup"/> is blocked.</summary>
    public string ActionContent { get; private set; } = "";

    public TutorialDef? CurrentTutorial { get; private set; }
    public int currentNode { get; private set; }

    /// <summary>A tutorial is running and has not passed its last step.</summary>
    public bool ShowTutorial { get; private set; }

    /// <summary>Tutorials are switched off. Outlasts a reload.</summary>
    public bool dontShowTutorials { get; set; }

    /// <summary>A start is pending, which the overlay carries out once the game is ready for it.</summary>
    public bool shouldStartTutorial { get; set; }

    public TutorialDef? shouldStartTutorialDef { get; set; }
    public int shouldStartWithNode { get; set; }
    public bool shouldAutostart { get; set; }

    /// <summary>
    /// A tutorial is running or waiting to start, or one has been reached and a later one is still to come: the player
    /// is shown one thing at a time until the last has been reached. A game that has reached none is not being taught.
    /// </summary>
    public bool IsTeaching =>
        !dontShowTutorials
        && (
            ShowTutorial
            || shouldStartTutorial
            || maxTutorialStepSent != NothingSent
                && Array.Exists(definitions, tutorial => tutorial.TutorialId > maxTutorialStepSent.Tutorial)
        );

    public bool Blocks(TutorialAction action) => (Actions & action) != 0;

    /// <summary>For a tap of the player's: whether the shown step refuses it, which the speech panel then answers.</summary>
    public bool Refuses(TutorialAction action)
    {
        if (!Blocks(action))
            return false;
        OnRefused.Invoke();
        return true;
    }

    /// <summary>The shown step has a hand that points at what to do.</summary>
    public bool Points => CurrentStep?.HasNode(TutorialType.Hand) == true;

    /// <param name="autoStart">Skips a step that waits for a chest to be claimed: after a restart that chest is gone.</param>
    public void StartTutorial(TutorialDef? tutorial, int node, bool autoStart)
    {
        if (dontShowTutorials || tutorial is null)
            return;

        CurrentTutorial = tutorial;
        shouldStartTutorial = false;
        currentNode = node;
        ShowTutorial = tutorial.Nodes.Count > 0;

        if (autoStart)
        {
            if (CurrentStep?.GetNode(TutorialType.Trigger).Triggers.HasFlag(TutorialTriggers.ClaimChest) == true)
                currentNode++;

            if (CurrentStep is null)
            {
                StopTutorial();
                return;
            }
        }

        OnTutorialStart.Invoke(tutorial, currentNode);
    }

    public void TryToContinue(int nextStep)
    {
        if (CurrentTutorial is null)
            return;

        currentNode = nextStep;
        ContinueTutorial();
    }

    /// <summary>Shows the current step, or ends the tutorial when there is no such step.</summary>
    public void ContinueTutorial()
    {
        if (CurrentTutorial is not { } tutorial)
            return;

        Actions = TutorialAction.None;
        if (CurrentStep is not { } step)
        {
            ShowTutorial = false;
            OnTutorialEnd.Invoke();
            StopTutorial();
            return;
        }

        ReportStep(tutorial.TutorialId, currentNode);
        SaveGameRequest.RequestSaveGame();
        OnTutorialContinue.Invoke(currentNode);
        // A step without a height of its own keeps the one before's, also when the game has restarted on it.
        if (!step.HasNode(TutorialType.PanelPosition) && InheritedPosition(tutorial) is { } position)
            OnPanelPosition.Invoke(position);
        foreach (var entry in step.contentNodes)
            Show(tutorial, step, entry);

        OnTutorialReady.Invoke();
    }

    public void StopTutorial()
    {
        OnTutorialShadeToggle.Invoke(false);
        ClearTutorial();
        SaveGameRequest.RequestSaveGame();
    }

    public override void Save(SaveLoad saveLoad)
    {
        // A save taken before the overlay has resumed the tutorial must not forget it.
        var (tutorial, node) =
            CurrentTutorial is null && shouldStartTutorial
                ? (shouldStartTutorialDef, shouldStartWithNode)
                : (CurrentTutorial, currentNode);
        var table = new Fb.TutorialT
        {
            AssetIds = m_TutorialSetSeen.List.ConvertAll(seen => seen.Id),
            CurrentTutorial = tutorial?.Id ?? "",
            CurrentStep = node,
        };
        saveLoad.tutorialOffset = saveLoad.Pack(table, Fb.Tutorial.Pack);

        if (maxTutorialStepSent != NothingSent)
            saveLoad.SetString(MaxStepKey, $"{maxTutorialStepSent.Tutorial},{maxTutorialStepSent.Step}");
    }

    public override void Preload(SaveLoad saveLoad) => saveLoad.PreloadAll<TutorialDef>();

    public override Task Load(SaveLoad saveLoad)
    {
        if (saveLoad.gameData.Tutorial is not { } saved)
            return Task.CompletedTask;

        foreach (var tutorial in saveLoad.Preloaded<TutorialDef>())
            m_TutorialSet.Add(tutorial);

        foreach (var id in saved.AssetIds)
        {
            if (m_TutorialSet.Find(id) is { } seen)
                m_TutorialSetSeen.Add(seen);
        }

        if (saveLoad.GetString(MaxStepKey, null) is { } sent)
            maxTutorialStepSent = ParseStep(sent);

        SetPendingStart(m_TutorialSet.Find(saved.CurrentTutorial), saved.CurrentStep);
        return Task.CompletedTask;
    }

    public override void Unload()
    {
        SetPendingStart(null, 0);
        ClearTutorial();
        OnTutorialEnd.Invoke();
        m_TutorialSet.RemoveAll(notify: false);
        m_TutorialSetSeen.RemoveAll(notify: false);
    }

    /// <summary>What the shown step says, in the current language, in the order the panel shows it.</summary>
    public IEnumerable<string> PanelTexts() =>
        CurrentTutorial is { } tutorial && CurrentStep is { } step
            ? step
                .contentNodes.Where(entry => entry.Type == TutorialType.PanelContent)
                .Select(entry => WordsOf(tutorial, entry))
                .Where(text => text.Length > 0)
            : [];

    private static string WordsOf(TutorialDef tutorial, TutorialNode.ContentNode entry) =>
        entry.TextReference.GetText(tutorial);

    private Vector2? InheritedPosition(TutorialDef tutorial) =>
        tutorial
            .Nodes.Take(currentNode)
            .Select(node => node.content)
            .LastOrDefault(step => step.HasNode(TutorialType.PanelPosition))
            ?.GetNode(TutorialType.PanelPosition)
            .pos;

    private TutorialNode.Content? CurrentStep => CurrentTutorial?.Nodes.ElementAtOrDefault(currentNode)?.content;

    private static (int Tutorial, int Step) ParseStep(string text) =>
        text.Split(',') is [var first, var second]
        && int.TryParse(first, out var tutorial)
        && int.TryParse(second, out var step)
            ? (tutorial, step)
            : NothingSent;

    private void Show(TutorialDef tutorial, TutorialNode.Content step, TutorialNode.ContentNode entry)
    {
        switch (entry.Type)
        {
            case TutorialType.Hand when entry.content.Length > 0:
                OnTutorialAnimation.Invoke(entry.content.Split(','), entry);
                break;
            case TutorialType.DisableActions:
                Actions = (TutorialAction)entry.flags;
                ActionContent = entry.content;
                break;
            case TutorialType.PanelContent when WordsOf(tutorial, entry) is { Length: > 0 } text:
                OnPanelContent.Invoke(text, !step.HasNode(TutorialType.HideShade));
                break;
            case TutorialType.PanelIcon when entry.sprite is not null:
                OnPanelContentIcon.Invoke(entry.sprite);
                break;
            case TutorialType.PanelPosition:
                OnPanelPosition.Invoke(entry.pos);
                break;
            case TutorialType.HideShade:
                OnDisableShade.Invoke();
                break;
        }
    }

    /// <summary>Reports a step only the first time that the player gets this far.</summary>
    private void ReportStep(int tutorial, int step)
    {
        if ((tutorial, step).CompareTo(maxTutorialStepSent) <= 0)
            return;

        AnalyticsListener.Instance.TutorialStep(tutorial, step);
        maxTutorialStepSent = (tutorial, step);
    }

    /// <summary>Has the overlay start a tutorial at a step, as soon as the game is ready for it.</summary>
    public void SetPendingStart(TutorialDef? tutorial, int node)
    {
        shouldStartTutorial = tutorial is not null;
        shouldStartTutorialDef = tutorial;
        shouldStartWithNode = node;
        shouldAutostart = false;
    }

    private void ClearTutorial()
    {
        CurrentTutorial = null;
        ShowTutorial = false;
        currentNode = 0;
        Actions = TutorialAction.None;
    }
}
