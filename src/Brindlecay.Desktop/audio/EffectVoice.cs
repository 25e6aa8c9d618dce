/*
 * Plays one sound through an alias, which has its own volume, pitch and position but shares the
 * sample data, so that data must outlive the voice.
 */
using Raylib_cs;
using Samples = Raylib_cs.Sound;

namespace Brindlecay.Desktop;

/// <summary>One playing of samples that are held in memory, and that other voices may be playing too.</summary>
internal sealed class EffectVoice : IVoice
{
    private readonly Samples alias;
    private bool isPaused;

    public EffectVoice(Samples samples, float volume, float pitch)
    {
        alias = Raylib.LoadSoundAlias(samples);
        Raylib.SetSoundVolume(alias, volume);
        Raylib.SetSoundPitch(alias, pitch);
        Raylib.PlaySound(alias);
    }

    public bool Update(float volume, bool paused)
    {
        // Raylib is called only when the pause state changes, not on each update.
        if (paused && !isPaused)
            Raylib.PauseSound(alias);
        else if (isPaused && !paused)
            Raylib.ResumeSound(alias);
        isPaused = paused;
        Raylib.SetSoundVolume(alias, volume);
        // A paused sound does not count as playing in Raylib, so without the first test a pause
        // would look like the end.
        return paused || Raylib.IsSoundPlaying(alias);
    }

    public void Dispose() => Raylib.UnloadSoundAlias(alias);
}
