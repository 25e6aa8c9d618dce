namespace Brindlecay;

/// <summary>Shows either the map switch or the character bar, which share the foot of the screen.</summary>
public sealed class MapSwitchToggle(MapSwitch mapSwitch, SceneObject characterBar)
{
    public void Toggle(bool on)
    {
        mapSwitch.Object.SetActive(on);
        characterBar.SetActive(!on);
    }
}
