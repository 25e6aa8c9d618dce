namespace Brindlecay.UI;

/// <summary>Gives the first button on or below its object something to do.</summary>
public abstract class BaseButton : Component
{
    protected Button? button { get; private set; }

    public abstract void OnClick();

    protected override void OnCreated()
    {
        button = Object.GetInChildren<Button>();
        button?.Clicked += OnClick;
    }

    protected override void OnDestroyed() => button?.Clicked -= OnClick;
}
