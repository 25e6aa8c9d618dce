/*
 * Opens the audio device and makes voices from files in the content folder. Play loads short
 * sounds once and gives each playing its own EffectVoice, while Stream opens the file afresh for
 * each StreamVoice. A file that cannot be played yields a warning and a silent voice, so callers
 * get an IVoice either way.
 */
using Raylib_cs;
using Samples = Raylib_cs.Sound;

namespace Brindlecay.Desktop;

/// <summary>The computer's audio output.</summary>
internal sealed class Speakers : IAudioDevice, IDisposable
{
    private readonly string contentFolder;
    private readonly Dictionary<string, Samples> loaded = [];

    private Speakers(string contentFolder) => this.contentFolder = contentFolder;

    /// <summary>None on a computer without one, where the game plays in silence.</summary>
    public static Speakers? Open(string contentFolder)
    {
        // This must come before the device is opened, which is when the library would print its
        // errors.
        Alsa.SilenceErrors();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return null;
        // Enough that the music plays through a slow frame.
        Raylib.SetAudioStreamBufferSizeDefault(8192);
        return new(contentFolder);
    }

    public IVoice Play(string file, float volume, float pitch)
    {
        // A failed load is kept too: the file is not read again, but each attempt to play it warns
        // again.
        if (!loaded.TryGetValue(file, out var samples))
            loaded[file] = samples = Raylib.LoadSound(Path.Combine(contentFolder, file));
        return Raylib.IsSoundValid(samples) ? new EffectVoice(samples, volume, pitch) : Unplayable(file);
    }

    public IVoice Stream(string file, float volume, bool loop)
    {
        var music = Raylib.LoadMusicStream(Path.Combine(contentFolder, file));
        return Raylib.IsMusicValid(music) ? new StreamVoice(music with { Looping = loop }, volume) : Unplayable(file);
    }

    public void Dispose() => Raylib.CloseAudioDevice();

    private static Silence Unplayable(string file)
    {
        Log.Warning($"The sound file '{file}' cannot be played.");
        return new();
    }

    private sealed class Silence : IVoice
    {
        /// <summary>
        /// False reports the voice as finished at its first update.
        /// </summary>
        public bool Update(float volume, bool paused) => false;

        public void Dispose() { }
    }
}
