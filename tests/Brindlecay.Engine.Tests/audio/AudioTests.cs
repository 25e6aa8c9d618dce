/*
 * Checks how sounds named in a YAML list are played, with the test object itself acting as the
 * audio device. Calls go to Audio, the engine opens voices through Play or Stream, and both land
 * in the shared voices list that the assertions read. A frame lasts 1/60 second, so step counts
 * stand for times.
 */
namespace Brindlecay.Engine.Tests;

public sealed class AudioTests : EngineTest, IAudioDevice
{
    private readonly List<Voice> voices = [];

    public AudioTests()
    {
        // Loading refuses a file that is not a whole Ogg Vorbis sound, so these are copies of one the game ships.
        foreach (var file in "abc")
            File.Copy(Path.Combine(GameContentFolder, "sounds", "button.ogg"), Path.Combine(Folder, $"{file}.ogg"));
        File.WriteAllText(
            Path.Combine(Folder, "sounds.yaml"),
            """
            - { sound: Click, files: [a.ogg], volume: 0.5 }
            - { sound: Music, files: [a.ogg, b.ogg], category: Music }
            - { sound: Waves, files: [c.ogg], category: Ambiental }
            """
        );
        App.Audio.Device = this;
    }

    [Fact]
    public void An_effect_waits_for_its_delay_and_does_not_pile_up()
    {
        Audio.Play("Click", delay: 0.5f);
        // A second request while the first is pending adds no voice. The 0.5 s delay is 30 frames:
        // 28 fall short of it and 32 pass it.
        Audio.Play("Click", delay: 0.5f);
        Step(28);
        Assert.Empty(voices);

        Step(4);
        Assert.Equal(0.5f, Assert.Single(voices).Volume);
    }

    [Fact]
    public void A_playlist_goes_round_at_the_volume_of_its_category()
    {
        Audio.PlayMusic("Music");
        for (var track = 0; track < 2; track++)
        {
            Step(60);
            // Ending the newest voice makes its next Update return false, which moves the playlist
            // on; two ends over two files bring a.ogg round again.
            voices[^1].IsOver = true;
        }
        Audio.SetCategoryVolume("Music", 0.25f);
        Step(2);

        Assert.Equal(["a.ogg", "b.ogg", "a.ogg"], voices.Select(voice => voice.File));
        Assert.Equal(0.25f, voices[^1].Volume);
    }

    [Fact]
    public void Ambience_is_not_restarted_and_fades_out()
    {
        Audio.PlayAmbience("Waves");
        Step(60);
        Audio.PlayAmbience("Waves");
        Audio.StopAmbience(2);
        Step(60);
        // One second into the two-second fade leaves half the volume. Single also shows that the
        // second PlayAmbience opened no voice.
        Assert.Equal(0.5, Assert.Single(voices).Volume, 0.01);

        Step(61);
        // Nothing in this test sets IsOver, so it can only come from the engine disposing the
        // voice.
        Assert.True(voices[0].IsOver);
    }

    [Fact]
    public void Without_a_device_names_are_recorded_and_unknown_ones_are_harmless()
    {
        App.Audio.Device = null;

        Assert.Equal([true, false, false], [Audio.PlayMusic("Music"), Audio.Play("Thud"), Audio.Play("")]);
        Step(60);

        Assert.True(Audio.IsPlaying("Music"));
        // The empty name is in neither list, while Thud is in both.
        Assert.Equal(["Music", "Thud"], Audio.Played);
        Assert.Equal(["Thud"], Audio.UnknownNames);
    }

    IVoice IAudioDevice.Play(string file, float volume, float pitch) => Open(file);

    IVoice IAudioDevice.Stream(string file, float volume, bool loop) => Open(file);

    private Voice Open(string file)
    {
        voices.Add(new(file));
        return voices[^1];
    }

    private sealed class Voice(string file) : IVoice
    {
        public string File => file;
        public float Volume { get; private set; }
        public bool IsOver { get; set; }

        public bool Update(float volume, bool paused)
        {
            Volume = volume;
            return !IsOver;
        }

        public void Dispose() => IsOver = true;
    }
}
