/*
 * Builds a progress bar: a track holds a groove, two fills of one sprite lie in the groove, and a
 * label may lie over them. Bar makes the pieces and hands them to one BarView, which callers then
 * adjust. Filling makes each fill and attaches the animator that Bar looks up for the view.
 */
namespace Brindlecay.UI;

public static partial class Kit
{
    /// <summary>
    /// A bar that reads "9/20" and then "done". A column stretches it; elsewhere give it a width. Change its rules
    /// with <c>.Set(bar => bar.isTime = true)</c>.
    /// </summary>
    /// <param name="icon">A sprite to stand on its left end; "" leaves the place for <see cref="BarView.SetIcon"/>.</param>
    public static BarView Bar(
        Tone tone = Tone.Green,
        float height = Theme.BarHeight,
        string? icon = null,
        bool text = true
    )
    {
        var groove = Box().Named("Groove").Fill(1.5f);
        // The indicator joins the groove first, so the progress fill, a later sibling, is drawn
        // over it.
        var (indicator, fill) = (Filling(groove, tone), Filling(groove, tone));
        // The negative inset makes the label 8 taller than the track, so a thin bar does not
        // shrink its text.
        var label = text
            ? Label(height < 18 ? Theme.BarText : Theme.SmallCaption).OneLine().Fill(new Insets(4, -4))
            : null;
        var track = Sliced("ui/bar_track").Named("Bar").Height(height).MinSize(48).With(groove, label);
        var bar = track.Object.Add(
            new BarView
            {
                BackImage = track,
                BarImage = fill.Named("Progress"),
                IndicateChangeImage = indicator.Named("Indicator").Tint(Color.White.WithAlpha(0.45f)),
                progressAnimatorView = fill.Object.Get<BarAnimator>(),
                indicatorAnimatorView = indicator.Object.Get<BarAnimator>(),
                DisplayText = label,
                showMax = true,
                progressDuration = 0.3f,
                indicatorDuration = 0.15f,
            }
        );
        if (icon is null)
            return bar;

        // The square is larger than the bar: a height of 20 gives 32.
        bar.With(Showcase(out var picture, height * 1.6f, height * 1.6f).On(Anchor.Left, 2)).BarIcon = picture;
        bar.SetIcon(icon.Length > 0 ? Sprite.Named(icon) : null);
        return bar;
    }

    private static Image Filling(RectObject groove, Tone tone)
    {
        // Both anchors lie on the groove's left edge, so the fill follows its height but takes no
        // width from it; the left pivot keeps that end still as the width changes.
        var image = Sliced(Theme.BarSprite(tone).Id);
        (image.Rect.AnchorMin, image.Rect.AnchorMax, image.Rect.Pivot) = (
            Anchor.BottomLeft,
            Anchor.TopLeft,
            Anchor.Left
        );
        groove.With(image);
        return image.Having(
            new FloatingBarAnimator
            {
                rectTransform = image.Rect,
                referenceTransform = groove,
                offset = Vector2.Zero,
            }
        );
    }
}
