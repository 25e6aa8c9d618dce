namespace Brindlecay.UI;

/// <summary>Keeps a vertical slider and a scroll view in step.</summary>
public sealed class SliderView : Component
{
    public required ScrollView scroll { get; init; }

    public required Slider slider { get; init; }

    /// <summary>Makes the slider to stand beside a scroll view.</summary>
    public static SliderView For(ScrollView scroll)
    {
        var slider = Kit.Slider(vertical: true);
        return slider.Object.Add(new SliderView { scroll = scroll, slider = slider });
    }

    public void SetDefault() => scroll.VerticalPosition = 1;

    protected override void OnActivated()
    {
        slider.Changed += OnSliderChanged;
        scroll.Scrolled += OnScrollChanged;
    }

    protected override void OnInactivated()
    {
        slider.Changed -= OnSliderChanged;
        scroll.Scrolled -= OnScrollChanged;
    }

    private void OnSliderChanged(float value) => scroll.VerticalPosition = 1 - value;

    // An echo from the slider would stop the scroll view from coasting.
    private void OnScrollChanged(Vector2 position) => slider.SetWithoutNotify(1 - position.Y);
}
