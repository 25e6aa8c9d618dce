/*
 * Lists the configured worlds and moves the game to the one picked. Where a location is named, it
 * is attached and unlocked before the world changes. Closing the list comes last and closes the
 * menu with it.
 */
namespace Brindlecay;

/// <summary>Lists the worlds, and jumps to the one that is picked.</summary>
public sealed class SubworldDebugger : Component
{
    [Wired]
    private readonly LocationSystem m_LocationSystem = null!;

    public required DevTools devTools { get; init; }
    public required IReadOnlyList<DevSettings.Subworld> worlds { get; init; }

    public void OnClick()
    {
        var view = DebugListView.Open(devTools, "dev_worlds");
        foreach (var subworld in worlds)
            view.Add(subworld.World.Name, _ => Jump(subworld, view).Forget());
    }

    private async Task Jump(DevSettings.Subworld subworld, DebugListView view)
    {
        if (subworld.Location is { } location)
        {
            // Awaited first, so if attaching fails, nothing is unlocked and the world stays as it
            // was.
            await m_LocationSystem.AttachAsync(location);
            m_LocationSystem.Unlock(location, skipAnimation: false, showCloudVFX: false);
        }
        m_LocationSystem.ChangeWorld(subworld.World);
        view.Close();
    }
}
