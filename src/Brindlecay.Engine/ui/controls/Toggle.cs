/*
 * Keeps an on or off state: a click flips it through IsOn, which raises Changed only when the
 * value differs, while SetWithoutNotify writes the field and raises nothing.
 */
namespace Brindlecay.Engine;

/// <summary>A switch that a click turns on and off.</summary>
public sealed class Toggle : Control, IPointerClickHandler
{
    private bool isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            isOn = value;
            Changed?.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool value) => isOn = value;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (TakesClick)
            IsOn = !IsOn;
    }
}
