/*
 * Synthesises the short sound effects, each paired with the name that SoundMaker gives its file.
 * An entry starts a fresh Track of a given length in seconds and chains voices onto it; each voice
 * is mixed into the samples as it is called, at a time counted from the start of the sound. Room
 * echoes what is already laid, so it ends a chain. SoundMaker later levels each whole track, so
 * the gains here balance the voices within one sound, not one sound against another.
 */
namespace Brindlecay.Tools;

/// <summary>The short sounds, by file name. They keep to D major's pentatonic notes, so that any two go together.</summary>
internal static class Effects
{
    /// <summary>
    /// The spreads build every track before the caller sees the first. Names must differ from each
    /// other and from those in Music, because both lists are written to one folder.
    /// </summary>
    public static IEnumerable<(string Name, Track Track)> All() =>
        [.. Interface(), .. Camp(), .. Rewards(), .. Fights()];

    /// <summary>
    /// Voices overlap by their start times: in "popup" the noise lasts until 0.26 s and the knock
    /// enters at 0.19. A sixth number to Noise is its attack: in "book_close" 0.7 of 0.2 s puts the
    /// crest at 0.14, just ahead of the drum at 0.17.
    /// </summary>
    private static (string, Track)[] Interface() =>
        [
            ("button", new Track(0.2).Knock(0, 620)),
            ("popup", new Track(0.4).Noise(0, 0.26, 500, 1700, 0.5).Knock(0.19, 380, 0.6)),
            ("error", new Track(0.5).Pluck(0, "E4", ring: 0.07).Pluck(0.11, "B3", ring: 0.09)),
            ("notify", new Track(0.9).Bell(0, "A5", ring: 0.12).Bell(0.1, "D6", ring: 0.16)),
            (
                "book_open",
                new Track(0.6).Knock(0, 190, 0.7).Noise(0.06, 0.2, 1400, 3200, 0.4).Noise(0.24, 0.24, 2800, 1500, 0.3)
            ),
            ("book_close", new Track(0.5).Noise(0, 0.2, 2400, 900, 0.35, 0.7).Drum(0.17, 150, 0.8)),
            ("text_slide", new Track(0.25).Noise(0, 0.2, 1600, 3000)),
            ("clouds", new Track(1.5).Noise(0, 1.4, 260, 1100).Noise(0.3, 1.1, 1400, 500, 0.4)),
            ("card_pickup", new Track(0.25).Glide(0, 0.14, 340, 640).Noise(0, 0.1, 1500, 2800, 0.2)),
            ("card_return", new Track(0.3).Glide(0, 0.15, 540, 300).Knock(0.12, 260, 0.5)),
            ("card_throw", new Track(0.35).Noise(0, 0.16, 2400, 700, 0.5).Knock(0.13, 300)),
        ];

    /// <summary>
    /// Run splits its notes at every single space, so a doubled space would give an empty note and
    /// make Pitch throw. In "building" the run follows the three knocks, with notes at 0.45, 0.54
    /// and so on to 0.81 s.
    /// </summary>
    private static (string, Track)[] Camp() =>
        [
            ("work", new Track(0.7).Knock(0, 330).Knock(0.13, 390).Pluck(0.24, "A4", 0.5, 0.1)),
            ("blueprint", new Track(0.8).Noise(0, 0.18, 1200, 3400, 0.4).Run(0.12, 0.08, "D5 A5", Harp)),
            (
                "building",
                new Track(1.9)
                    .Knock(0, 280)
                    .Knock(0.14, 300)
                    .Knock(0.28, 340)
                    .Run(0.45, 0.09, "D4 A4 D5 F#5 A5", Harp)
                    .Room()
            ),
            ("reveal", new Track(1.8).Noise(0, 1, 500, 1800, 0.15).Run(0.1, 0.13, "A4 D5 E5 A5", Harp).Room(0.3)),
            (
                "cook",
                new Track(0.9)
                    .Clank(0, 520, 0.4)
                    .Noise(0.05, 0.8, 3600, 4400, 0.16, 0.1)
                    .Run(0.2, 0.12, "E4 A4 F#4 B4", Bubble)
            ),
            (
                "eat",
                new Track(0.7)
                    .Noise(0, 0.09, 1500, 700, 1, 0.1)
                    .Noise(0.16, 0.09, 1300, 600, 0.8, 0.1)
                    .Glide(0.38, 0.16, 220, 420, 0.8)
            ),
            ("collect", new Track(0.7).Glide(0, 0.08, 380, 760).Run(0.06, 0.07, "F#5 B5", Harp)),
            ("craft", new Track(1).Clank(0, 880).Clank(0.2, 990, 0.8)),
            ("equip", new Track(0.5).Noise(0, 0.1, 1800, 3400, 0.3).Clank(0.07, 1180, 0.5)),
        ];

    /// <summary>
    /// In "level_up" the seven harp notes climb in steps of 0.11 s, the last at 0.66, so the
    /// whistle and the closing chord arrive at 0.78 as the next step would. The chord is a Run too,
    /// with only 0.02 s between notes.
    /// </summary>
    private static (string, Track)[] Rewards() =>
        [
            ("purchase", new Track(0.9).Run(0, 0.055, "B5 E6 A6 E6", Chime)),
            ("chest_gain", new Track(1).Knock(0, 210).Run(0.08, 0.08, "D5 F#5 A5", Harp)),
            ("chest_land", new Track(0.5).Drum(0, 120).Knock(0, 200).Clank(0.05, 700, 0.2)),
            (
                "chest_open",
                new Track(2)
                    .Clank(0, 640, 0.6)
                    .Noise(0.05, 0.5, 400, 3000, 0.3, 0.7)
                    .Run(0.2, 0.06, "D5 E5 F#5 A5 B5 D6 F#6 A6", Chime)
                    .Room(0.3)
            ),
            ("chest_claim", new Track(1.1).Run(0, 0.06, "A5 D6 F#6", Chime).Pluck(0, "D4", 0.6, 0.2)),
            ("pop", new Track(0.5).Glide(0, 0.07, 420, 900).Bell(0.04, "D6", 0.4, 0.08)),
            (
                "level_up",
                new Track(2.8)
                    .Run(0, 0.11, "D4 F#4 A4 D5 E5 F#5 A5", Harp)
                    .Whistle(0.78, "D6", 0.9, 0.3)
                    .Run(0.78, 0.02, "D4 A4 F#5", Harp)
                    .Room(0.3)
            ),
        ];

    /// <summary>
    /// Drum and Knock take hertz, so the inline voices turn note names into frequencies with Pitch.
    /// In "run_away" the gain is 1 less the start time, so the seventh knock, at 0.54 s, has 0.46;
    /// a run reaching past one second would turn it negative.
    /// </summary>
    private static (string, Track)[] Fights() =>
        [
            ("hit", new Track(0.35).Noise(0, 0.07, 2600, 900, 0.8, 0.3).Drum(0.03, 190).Knock(0.03, 420, 0.6)),
            ("hurt", new Track(0.4).Drum(0, 130).Noise(0, 0.16, 700, 250, 0.6, 0.1)),
            ("miss", new Track(0.35).Noise(0, 0.28, 2200, 500)),
            ("charge", new Track(0.5).Noise(0, 0.3, 400, 2400, 0.6, 0.8).Drum(0.24, 170)),
            (
                "frenzy",
                new Track(1.2)
                    .Run(0, 0.07, "D3 D3 E3 F#3 A3 B3", (track, at, note) => track.Drum(at, Track.Pitch(note), 0.7))
                    .Clank(0.45, 590)
            ),
            ("beaten", new Track(1).Glide(0, 0.55, 620, 150, 0.7).Drum(0.5, 100)),
            (
                "run_away",
                new Track(0.9).Run(0, 0.09, "A4 F#4 A4 E4 F#4 D4 E4", (track, at, note) =>
                    track.Knock(at, Track.Pitch(note), 1 - at)
                )
            ),
        ];

    /// <summary>
    /// A pluck is laid for seven times its ring, here 1.26 s. What passes the end of the track is
    /// dropped.
    /// </summary>
    private static Track Harp(Track track, double at, string note) => track.Pluck(at, note, 0.6, 0.18);

    /// <summary>
    /// Has the shape that Run asks of a voice, as do its neighbours.
    /// </summary>
    private static Track Chime(Track track, double at, string note) => track.Bell(at, note, 0.6, 0.14);

    /// <summary>
    /// Each note slides up to 1.8 times its pitch in 0.07 s: E4 goes from about 330 Hz to 593.
    /// </summary>
    private static Track Bubble(Track track, double at, string note) =>
        track.Glide(at, 0.07, Track.Pitch(note), Track.Pitch(note) * 1.8, 0.4);
}
