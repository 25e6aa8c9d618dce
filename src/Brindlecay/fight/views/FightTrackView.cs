/*
 * Draws the state of FightRules on the timing bar and decides nothing itself. ShowPass lays out
 * the targets and empty zones whenever a pass begins, ShowTick moves the tick in each frame, and
 * MarkTap and ShowCritical add pooled effects on top. Rules give positions as fractions from the
 * centre, which size turns into lengths, so targets, tick and marks line up only while they all
 * use it.
 */
namespace Brindlecay.Popup;

/// <summary>The timing bar: its targets, the tick, and the marks that taps leave.</summary>
public sealed class FightTrackView : UIComponent
{
    /// <summary>The ends of the bar that the tick does not reach.</summary>
    private const float Rim = 13.5f;

    /// <summary>How much shorter an empty zone is drawn than it is.</summary>
    private const float ZoneSlack = 0.05f;

    /// <summary>
    /// Half the room kept for the word CRITICAL at the sides of the screen.
    /// </summary>
    private const float CriticalHalfWidth = 70;

    public required IReadOnlyList<FightTargetView> Targets { get; init; }
    public required RectObject tick { get; init; }
    public required SceneObject tickArrowTransform { get; init; }
    public required Image LeftEmptyZone { get; init; }
    public required Image RightEmptyZone { get; init; }
    public required RectObject Marks { get; init; }
    public required RectObject Criticals { get; init; }

    /// <summary>
    /// Half the tick's travel: on a bar 400 wide it is 186.5, so Tick -1 and 1 land 13.5 short of
    /// the edges.
    /// </summary>
    private float size => Rect.Width * 0.5f - Rim;

    public static FightTrackView Build()
    {
        // One view for each slot, in the order of the rules' targets, because both are looked up
        // by the same slot number.
        FightTargetView[] targets = [.. Enumerable.Range(0, Fight.TargetSlots).Select(_ => FightTargetView.Build())];
        // The picture sits 11 off the middle of its box, so flipping the box moves the arrow to
        // the other side of the tick as well as turning it.
        var arrow = Kit.Box(Kit.Picture("fight/tick_arrow").On(Anchor.Center, 11)).On(Anchor.Center);
        var tick = Kit.Picture("fight/tick").Named("Tick").On(Anchor.Center).With(arrow);
        var groove = Kit.Window(Theme.Ink, Zone(Anchor.Left).As(out var left), Zone(Anchor.Right).As(out var right));
        return Kit.Box(Kit.Sliced("ui/rounded").Tint(Theme.Wood).Fill(-3), groove.Fill())
            .Named("Track")
            .With(targets)
            .With(Kit.Box().Fill().As(out var marks), tick, Kit.Box().Fill().As(out var criticals))
            .Add(
                new FightTrackView
                {
                    Targets = targets,
                    tick = tick.Rect,
                    tickArrowTransform = arrow,
                    LeftEmptyZone = left,
                    RightEmptyZone = right,
                    Marks = marks,
                    Criticals = criticals,
                }
            );

        static Image Zone(Vector2 side) =>
            Kit.Solid(Color.White.WithAlpha(0.1f)).At(side).Set(zone => zone.Rect.Size = new Vector2(0, 60));
    }

    public void ShowPass(FightRules rules, bool first)
    {
        // Old marks point at targets that are about to move, so they go before the new ones are
        // shown.
        ClearMarks();
        for (var slot = 0; slot < Targets.Count; slot++)
            Targets[slot].Show(rules.Targets[slot], size, first);

        var (start, end) = (rules.Tuning.EMPTY_ZONE_START - ZoneSlack, rules.Tuning.EMPTY_ZONE_END - ZoneSlack);
        // The start zone lies on the side the tick sets out from, so the two widths change sides
        // with the direction. A start of 0.15, for example, is drawn over 0.10 of the bar.
        LeftEmptyZone.Rect.Width = Rect.Width * (rules.MovesRight ? start : end);
        RightEmptyZone.Rect.Width = Rect.Width * (rules.MovesRight ? end : start);
        LeftEmptyZone.Enabled = RightEmptyZone.Enabled = !rules.IsRaging;
    }

    public void ShowTick(FightRules rules)
    {
        tick.AnchoredPosition = new Vector2(size * rules.Tick, 0);
        tickArrowTransform.LocalScale = new Vector2(rules.MovesRight ? 1 : -1, 1);
    }

    /// <summary>
    /// Uses the tick as it was last drawn, so the mark lands where the player saw it.
    /// </summary>
    public void MarkTap(bool isShield) =>
        Pooler.Spawn<FightTickShadow>(FightTickShadow.Key, Marks)!.Place(tick.AnchoredPosition.X, isShield);

    /// <summary>Over the last target of the pass, as far as the word stays on the screen.</summary>
    public void ShowCritical()
    {
        // On a bar 400 wide the reach is 130, so a target at 160 gets its word at 130. The bar
        // must be at least 140 wide, since Clamp throws when its lower bound exceeds the upper.
        var reach = Rect.Width / 2 - CriticalHalfWidth;
        var x = Math.Clamp(Targets[0].Rect.AnchoredPosition.X, -reach, reach);
        Pooler.Spawn<FightCritTextView>(FightCritTextView.Key, Criticals)!.rectTransform.AnchoredPosition = new(x, 0);
    }

    /// <summary>
    /// The marks are listed before any is taken away, so that removing them cannot disturb the
    /// search. Critical texts have a parent of their own and stay.
    /// </summary>
    public void ClearMarks() => Pooler.DestroyPoolable(Marks.GetAllInChildren<FightTickShadow>().ToList());
}
