namespace Brindlecay;

/// <summary>A decoration that stands in place and now and then plays its frames, and the base of those that move.</summary>
public partial class BaseAnimation : Component
{
    /// <summary>On each frame, so an idle decoration starts about every 3.3 seconds.</summary>
    protected const float chanceToStart = 0.005f;
    private const float ToastSeconds = 3;

    public SpriteSheetObject spriteSheetObject { get; private set; } = null!;
    public AnimationItem Item { get; private set; } = null!;
    public bool isAnimating { get; protected set; }
    public string toastText => Item.Title.GetText(Item);
    public bool IsShown => Picture.Enabled;

    protected float animationCycleTime { get; private set; }
    protected float timer { get; set; }
    protected float scaleX { get; private set; }

    /// <summary>Whether it takes part in the random animation.</summary>
    protected bool start { get; private set; }
    protected bool HidesAtEnd => Item.data.AnimationPauseType == AnimationPauseType.Hide;

    /// <summary>How many frames one animation lasts.</summary>
    protected virtual int CycleFrames => spriteSheetObject.Frames;

    /// <summary>The frames of a sequence play, where the item gives none.</summary>
    protected virtual IEnumerable<int> Sequence => [];

    private SpriteRenderer Picture { get; set; } = null!;
    private CircleCollider HitArea { get; set; } = null!;

    /// <summary>Makes an item's decoration and sets it up; none if it cannot be made.</summary>
    public static async Task<BaseAnimation?> InstantiateAsync(AnimationItem item, SceneObject? parent)
    {
        var animation = (await Assets.InstantiateAsync(item.template.Key, parent))?.Get<BaseAnimation>();
        animation?.Init(item);
        return animation;
    }

    public virtual void Init(AnimationItem item)
    {
        var (sheet, data) = (spriteSheetObject, item.data);
        Item = item;
        Object.Name = item.Name;
        Object.LocalPosition = item.start;
        (Picture.SortingOrder, Picture.Depth) = (item.sortingOrder, item.start.Y);
        HitArea.Radius = MathF.Max(data.FrameSize.X, data.FrameSize.Y) / 2;
        scaleX = Object.LocalScale.X;
        start = data.AnimationPauseType != AnimationPauseType.NoPause;

        sheet.CustomIteration = 1;
        sheet.FrameSequences = data.FrameSequence.Length > 0 ? data.FrameSequence : string.Join(',', Sequence);
        sheet.SetSettings(data.Columns, data.Rows, data.StartFrame, data.EndFrame, data.FPS, data.Sprite);
        animationCycleTime = (float)CycleFrames / data.FPS;
        if (start)
            Show(!HidesAtEnd);
        else
            sheet.PlayLoop();
    }

    /// <summary>Names the decoration in a toast, if it has a title and can be seen.</summary>
    public void Tap()
    {
        if (IsShown && toastText is { Length: > 0 } text)
            Toaster.Spawn(text, ToastSeconds);
    }

    public virtual void Play()
    {
        PlayFrames();
        timer = 0;
    }

    public virtual void Pause() => isAnimating = false;

    /// <summary>The numbers from one frame to another, up or down, with both ends.</summary>
    protected static IEnumerable<int> Frames(int first, int last) =>
        Enumerable.Range(0, Math.Abs(last - first) + 1).Select(step => first + step * Math.Sign(last - first));

    protected static bool Happens(float chance) => Rng.Value < chance;

    protected override void OnFrame()
    {
        if (!start)
            return;

        if (!isAnimating)
        {
            if (Happens(chanceToStart))
                Play();
        }
        else if ((timer += Time.Delta) > animationCycleTime)
        {
            Pause();
        }
    }

    /// <summary>Plays the sequence if there is one, else the range of frames, once.</summary>
    protected void PlayFrames()
    {
        if (spriteSheetObject.FrameSequences.Length > 0)
            spriteSheetObject.PlaySequences(HidesAtEnd);
        else
            spriteSheetObject.PlayOnce(HidesAtEnd);
        isAnimating = true;
    }

    protected virtual void Show(bool shown) => spriteSheetObject.EnableRenderTarget(shown);

    protected void Face(float sign) => Object.LocalScale = Object.LocalScale with { X = sign * scaleX };
}
