namespace Brindlecay;

/// <summary>Hides its object unless the game was started with <c>--dev</c>.</summary>
public sealed class DevDisable : Component
{
    protected override void OnCreated()
    {
        if (!App.Current.IsDeveloper)
            Object.SetActive(false);
    }
}
