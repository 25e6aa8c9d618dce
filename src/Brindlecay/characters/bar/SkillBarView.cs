namespace Brindlecay;

/// <summary>A column that rises from a rune to show how one skill compares with the rest of the bar's.</summary>
public sealed class SkillBarView : Component
{
    public const float Width = 9;

    private const float minHeight = 15;
    private const float maxHeight = 40;
    private const float ShownIconY = 2;
    private const float HiddenIconY = -11;
    private const float IconSize = 13;

    /// <summary>How far the tallest bar and its icon reach above its foot.</summary>
    public const float Reach = maxHeight + ShownIconY + IconSize / 2;

    /// <summary>How wide a bar and its icon are drawn.</summary>
    public const float DrawnWidth = IconSize > Width ? IconSize : Width;

    private Tween? m_ShowTween;
    private Tween? m_HideTween;
    private bool isHealth;

    public required AmountType SkillType { get; init; }
    public required RectObject Icon { get; init; }

    /// <summary>Marks the best of the bar at this skill.</summary>
    public required SceneObject Highlight { get; init; }

    public bool isShown { get; private set; }
    public float MinSkillValue { get; set; }
    public float MaxSkillValue { get; set; }

    private RectObject Bar => this.AsRect();

    public static SkillBarView Build(AmountType skill)
    {
        var bar = Kit.Sliced("band/skill_bar")
            .Named($"{skill.Id}_bar")
            .Tint(Theme.Paper)
            .With(
                Kit.Sliced("band/skill_bar").Tint(Theme.Gold).Fill().Hidden().As(out var highlight),
                Kit.Icon(skill.IconMini.Id, IconSize).On(Anchor.Top, 0, HiddenIconY).Hidden().As(out var icon)
            );
        bar.Rect.Size = new Vector2(Width, 0);
        return bar.Object.Add(
            new SkillBarView
            {
                SkillType = skill,
                Icon = icon.Rect,
                Highlight = highlight.Object,
            }
        );
    }

    /// <param name="justRefresh">Leaves a hidden bar hidden.</param>
    public void Show(int amount, bool justRefresh, bool isMax, bool isHealth)
    {
        this.isHealth = isHealth;
        Highlight.SetActive(isMax);
        if (justRefresh && !isShown)
            return;

        m_HideTween?.Kill();
        // A bar that is down, or on its way down, rises from nothing.
        if (!isShown)
            SnapHidden();
        Icon.SetActive(true);
        m_ShowTween?.Kill();
        m_ShowTween = After(Rng.Value * 0.1f, () =>
        {
            isShown = true;
            Animate(CalculateHeight(amount), ShownIconY, Ease.OutBack);
        });
    }

    /// <summary>A hide that is already waiting keeps its time, unless this one is at once.</summary>
    public void Hide(float wait)
    {
        if (m_HideTween is { IsActive: true } && wait > 0)
            return;

        m_HideTween?.Kill();

        m_HideTween = After(wait + Rng.Value * wait * 0.1f, () =>
        {
            isShown = false;
            // Down, the icon is put away: the bars stand to one side of the rune, and there it would peek out.
            Animate(0, HiddenIconY, Ease.InQuad).OnComplete(() => Icon.SetActive(false));
        });
    }

    public float CalculateHeight(float amount)
    {
        if (isHealth)
            return (maxHeight + minHeight) / 2;

        var range = MathF.Abs(MaxSkillValue - MinSkillValue);
        var share = Numeric.Approximately(range, 0) ? 0 : (amount - MinSkillValue) / range;
        return Numeric.Lerp(minHeight, maxHeight, share);
    }

    private void SnapHidden()
    {
        Tweens.Kill(Bar);
        Tweens.Kill(Icon);
        Bar.Size = new Vector2(Width, 0);
        Icon.AnchoredPosition = Icon.AnchoredPosition with { Y = HiddenIconY };
    }

    private Tween After(float seconds, Action action) => Tweens.DelayedCall(seconds, action).WithTarget(this);

    /// <returns>The icon's move.</returns>
    private Tween Animate(float barHeight, float iconY, Ease ease)
    {
        Tweens.Kill(Bar);
        Tweens.Kill(Icon);
        Bar.TweenSize(new Vector2(Width, barHeight), 0.25f).WithEase(ease);
        return Icon.TweenAnchoredY(iconY, 0.25f).WithEase(ease);
    }
}
