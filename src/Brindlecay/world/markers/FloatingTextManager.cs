namespace Brindlecay.View;

/// <summary>Shows what a chest opened on the map held, as texts that rise over the place one after another.</summary>
public sealed class FloatingTextManager : Singleton<FloatingTextManager>, IWorldUI
{
    private const float duration = 2;
    private const float delay = 0.5f;

    /// <summary>By the id of the resource. All others are plain.</summary>
    private static readonly Dictionary<string, TextStyle> styles = new()
    {
        ["coin"] = Theme.Banner with { Color = Theme.Gold },
        ["gem"] = Theme.Banner with { Color = Theme.Gem, Size = 19 },
    };

    private readonly List<FloatingText> views = [];
    private float scale = 1;

    /// <summary>From the place that a text floats above, on the map.</summary>
    public Vector2 offset { get; init; }

    public static void SpawnFromResourceGains(IEnumerable<ResourceGain> gains, SceneObject transform)
    {
        foreach (var (index, gain) in gains.Index())
            SpawnFromResourceGain(gain, transform, duration, delay * index);
    }

    public static void SpawnFromResourceGain(ResourceGain gain, SceneObject transform, float duration, float delay)
    {
        var manager = Required;
        var view = AddressablePool.Spawn<FloatingText>(new(nameof(FloatingText)), manager.Object);
        var style = styles.GetValueOrDefault(gain.Resource.Id, Theme.Banner);
        view.Animate($"+{gain.DisplayValue} {gain.Resource.TextIcon}", style, transform.LocalPosition, duration, delay);
        manager.PositionElement(view);
        manager.views.Add(view);
    }

    public void SetScale(Vector2 scale)
    {
        this.scale = scale.X;
        foreach (var view in views)
            PositionElement(view);
    }

    protected override void OnFrame()
    {
        for (var i = views.Count - 1; i >= 0; i--)
        {
            if (!views[i].completed)
                continue;
            AddressablePool.Despawn(views[i].Object);
            views.RemoveAt(i);
        }
    }

    private void PositionElement(FloatingText view) =>
        view.Object.LocalPosition = FloatingView.Above(view.Target + offset, scale);
}

/// <summary>One gain, rising and fading.</summary>
public sealed class FloatingText : FloatingView
{
    public required Label m_Text { get; init; }
    public required CanvasGroup m_CanvasGroup { get; init; }

    /// <summary>The point of the map that it floats above.</summary>
    public Vector2 Target { get; private set; }
    public bool completed { get; private set; }

    public void Animate(string text, TextStyle style, Vector2 target, float duration, float delay)
    {
        (completed, Target, m_Text.Text, m_CanvasGroup.Alpha) = (false, target, text, 0);
        m_Text.Style = style;

        // Each text of a batch is on a line of its own, above the one before, as they overlap in time.
        m_Text.Rect.AnchoredPosition = new(0, delay * 48);
        FloatingNumber.RiseAndFade(m_CanvasGroup, duration, delay).OnComplete(() => completed = true);
    }

    [Template(nameof(FloatingText))]
    private static FloatingText Build()
    {
        var label = Kit.Label(Theme.Banner).OneLine().On(Anchor.Center).Group(out var group);
        return Floating(Kit.Box(label), new FloatingText { m_Text = label, m_CanvasGroup = group });
    }
}
