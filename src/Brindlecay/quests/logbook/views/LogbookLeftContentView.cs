namespace Brindlecay.Popup;

/// <summary>
/// A block of the story's own. A page's first one has a frame, with the speaker or a live picture of the place, and may
/// show typing dots before it grows to its full height.
/// </summary>
public abstract class LogbookLeftContentView : LogbookElement
{
    private const float FrameSize = 48;

    /// <summary>What a block is high while its dots play, and the least that a reward block grows to.</summary>
    protected const float LeastHeight = FrameSize;

    private RectObject Frame = null!;
    private RectObject FrameSlot = null!;
    private Image Portrait = null!;
    private RawImage FramePic = null!;
    private CanvasGroup Content = null!;
    private LogbookDotView DotView = null!;
    private LogbookContent? content;
    private int loops;
    private float fullHeight;

    public void SetData(LogbookContent content, bool first, Location? location, int loops, Sprite? portrait)
    {
        this.content = content;
        this.loops = first ? loops : 0;
        Frame.SetActive(first && (portrait is not null || location is not null));
        FrameSlot.SetActive(Frame.ActiveSelf);
        Portrait.Sprite = portrait;
        FramePic.Object.SetActive(portrait is null);
        if (Frame.ActiveSelf && portrait is null)
            SnapshotHandler.CreateSnapshot(location, FramePic);

        Fill(content);
        fullHeight = MeasureBody();
        Height = HasLoops ? LeastHeight : fullHeight;
        Content.Alpha = HasLoops ? 0 : 1;
        DotView.Show(HasLoops, Frame.ActiveSelf ? FrameSize + Theme.Gap : 0);
    }

    public override void Destroy()
    {
        content?.Release();
        Tweens.Kill(DotView);
        base.Destroy();
    }

    /// <summary>Whether the block plays typing dots before it grows.</summary>
    protected bool HasLoops => loops > 0;

    protected abstract void Fill(LogbookContent content);

    protected override void OnEnterEnd()
    {
        if (HasLoops)
            DotView.Play(loops, OnDotsEnd);
    }

    /// <summary>An illustration's last piece that the interface may show, or an item's icon.</summary>
    protected static Sprite? SpriteOf(LogbookArtContent picture) =>
        picture.Art?.ArtPieces.FindLast(piece => !piece.Settings.HideInUI)?.Sprite ?? picture.Icon;

    protected static T Framed<T>(T view, ISceneNode content)
        where T : LogbookLeftContentView
    {
        view.FramePic = Kit.Box().Fill().Add(new RawImage());
        view.Frame = Kit.Porthole(
                FrameSize,
                Theme.Mist,
                view.FramePic,
                Kit.Icon(null, 50, 58).On(Anchor.Center, 0, -2).As(out view.Portrait)
            )
            .At(Anchor.TopLeft);
        view.FrameSlot = Kit.Space(FrameSize).Named("FrameSlot");
        view.DotView = LogbookDotView.Build();
        var body = Kit.Row(view.FrameSlot, content.Flex().Group(out view.Content), view.DotView).Align(Anchor.TopLeft);
        return Block(view, body, view.Frame);
    }

    private void OnDotsEnd()
    {
        Tweens.Between(LeastHeight, fullHeight, LogbookDotView.GrowSeconds, height => Height = height).WithTarget(this);
        Content.TweenAlpha(1, 0.2f).WithDelay(0.2f).WithTarget(this);
    }
}
