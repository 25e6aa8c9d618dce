/*
 * Carries one sound through its delay, fade-in, play and fade-out. The owner calls Update every
 * frame, and false means it should dispose of the playback and drop it. The voice is opened only
 * when the sound is due, and reopened for each further file of a playlist.
 */
namespace Brindlecay.Engine;

/// <summary>Any number of effects play at once, but only one music and one ambience.</summary>
internal enum AudioChannel
{
    Effects,
    Music,
    Ambience,
}

/// <summary>One playing of a sound, from its delay to the end of its fade.</summary>
internal sealed class Playback(Sound sound, AudioChannel channel, float volume, float delay) : IDisposable
{
    private IVoice? voice;
    private float fade;
    private float? fadeOutSeconds;

    public Sound Sound => sound;
    public AudioChannel Channel => channel;
    public float FadeInSeconds { get; init; }
    public float Pitch { get; init; } = 1;
    public int NextFile { get; set; }
    public bool IsStopping => fadeOutSeconds is not null;

    /// <summary>
    /// The shorter fade wins, so a later call can hasten the end but not put it off.
    /// </summary>
    public void FadeOut(float seconds) => fadeOutSeconds = MathF.Min(seconds, fadeOutSeconds ?? seconds);

    /// <summary>False once it is over.</summary>
    public bool Update(IAudioDevice? device, float seconds, float mixVolume, bool paused)
    {
        if (!paused)
            Advance(seconds);
        // A playback stopped during its delay still has a fade of 0, so it ends here unheard.
        if (IsStopping && fade <= 0)
            return false;
        if (delay > 0 || (paused && voice is null))
            return true;

        var loops = channel != AudioChannel.Effects;
        if (device is null || sound.Files.Length == 0)
            return loops;

        var level = volume * sound.Volume * fade * mixVolume;
        voice ??= StartNextFile(device, level, loops);
        if (voice.Update(level, paused))
            return true;
        // The file has ended. Clearing the voice makes the next Update open the next file of a
        // loop; an effect is over.
        Dispose();
        return loops;
    }

    public void Dispose()
    {
        voice?.Dispose();
        voice = null;
    }

    private void Advance(float seconds)
    {
        delay -= seconds;
        if (fadeOutSeconds is { } fadeOut)
            fade = fadeOut > 0 ? fade - seconds / fadeOut : 0;
        else if (delay <= 0)
            fade = FadeInSeconds > 0 ? MathF.Min(1, fade + seconds / FadeInSeconds) : 1;
    }

    private IVoice StartNextFile(IAudioDevice device, float level, bool loops)
    {
        // Wraps round: with 3 files, a NextFile of 4 plays index 1. A lone file is looped by the
        // device, while several must end for the next to start.
        var file = sound.Files[NextFile++ % sound.Files.Length];
        return loops ? device.Stream(file, level, loop: sound.Files.Length == 1) : device.Play(file, level, Pitch);
    }
}
