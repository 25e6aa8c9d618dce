/*
 * Selects which callback Component.Run calls; Paused and Resumed share OnAppPause.
 */
namespace Brindlecay.Engine;

internal enum Hook
{
    Created,
    Activated,
    Started,
    Frame,
    Animate,
    LateFrame,
    Inactivated,
    Destroyed,
    Paused,
    Resumed,
    Quit,
}
