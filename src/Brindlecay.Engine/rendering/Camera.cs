namespace Brindlecay.Engine;

/// <summary>An orthographic view of the world, centred on its object, drawn to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>
    /// The camera that draws the screen: the last one activated that has no <see cref="Target"/>. Without one, a
    /// built-in camera at the origin shows one world unit for each screen unit.
    /// </summary>
    public static Camera Main => Graphics.Current.MainCamera;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = Screen.Height / 2;

    /// <summary>One bit for each object layer that this camera draws.</summary>
    public int LayerMask { get; set; } = ~0;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The texture to draw into, on every frame that the camera is enabled, in place of the screen.</summary>
    public RenderTexture? Target { get; set; }

    public float Aspect => Target is { } target ? (float)target.Width / target.Height : Screen.Width / Screen.Height;

    /// <summary>The part of the world in view.</summary>
    public Rect VisibleRect => new(ViewportToWorld(Vector2.Zero), ViewportToWorld(Vector2.One));

    private Vector2 ViewSize => new Vector2(Aspect, 1) * (2 * OrthographicSize);

    /// <summary>The viewport runs from (0, 0) at the lower left of the view to (1, 1) at its upper right.</summary>
    public Vector2 WorldToViewport(Vector2 world) => (world - Object.Position) / ViewSize + new Vector2(0.5f);

    public Vector2 ViewportToWorld(Vector2 viewport) => (viewport - new Vector2(0.5f)) * ViewSize + Object.Position;

    public Vector2 WorldToScreen(Vector2 world) => WorldToViewport(world) * Screen.Size;

    public Vector2 ScreenToWorld(Vector2 screen) => ViewportToWorld(screen / Screen.Size);

    public bool Sees(int layer) => (LayerMask & (1 << layer)) != 0;

    internal Matrix3x2 WorldToPixels(Vector2 targetSize) =>
        Matrix3x2.CreateTranslation(-Object.Position)
        * Matrix3x2.CreateScale(targetSize / ViewSize)
        * Matrix3x2.CreateTranslation(targetSize / 2);

    protected override void OnActivated() => Graphics.Current.Cameras.Add(this);

    protected override void OnInactivated() => Graphics.Current.Cameras.Remove(this);
}
