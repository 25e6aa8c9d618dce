/*
 * Takes the player through a tutorial step by step, driven by the events of TutorialSystem that it
 * subscribes to while active. OnFrame asks the system to start a pending tutorial, and
 * OnTutorialStart holds the start back until isGameReady. For each step, OnTutorialContinue clears
 * away the last one and sets currentNode and useShade anew, the panel events fill m_View, and
 * OnTutorialReady brings in hand, shade and panel. OnTutorialEnd takes them out again.
 */
namespace Brindlecay.Tutorial;

/// <summary>Shows the running tutorial's step, as a shade, a pointing hand and a speech panel, and moves it on.</summary>
public sealed partial class TutorialUIView : Component, ITranslationView
{
    private const float shadeMaxOpacity = 232f / 255;
    private const float hide = 0.2f;

    // A step waits half a second, and then takes half a second to come in.
    private const float beforeShow = 1;
    private const float weightBefore = 0.5f;
    private const float ShowDelay = beforeShow * weightBefore;
    private const float ShowSeconds = beforeShow * (1 - weightBefore);

    [Wired]
    private readonly TutorialSystem m_TutorialSystem = null!;

    [Wired]
    private readonly GameSet m_GameSet = null!;

    private readonly Subscriptions subscriptions = new();

    private TutorialDef? currentTutorial;
    private int currentNode;
    private bool useShade = true;
    private Sequence? handSequence;
    private (string[] Actions, TutorialNode.ContentNode Entry) cachedHand;

    /// <summary>A world has been loaded, so there is something to point at.</summary>
    private bool isGameReady;
    private Routine? gameWaiter;

    public required DialogTutorial m_View { get; init; }
    public required TutorialHand m_TutorialHand { get; init; }
    public required Image TutorialShade { get; init; }
    public required TutorialTransformHandler TransformHandler { get; init; }

    protected override void OnActivated()
    {
        subscriptions.Add(m_TutorialSystem.OnTutorialStart, OnTutorialStart);
        subscriptions.Add(m_TutorialSystem.OnTutorialEnd, OnTutorialEnd);
        subscriptions.Add(m_TutorialSystem.OnTutorialContinue, OnTutorialContinue);
        subscriptions.Add(m_TutorialSystem.OnTutorialAnimation, OnTutorialAnimation);
        subscriptions.Add(m_TutorialSystem.OnTutorialReady, OnTutorialReady);
        subscriptions.Add(m_TutorialSystem.OnPanelContent, m_View.SetContent);
        subscriptions.Add(m_TutorialSystem.OnPanelContentIcon, m_View.SetIcon);
        subscriptions.Add(m_TutorialSystem.OnPanelPosition, m_View.SetPosition);
        // Has an effect only between OnTutorialContinue, which sets useShade back to true, and
        // OnTutorialReady, which reads it.
        subscriptions.Add(m_TutorialSystem.OnDisableShade, () => useShade = false);
        subscriptions.Add(m_TutorialSystem.OnRefused, AnswerRefusal);
        WatchTriggers();
        TranslationProvider.Register(this);
    }

    protected override void OnInactivated()
    {
        // Activation subscribes anew, so without this a view switched off and on would handle each
        // event twice.
        subscriptions.Clear();
        TranslationProvider.Unregister(this);
    }

    public void OnLocalizationChange() => m_View.Reword(m_TutorialSystem.PanelTexts(), RefusalWords);

    /// <summary>A refused tap is answered in the speaker's words, pointing back at what the step asks for.</summary>
    private string RefusalWords =>
        TranslationProvider.Text(m_TutorialSystem.Points ? "tutorial_refused_hand" : "tutorial_refused");

    private void AnswerRefusal() => m_View.Answer(RefusalWords);

    protected override void OnFrame()
    {
        // Polled in every frame, so the order in which these flags come right does not matter; all
        // must hold in the same frame.
        if (
            m_GameSet is { hasIntro: false, isLoaded: true, showTutorial: true }
            && m_TutorialSystem is { dontShowTutorials: false, shouldStartTutorial: true } system
        )
            system.StartTutorial(system.shouldStartTutorialDef, system.shouldStartWithNode, system.shouldAutostart);
    }

    private void OnTutorialStart(TutorialDef def, int step)
    {
        // A newer start replaces one that is still waiting. When StartWhenReady calls back,
        // isGameReady is true, so the method runs through and does not wait again.
        gameWaiter?.Stop();
        if (!isGameReady)
        {
            gameWaiter = StartRoutine(StartWhenReady(def, step));
            return;
        }
        currentTutorial = def;
        // The assignment comes before the call, so currentNode already holds the step if the
        // system answers at once.
        m_TutorialSystem.TryToContinue(currentNode = step);
    }

    private IEnumerable<Wait> StartWhenReady(TutorialDef def, int step)
    {
        yield return Wait.Until(() => isGameReady);
        OnTutorialStart(def, step);
    }

    private void TryToContinue()
    {
        gameWaiter?.Stop();
        // Counted up before the call: from node 2 it asks for node 3.
        m_TutorialSystem.TryToContinue(++currentNode);
    }

    private void OnTutorialContinue(int nextNode)
    {
        m_View.SetTransparent(0);
        m_View.Clear(hidePopup: false);
        // The system has the last word on the step, so its number replaces the one counted here.
        currentNode = nextNode;
        // A step without a Trigger node leaves triggerNode as it was.
        if (currentTutorial?.Nodes[nextNode].content is { } step && step.HasNode(TutorialNode.TutorialType.Trigger))
            triggerNode = step.GetNode(TutorialNode.TutorialType.Trigger);
        ClearSequences();
        handSequence = Tweens.Sequence().WithDelay(ShowSeconds);
        useShade = true;
    }

    private void OnTutorialReady()
    {
        LoopHand();
        if (useShade)
        {
            // OnTutorialEnd switches the object off, so it must be on again before it fades in.
            // The fade waits 0.5 seconds and takes 0.5 more to reach an alpha of about 0.91; the
            // panel gets the same times, so both come in together.
            TutorialShade.Object.SetActive(true);
            TutorialShade.TweenAlpha(shadeMaxOpacity, ShowSeconds).WithDelay(ShowDelay);
        }
        m_View.Show(ShowDelay, ShowSeconds);
    }

    private void OnTutorialEnd()
    {
        currentTutorial = null;
        triggerNode = new();
        // The object goes off only once the fade of 0.2 seconds is over, or the fade would not be
        // seen.
        ClearSequences().OnComplete(() => TutorialShade.Object.SetActive(false));
        m_View.Clear(hidePopup: true);
    }

    /// <summary>Stops the hand and fades the shade, whose fade it returns.</summary>
    private Tween ClearSequences()
    {
        StopHand();
        // A fade-in still waiting or running would otherwise work against the fade-out.
        Tweens.Kill(TutorialShade);
        return TutorialShade.TweenAlpha(0, hide);
    }
}
