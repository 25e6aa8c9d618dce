namespace Brindlecay.Engine;

/// <summary>Plays the sounds of the content by name. A name that is empty or unknown plays nothing.</summary>
public static class Audio
{
    private static AudioMixer Mixer => App.Current.Audio;

    /// <summary>The volume of everything, from 0 to 1.</summary>
    public static float Volume
    {
        get => Mixer.Volume;
        set => Mixer.Volume = Math.Clamp(value, 0, 1);
    }

    /// <summary>Holds everything where it is.</summary>
    public static bool IsPaused
    {
        get => Mixer.IsPaused;
        set => Mixer.IsPaused = value;
    }

    /// <summary>Silences the effects, but not music or ambience.</summary>
    public static bool IsSoundMuted
    {
        get => Mixer.IsSoundMuted;
        set => Mixer.IsSoundMuted = value;
    }

    /// <summary>The latest names asked for, oldest first, whether or not there is such a sound.</summary>
    public static IReadOnlyCollection<string> Played => Mixer.Played;

    /// <summary>Every name asked for that the content has no sound for.</summary>
    public static IReadOnlyCollection<string> UnknownNames => Mixer.UnknownNames;

    /// <summary>Plays an effect, after a delay in real seconds.</summary>
    public static bool Play(string? name, float volume = 1, float delay = 0) =>
        Mixer.Start(name, AudioChannel.Effects, volume, delay);

    /// <summary>Plays a playlist round and round, in place of the music that was playing.</summary>
    public static bool PlayMusic(string? name) => Mixer.Start(name, AudioChannel.Music, 1, 0);

    public static void StopMusic(float fadeSeconds = 0) => Mixer.Stop(AudioChannel.Music, fadeSeconds);

    /// <summary>Loops an ambience, in place of the one that was playing.</summary>
    public static bool PlayAmbience(string? name, float volume = 1, float delay = 0) =>
        Mixer.Start(name, AudioChannel.Ambience, volume, delay);

    public static void StopAmbience(float fadeSeconds = 0) => Mixer.Stop(AudioChannel.Ambience, fadeSeconds);

    /// <summary>Whether a sound is playing and not fading out.</summary>
    public static bool IsPlaying(string name) => Mixer.IsPlaying(name);

    public static float GetCategoryVolume(string category) => Mixer.CategoryVolumes.GetValueOrDefault(category, 1);

    /// <summary>Sets the volume of a category; anything above 1 is full volume.</summary>
    public static void SetCategoryVolume(string category, float volume) =>
        Mixer.CategoryVolumes[category] = Math.Clamp(volume, 0, 1);
}
