namespace Brindlecay.UI;

/// <summary>Turns the sound effects on and off.</summary>
public sealed class ToggleSoundButton() : ToggleButtonBase(C.SoundOn, "settings_sound")
{
    protected override void Apply()
    {
        StoredSettings.Save();
        AudioInit.ApplySound();
    }
}

/// <summary>Turns the music and the ambience on and off.</summary>
public sealed class ToggleMusicButton() : ToggleButtonBase(C.MusicOn, "settings_music")
{
    protected override void Apply()
    {
        StoredSettings.Save();
        AudioInit.ApplyMusic();
    }
}

/// <summary>Turns vibrations on and off.</summary>
public sealed class ToggleHapticButton() : ToggleButtonBase(C.HapticOn, "settings_haptics")
{
    protected override void Apply()
    {
        StoredSettings.Save();
        ControllerHaptic.Required.UseHaptics = IsOn;
        if (!IsOn)
            ControllerHaptic.Required.Stop(HapticEventType.None);
    }
}

/// <summary>Turns reminders on and off. The choice reaches the disk with the next save.</summary>
public sealed class ToggleNotificationsButton() : ToggleButtonBase(C.NotificationsOn, "settings_reminders")
{
    [Wired]
    private readonly List<TimedSystem> systems = null!;

    protected override void Apply()
    {
        if (IsOn)
            systems.ForEach(system => system.CheckNotifications());
        else
            ControllerNotifications.CancelAllNotifications();
    }
}
