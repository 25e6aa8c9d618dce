namespace Brindlecay.Popup;

/// <summary>The popup in which a story is read. Each page slides in, block by block, below those before it.</summary>
public sealed class LogbookView : BasePopupView
{
    private const float durationEach = 0.4f;
    private const float delayEach = 0.4f;
    private const float delayFirst = 0.4f;
    private const float scrollTime = 0.4f;
    private const float delayCall = 0.3f;
    private const float BookTop = GameScreen.HudHeight + 4;
    private const float BookBottom = 14;

    [Wired]
    private readonly Logbook Logbook = null!;

    [Wired("all_characters")]
    private readonly CharacterSet m_CharactersAll = null!;

    private readonly List<LogbookElement> behaviours = [];
    private LogbookPage? shownPage;

    /// <summary>Holds back the first page until the popup has come.</summary>
    private float startDelay;

    public required RectObject _container { get; init; }
    public required ScrollView scrollRect { get; init; }
    public required Label Heading { get; init; }

    /// <summary>The book's limits: it hugs a short story and scrolls once it reaches the foot of the screen.</summary>
    public required LayoutElement BookSize { get; init; }

    public override string OpenSound => "Logbook Open";
    public override string CloseSound => "Logbook Close";

    /// <summary>The loops of typing dots that a page of that length gets, by chance.</summary>
    public static int CalculateDelay(int numberOfCharacters)
    {
        var dots = GlobalSettings.Instance.Settings.DotSettings;
        return dots
            .characters.Zip(dots.chances)
            .Count(step => step.First < numberOfCharacters && Rng.Range(0, 100) < step.Second);
    }

    public override void SetCustomData(object data) => startDelay = data as float? ?? 0;

    /// <summary>Made anew after another popup covered it, the view shows the waiting page again.</summary>
    public override BasePopupView Init()
    {
        if (Logbook.LastPage is { IsAnswered: false } page)
            ShowAgain(page).Forget();
        return base.Init();
    }

    // There is no close button to bind: only the story closes this popup.
    protected override void OnActivated()
    {
        Logbook.OnPage.AddListener(OnStoryPage);
        Logbook.OnChoice.AddListener(OnChoice);
        Logbook.OnUpdateChoice.AddListener(OnUpdateChoice);
    }

    protected override void OnInactivated()
    {
        Logbook.OnPage.RemoveListener(OnStoryPage);
        Logbook.OnChoice.RemoveListener(OnChoice);
        Logbook.OnUpdateChoice.RemoveListener(OnUpdateChoice);
    }

    // The screen's height follows the window, so the book's limit is read again before each layout.
    protected override void OnLateFrame() => BookSize.MaxHeight = rectTransform.Height - BookTop - BookBottom;

    protected override void OnShowBefore()
    {
        CanShow = true;
        base.OnShowBefore();
    }

    protected override void OnHideEnd()
    {
        behaviours.Reverse();
        Pooler.DestroyPoolable(behaviours);
        SnapshotHandler.ClearAll();
        Logbook.OnLogbookViewClosed.Invoke();
        base.OnHideEnd();
    }

    /// <summary>A picture after the first block becomes an icon, beside the text before it if it may, unless it fills.</summary>
    private static List<LogbookContent> Arrange(List<LogbookContent> contents)
    {
        var blocks = new List<LogbookContent>();
        foreach (var content in contents)
        {
            if (blocks.Count == 0 || content is not LogbookArtContent { ArtType: not StoryArtType.Fill } icon)
                blocks.Add(content);
            else if (icon.ArtType == StoryArtType.Default && blocks[^1] is LogbookTextContent text)
                blocks[^1] = new LogbookTextAndIconContent(text, icon);
            else
                blocks.Add(new LogbookTextAndIconContent(new(""), icon));
        }
        return blocks;
    }

    /// <summary>The blocks that showed the page before have released its pictures.</summary>
    private async Task ShowAgain(LogbookPage page)
    {
        await Task.WhenAll(page.contents.OfType<LogbookArtContent>().Select(picture => picture.LoadAsync()));
        if (!IsDestroyed && Logbook.LastPage == page)
            OnStoryPage(page);
    }

    private void OnStoryPage(LogbookPage logbookPage)
    {
        if (isClosing || logbookPage == shownPage || logbookPage is { contents.Count: 0, choices.Count: 0 })
            return;
        shownPage = logbookPage;
        var location = logbookPage.work.Assignment.Location;
        Heading.Text = location?.Title.GetText(location) ?? "";

        var loops = CalculateDelay(
            logbookPage.contents.OfType<LogbookTextContent>().Sum(content => content.text.Length)
        );
        var afterDots = LogbookDotView.GetDuration(loops) + startDelay;
        var contents = Arrange(logbookPage.contents);
        foreach (var (index, content) in contents.Index())
        {
            var block = SpawnFor(content);
            block.SetData(content, index == 0, location, loops, PortraitNow(logbookPage.page.Portrait.Asset));
            Enter(block, -rectTransform.Width, delayFirst + (index == 0 ? startDelay : delayEach * index + afterDots));
        }

        var answers = Spawn<LogbookChoiceView>();
        answers.SetData(logbookPage);
        Enter(answers, _container.Width, delayEach * contents.Count + delayFirst + afterDots);
        Tweens.DelayedCall(delayCall, ScrollToBottom).WithTarget(this);
        Tweens.DelayedCall(delayCall + afterDots, ScrollToBottom).WithTarget(this);
        startDelay = 0;
    }

    /// <summary>A page written with a survivor's picture shows her in the skin she wears now.</summary>
    private Sprite? PortraitNow(Sprite? portrait) =>
        portrait is not null && m_CharactersAll.List.Find(character => character.IsPictured(portrait)) is { } survivor
            ? survivor.CurrentSkinPortrait
            : portrait;

    private LogbookLeftContentView SpawnFor(LogbookContent content) =>
        content switch
        {
            LogbookArtContent => Spawn<LogbookGraphicView>(),
            LogbookTextAndIconContent => Spawn<LogbookTextAndIconView>(),
            LogbookGrindContent => Spawn<LogbookTextGrindView>(),
            _ => Spawn<LogbookTextView>(),
        };

    private T Spawn<T>()
        where T : LogbookElement
    {
        var block = Pooler.Spawn<T>(_container);
        behaviours.Add(block);
        return block;
    }

    private static void Enter(LogbookElement block, float fromX, float delay)
    {
        block.MoveTransformsX(fromX);
        block.StartEnter(durationEach, delay, delayEach);
    }

    private void OnChoice(LogbookButton choice) => (behaviours.LastOrDefault() as LogbookChoiceView)?.Confirm(choice);

    private void OnUpdateChoice(LogbookButton choice) =>
        (behaviours.LastOrDefault() as LogbookChoiceView)?.UpdateChoice(choice);

    private void ScrollToBottom() =>
        Tweens
            .To(() => scrollRect.VerticalPosition, value => scrollRect.VerticalPosition = value, 0, scrollTime)
            .WithEase(Ease.OutBack)
            .WithTarget(this);

    [Template(nameof(LogbookView))]
    private static LogbookView Build()
    {
        // The pages reach out to the paper's edge, so that a block which swings past its place as it slides in keeps
        // its words in view. The words themselves stand as far in as the heading.
        const float paper = Kit.FramePadding - Kit.FrameWood;
        var column = Kit.Column().Named("Pages").Gap(8).Pad(paper + 2, 6);
        var book = Kit.Frame(
                Kit.Column(Kit.Label(Theme.Title).OneLine().As(out var heading), Kit.Divider())
                    .Named("Heading")
                    .Gap(6)
                    .Pad(paper, 0),
                Kit.Scroll(column).As(out var scroll)
            )
            .Pad(new Insets(Kit.FrameWood, Kit.FramePadding, Kit.FrameWood, Kit.FramePadding + Theme.Lip))
            .Gap(6)
            .Across(Anchor.Top, -BookTop, margin: 8)
            .MaxSize();
        return Kit.Box(book)
            .Named(nameof(LogbookView))
            .Fill()
            .Having(new HitArea())
            .Add(
                new LogbookView
                {
                    _container = column,
                    scrollRect = scroll,
                    Heading = heading,
                    BookSize = book.Get<LayoutElement>()!,
                }
            );
    }
}
