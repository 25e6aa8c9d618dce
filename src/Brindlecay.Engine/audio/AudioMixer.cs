/*
 * Keeps the list of playbacks under way and turns requests by name into new ones. Start looks the
 * name up, then either adds an effect or replaces what plays on the music or ambience channel;
 * Update must be called regularly, as it alone moves the clock, applies volumes and drops
 * playbacks that are over. Without a device, effects end once their delay has passed, while music
 * and ambience stay listed until stopped.
 */
namespace Brindlecay.Engine;

/// <summary>An application's sounds in play. With no device it keeps the same account of them in silence.</summary>
public sealed class AudioMixer
{
    private const int HistoryLength = 256;
    private const float CrossFadeSeconds = 0.8f;

    private readonly List<Playback> playing = [];
    /// <summary>
    /// At is the planned start, delay included; Count is how many times the effect has started,
    /// which picks its next file.
    /// </summary>
    private readonly Dictionary<Sound, (double At, int Count)> lastStarts = [];
    private readonly Random dice = new(1);
    private Dictionary<string, Sound>? byName;
    private double now;

    public IAudioDevice? Device { get; set; }

    internal float Volume { get; set; } = 1;
    internal bool IsPaused { get; set; }
    internal bool IsSoundMuted { get; set; }
    internal Dictionary<string, float> CategoryVolumes { get; } = [];
    internal Queue<string> Played { get; } = [];
    internal SortedSet<string> UnknownNames { get; } = [];

    /// <summary>Moves delays, fades and playlists on by a step of real time.</summary>
    public void Update(float seconds)
    {
        now += seconds;
        // Runs backwards so that RemoveAt does not shift playbacks still to be visited.
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            var playback = playing[i];
            if (playback.Update(Device, seconds, VolumeOf(playback), IsPaused))
                continue;
            playback.Dispose();
            playing.RemoveAt(i);
        }
    }

    internal bool Start(string? name, AudioChannel channel, float volume, float delay)
    {
        if (Find(name) is not { } sound)
            return false;
        if (channel == AudioChannel.Effects)
        {
            StartEffect(sound, volume, delay);
        }
        else if (!IsPlaying(sound.Name))
        {
            // Must come before Add, or the new playback would be faded out with the old.
            Stop(channel, CrossFadeSeconds);
            playing.Add(new(sound, channel, volume, delay) { FadeInSeconds = CrossFadeSeconds });
        }
        return true;
    }

    internal void Stop(AudioChannel channel, float fadeSeconds)
    {
        foreach (var playback in playing)
        {
            if (playback.Channel == channel)
                playback.FadeOut(fadeSeconds);
        }
    }

    /// <summary>
    /// A sound that is fading out does not count, so Start can bring it in again.
    /// </summary>
    internal bool IsPlaying(string name) => playing.Exists(p => p.Sound.Name == name && !p.IsStopping);

    private Sound? Find(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        Played.Enqueue(name);
        if (Played.Count > HistoryLength)
            Played.Dequeue();

        // By name rather than id, since a sound may be called the same as some other asset.
        byName ??= Assets.All<Sound>().ToDictionary(sound => sound.Name);
        var sound = byName.GetValueOrDefault(name);
        if (sound is null)
            UnknownNames.Add(name);
        return sound;
    }

    private void StartEffect(Sound sound, float volume, float delay)
    {
        // Planned times are compared, either way round, since a later call with a shorter delay
        // may start earlier. With an interval of 0.05, a start at 5.22 is dropped after one at
        // 5.20, though Start still returns true.
        var at = now + delay;
        if (lastStarts.TryGetValue(sound, out var last) && Math.Abs(at - last.At) < sound.MinInterval)
            return;
        lastStarts[sound] = (at, last.Count + 1);
        // Maps 0..1 to -1..1: a variation of 0.1 gives pitches from 0.9 to 1.1.
        var pitch = 1 + sound.PitchVariation * (2 * dice.NextSingle() - 1);
        playing.Add(new(sound, AudioChannel.Effects, volume, delay) { NextFile = last.Count, Pitch = pitch });
    }

    private float VolumeOf(Playback playback) =>
        IsSoundMuted && playback.Channel == AudioChannel.Effects
            ? 0
            : Volume * CategoryVolumes.GetValueOrDefault(playback.Sound.Category, 1);
}
