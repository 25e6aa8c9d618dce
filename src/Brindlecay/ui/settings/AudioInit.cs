namespace Brindlecay;

/// <summary>Applies the player's sound and music choices to the volume categories, at start and when they change.</summary>
public sealed class AudioInit : Component
{
    public static void ApplySound() => Apply(C.SoundOn, "SFX", "FightSFX");

    public static void ApplyMusic() => Apply(C.MusicOn, "Music", "Ambiental", "FightMusic");

    protected override void OnStarted()
    {
        ApplySound();
        ApplyMusic();
    }

    private static void Apply(string key, params ReadOnlySpan<string> categories)
    {
        foreach (var category in categories)
            Audio.SetCategoryVolume(category, StoredSettings.GetInt(key, 1));
    }
}
