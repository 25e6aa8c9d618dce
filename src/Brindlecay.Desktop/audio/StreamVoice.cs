/*
 * Plays one music stream, which it owns and unloads, and which needs regular calls to Update to
 * keep sounding.
 */
using Raylib_cs;

namespace Brindlecay.Desktop;

/// <summary>A long file that is decoded as it plays.</summary>
internal sealed class StreamVoice : IVoice
{
    private readonly Music music;
    private bool isPaused;

    public StreamVoice(Music music, float volume)
    {
        this.music = music;
        Raylib.SetMusicVolume(music, volume);
        Raylib.PlayMusicStream(music);
    }

    public bool Update(float volume, bool paused)
    {
        if (paused && !isPaused)
            Raylib.PauseMusicStream(music);
        else if (isPaused && !paused)
            Raylib.ResumeMusicStream(music);
        isPaused = paused;
        // While paused, nothing is decoded and the new volume is not applied; the first update
        // after the pause sets it.
        if (paused)
            return true;

        Raylib.SetMusicVolume(music, volume);
        // This refills the stream's buffers with decoded sound; without it the music runs dry.
        Raylib.UpdateMusicStream(music);
        return Raylib.IsMusicStreamPlaying(music);
    }

    public void Dispose() => Raylib.UnloadMusicStream(music);
}
