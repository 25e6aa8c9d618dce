namespace Brindlecay.Popup;

/// <summary>What the popups of the camp's buildings have in common.</summary>
internal static class CampPopup
{
    /// <summary>A frame with swipe arrows that leaves the character bar in reach, and a line of advice at its foot.</summary>
    public static PopupFrame Frame(
        UITranslationLabel titleKey,
        UITranslationLabel hintKey,
        params ISceneNode?[] content
    )
    {
        var frame = Kit.Popup(titleKey, [.. content, Kit.Label(hintKey, Theme.Tiny).OneLine()]).WithSwipes();
        frame.Panel.Gap(Theme.Gap).Pad(new Insets(19, 30, 19, 18));
        return frame;
    }

    /// <summary>Closes the popups and flies the camera to a place.</summary>
    public static void FlyTo(this Navigation navigation, Location location)
    {
        navigation.OnSetCameraTarget.Invoke(location, true);
        navigation.StartCameraToLocation.Invoke(false, false);
    }
}
