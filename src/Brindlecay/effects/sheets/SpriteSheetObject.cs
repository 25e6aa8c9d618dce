namespace Brindlecay;

/// <summary>
/// Animates a sprite sheet. A loop is run by the shader and costs nothing here; a play that ends is stepped frame by
/// frame. A material found on the picture stays shared, and the last refresh decides its settings.
/// </summary>
public sealed partial class SpriteSheetObject : SheetPlayer
{
    private const string UnsafeBatchingKeyword = "DISABLE_RAND_BATCHING";

    private bool disableSafeBatching;
    private int speedCached;
    private string frameSequences = "";
    private int[] arrFrames = [];

    /// <summary>How a play ends.</summary>
    public enum WrapMode
    {
        Loop,
        Once,
        Custom,
        Sequence,
    }

    /// <summary>Starts the loop at its first frame when the component starts, rather than in step with the clock.</summary>
    public bool FirstFrameOnStart { get; set; }
    public bool RandomFrameOnStart { get; set; }

    /// <summary>Makes the colour's alpha an opacity again; otherwise the shader reads it as a phase.</summary>
    public bool DisableSafeBatching { get; set; }
    public bool OnlyOneFrame { get; set; }
    public WrapMode WrapAnimMode { get; set; }

    /// <summary>The passes of a custom or sequence play.</summary>
    public int CustomIteration { get; set; } = 3;

    /// <summary>The frames of a sequence play, with one comma, full stop or space between each two.</summary>
    public string FrameSequences { get; set; } = "";
    public int SpeedFPS { get; set; } = 5;

    /// <summary>Minus the game time at which the shader's loop starts.</summary>
    public float OffsetIndex { get; set; }

    /// <summary>Where a sprite lies in the picture that shaders see, which is always the sprite alone.</summary>
    public static Rect GetUVs(Sprite sprite) => new(Vector2.Zero, Vector2.One);

    public bool CheckCurrentMaterial()
    {
        if (!Surface.Exists || shader is null)
            return false;
        var sheet = UseShader(shader);
        sheet.SetKeyword(OffsetFrameKeyword, FirstFrameOnStart);
        sheet.SetKeyword(OneFrameKeyword, OnlyOneFrame);
        // The material may be a new one, since the picture was last active.
        if (disableSafeBatching)
            sheet.SetKeyword(UnsafeBatchingKeyword, true);
        return true;
    }

    public void SetShader(Shader? value)
    {
        shader = value;
        OnActivated();
    }

    public void SetSettings(
        int columns,
        int rows,
        int beginFrame,
        int endFrame,
        int speedFPS,
        Sprite? sprite,
        WrapMode wrapMode = WrapMode.Loop
    )
    {
        (Columns, Rows, BeginFrame, EndFrame) = (columns, rows, beginFrame, endFrame);
        SpeedFPS = speedCached = speedFPS;
        WrapAnimMode = wrapMode;
        if (Surface.Renderer is SpriteRenderer renderer)
            renderer.Sprite = sprite;
        else if (Surface.Graphic is Image image)
            image.Sprite = sprite;
        SetNativeSize();
        Refresh();
    }

    public void SetWrapMode(WrapMode wrapMode, int customIterations) =>
        (WrapAnimMode, CustomIteration) = (wrapMode, customIterations);

    public void SetFramesLimits(int beginFrame, int endFrame)
    {
        (BeginFrame, EndFrame) = (beginFrame, endFrame);
        Refresh();
    }

    public void SetSpeed(int speedFPS) => SpeedFPS = speedFPS;

    public void SetSequences(string frames) => FrameSequences = frames;

    /// <summary>Freezes the loop, and shows or hides a picture on the map.</summary>
    public void Pause(bool show)
    {
        Surface.Renderer?.Enabled = show;
        SpeedFPS = 0;
        Refresh();
    }

    /// <summary>Runs the loop again, at the speed last given to <see cref="SetSettings"/>.</summary>
    public void Play()
    {
        SpeedFPS = speedCached;
        OffsetIndex = -Time.Now;
        Refresh();
        Surface.Renderer?.Enabled = true;
    }

    /// <summary>Sets this picture out of step with others of its material, by way of its alpha.</summary>
    public void SetRandomFrame()
    {
        if (Surface.Graphic is { } graphic)
            graphic.Color = Shifted(graphic.Color);
        if (Surface.Renderer is SpriteRenderer renderer)
            renderer.Color = Shifted(renderer.Color);

        static Color Shifted(Color color) =>
            color.WithAlpha(color.A + Rng.Range(0.05f, 0.35f) * (color.A > 0.5f ? -1 : 1));
    }

    /// <exception cref="FormatException">An entry of <see cref="FrameSequences"/> is not a whole number.</exception>
    public void Refresh()
    {
        if (SheetMaterial is not { } sheet)
            return;
        if (!FrameSequences.Equals(frameSequences, StringComparison.OrdinalIgnoreCase))
            ParseSequence();

        WriteGrid(sheet);
        sheet.SetInt("_AnimationSpeed", SpeedFPS);
        sheet.SetFloat("_OffsetIndex", OffsetIndex);
        sheet.SetKeyword(OffsetFrameKeyword, FirstFrameOnStart);
        sheet.SetKeyword(OneFrameKeyword, OnlyOneFrame);
        if (!OnlyOneFrame)
            return;

        var hasEndedHidden = hideOnEnd && !isPlayingOnce;
        EnableRenderTarget(FrameIndex.ID >= 0 && !hasEndedHidden);
        sheet.SetInt("_FrameIndex", FrameIndex.ID);
    }

    protected override void OnCreated() => CheckCurrentMaterial();

    protected override void OnActivated()
    {
        hideOnEnd = false;
        if (!CheckCurrentMaterial())
            return;
        InitializeShaderProprieties();
        if (RandomFrameOnStart)
            SetRandomFrame();
        Refresh();
    }

    protected override void OnStarted()
    {
        if (!FirstFrameOnStart)
            return;
        OffsetIndex = -Time.Now;
        Refresh();
    }

    protected override void OnFrame()
    {
        if (disableSafeBatching != DisableSafeBatching)
            material?.SetKeyword(UnsafeBatchingKeyword, disableSafeBatching = DisableSafeBatching);
        if (wrapAnimMode != WrapAnimMode)
            EnterMode(wrapAnimMode = WrapAnimMode);
        if (isPlayingOnce)
            Step(Time.Delta * SpeedFPS);
        if (OnlyOneFrame && shownFrame != FrameIndex.ID)
        {
            shownFrame = FrameIndex.ID;
            Refresh();
        }
    }

    private void ParseSequence()
    {
        frameSequences = FrameSequences;
        var entries = frameSequences.Length == 0 ? [] : frameSequences.Split(',', '.', ' ');
        arrFrames = new int[entries.Length];
        for (var i = 0; i < entries.Length; i++)
            arrFrames[i] = int.Parse(entries[i]);
    }
}
