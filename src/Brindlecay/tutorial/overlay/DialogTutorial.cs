namespace Brindlecay.Tutorial;

/// <summary>The speech panel: a row of a step's pictures and texts.</summary>
public sealed class DialogTutorial : UIComponent
{
    private const float Rise = 10;
    private const float AnswerSeconds = 0.3f;

    /// <summary>Fainter than this, the speech is not yet seen and lets a tap through to what lies under it.</summary>
    private const float SeenAlpha = 0.5f;

    private readonly List<TutorialContent> content = [];

    /// <summary>From 0 at the bottom of the free height to 100 at its top.</summary>
    private float heightPercent = 100;

    public required RectObject Back { get; init; }
    public required CanvasGroup Group { get; init; }

    public void SetTransparent(float amount, float delay = 0, float duration = 0)
    {
        Tweens.Kill(Group);
        if (duration <= 0)
            Group.Alpha = amount;
        else
            Group.TweenAlpha(amount, duration).WithDelay(delay);
    }

    /// <summary>Rises into place. It starts from its rest position every time, so showing it again does not sink it.</summary>
    public void Show(float delay, float duration)
    {
        Layout.Rebuild(Back);
        var rest = new Vector2(0, (0.5f - heightPercent / 100) * (Back.Height - Rect.Height));
        Tweens.Kill(Back);
        Back.AnchoredPosition = rest - new Vector2(0, Rise);
        Back.TweenAnchoredPosition(rest, duration).WithEase(Ease.OutBack).WithDelay(delay);
        SetTransparent(1, delay, duration / 2);
    }

    /// <summary>Over the shade a text stands by itself; without it, in a bubble.</summary>
    public void SetContent(string text, bool hasShade) =>
        content.Add(
            Pooler
                .Spawn<TutorialContentText>(
                    hasShade ? nameof(TutorialContentText) : TutorialContentText.PanelKey,
                    Back
                )!
                .Init(text)
        );

    /// <summary>Words the texts again, in order, as when the language changes; the pictures stay.</summary>
    /// <param name="aside">The line under the last text, when it has one.</param>
    public void Reword(IEnumerable<string> texts, string? aside = null)
    {
        foreach (var (item, words) in content.OfType<TutorialContentText>().Zip(texts))
            item.Reword(words, aside);
        Layout.Rebuild(Back);
    }

    /// <summary>Adds a line under the step's last text and rises again, so that the eye goes back to the panel.</summary>
    public void Answer(string line)
    {
        if (content.OfType<TutorialContentText>().LastOrDefault() is not { } last)
            return;
        last.SetAside(line);
        Show(0, AnswerSeconds);
    }

    /// <summary>A tap on the speech does nothing but make it rise again, so the player sees that it came.</summary>
    private void OnTapped() => Show(0, AnswerSeconds);

    protected override void OnLateFrame() => Group.BlocksPointer = Group.Alpha >= SeenAlpha;

    public void SetIcon(Sprite sprite) => content.Add(Pooler.Spawn<TutorialContentImage>(Back).Init(sprite));

    /// <summary>Only the height counts.</summary>
    public void SetPosition(Vector2 position) => heightPercent = position.Y;

    public void Clear(bool hidePopup)
    {
        Pooler.DestroyPoolable(content);
        Object.SetActive(!hidePopup);
    }

    /// <summary>The speech stands between the map's columns of side buttons, so that it lies on none of them.</summary>
    private const float SpeechWidth = Screen.Width - 2 * (MapButtons.Margin + MapButtons.Size + 4);

    internal static DialogTutorial Build()
    {
        var back = Kit.Row().Named("Speech").Width(SpeechWidth).At(Anchor.Center).Group(out var group);
        var panel = Kit.Box(back)
            .Named("TutorialPanel")
            .Fill(new Insets(0, 8, 0, 8))
            .Hidden()
            .Add(new DialogTutorial { Back = back, Group = group });
        back.Add(new SpeechTap { Tapped = panel.OnTapped });
        return panel;
    }
}
