/*
 * Composes the longer tunes and the looping sea from note strings, and pairs each with its file
 * name. Air and Battle first lay one broken chord to the bar, then Melody lays a whistle line over
 * it from time zero, and Room comes last so that it echoes both. Chords and melody are separate
 * strings that meet only through their beat counts, which nothing checks, so a change to one must
 * keep the sum in step with the other.
 */
using System.Globalization;

namespace Brindlecay.Tools;

/// <summary>The tunes and the sea, by file name. A melody is written as notes, with ":2" for two beats and "-" for a rest.</summary>
internal static class Music
{
    /// <summary>
    /// Six notes to a chord: in Air they are half a beat each and fill three beats, in Battle one
    /// beat each and fill six. A chord name missing here throws when the tune is built.
    /// </summary>
    private static readonly Dictionary<string, string> Chords = new()
    {
        ["D"] = "D3 A3 D4 F#4 D4 A3",
        ["G"] = "G2 D3 G3 B3 G3 D3",
        ["A"] = "A2 E3 A3 C#4 A3 E3",
        ["Bm"] = "B2 F#3 B3 D4 B3 F#3",
        ["Em"] = "E3 B3 E4 G4 E4 B3",
        ["F#m"] = "F#2 C#3 F#3 A3 F#3 C#3",
    };

    /// <summary>
    /// In "victory" the last whistle note, the seventh harp note and the drum all fall at 0.96 s,
    /// six steps of 0.16.
    /// </summary>
    public static IEnumerable<(string Name, Track Track)> All() =>
        [
            (
                "the_warm_stove",
                Air(
                    0.72,
                    "D G D A  D G A D  Bm G D A  Bm G A D  G D Em A  Bm G A D",
                    "-:3 -:3 -:3 -:2 A4  D5:2 E5 D5 B4:2 A4:1.5 B4:0.5 C#5 D5:3  F#5:2 E5 D5:1.5 E5:0.5 B4 A4:2 F#4 E4:3 "
                        + "F#4 B4 D5 E5:2 D5 C#5 B4 A4 D5:3  B4:2 D5 A4:2 F#4 G4 B4 E5 C#5:3  D5 C#5 B4 B4:2 G4 A4:2 E4 D4:3"
                )
            ),
            (
                "forty_winters",
                Air(
                    0.8,
                    "Bm G Bm F#m  Bm G D A  Em Bm G F#m  Bm G A Bm  G D Em F#m  G A Bm Bm",
                    "-:3 -:3 -:3 -:3  F#4:2 B4 B4 A4 B4 D5:2 F#5 E5:3  E5 D5 B4 F#4:3 G4 A4 B4 A4:3 "
                        + "-:3 -:3 -:3 -:2 B4  D5:2 B4 A4 D5 F#5 E5:2 B4 C#5:3  B4 D5 B4 A4:2 C#5 B4:4"
                )
            ),
            ("battle", Battle()),
            // The fight's screen stays five seconds; the silence keeps these from coming round again.
            (
                "victory",
                Melody(new Track(8), 0.16, "A4 D5 F#5 A5:2 F#5 A5:5")
                    .Run(0, 0.16, "D3 A3 D4 F#4 A4 D5 D4", Harp)
                    .Drum(0.96)
                    .Room()
            ),
            ("defeat", Melody(new Track(8), 0.36, "F#5 E5 C#5 B4:4").Run(0, 0.36, "G3 E3 F#3 B2", Harp).Room()),
            ("waves", Waves()),
        ];

    /// <summary>A slow waltz: a harp breaks one chord to the bar under a whistle.</summary>
    private static Track Air(double beat, string chords, string melody)
    {
        var bars = Words(chords);
        // The four extra seconds let the last pluck ring out, which takes 4.2 s from half a beat
        // before the final bar line. For 24 bars at 0.72 the track is 51.84 + 4 = 55.84 s.
        var track = new Track(bars.Length * 3 * beat + 4);
        foreach (var (bar, chord) in bars.Index())
            track.Run(bar * 3 * beat, beat / 2, Chords[chord], Harp);
        return Melody(track, beat, melody).Room(0.3);
    }

    /// <summary>A jig over a hand drum, sixteen bars round.</summary>
    private static Track Battle()
    {
        const double Beat = 0.17;
        var bars = Words("Bm Bm A A Bm Bm G F#m  Bm Bm A A G A Bm Bm");
        // The length is exactly 16 bars of 1.02 s, or 16.32 s, with no tail: what rings on wraps
        // into the first bar, and extra time would break the rhythm at the turn.
        var track = new Track(bars.Length * 6 * Beat, loops: true);
        foreach (var (bar, chord) in bars.Index())
        {
            var at = bar * 6 * Beat;
            track.Run(at, Beat, Chords[chord], (t, time, note) => t.Pluck(time, note, 0.4, 0.14));
            track
                .Drum(at, 120, 0.9)
                .Knock(at + 2 * Beat, 420, 0.25)
                .Drum(at + 3 * Beat, 150, 0.6)
                .Knock(at + 5 * Beat, 480, 0.3);
        }
        // Four bars, 24 beats. The space at the end keeps its last word apart from the first of
        // the next string; joined, "3B4" would fail to parse as a length.
        const string Call = "B4:2 D5 F#5:2 D5 B4 C#5 D5 F#5:3 E5:2 C#5 A4:2 C#5 E5 F#5 E5 C#5:3 ";
        // The whistle takes 92 of the 96 beats and leaves the last four to the harp and drum.
        return Melody(
                track,
                Beat,
                Call
                    + "B4:2 D5 F#5:2 D5 B4 D5 F#5 A5:3 G5:2 F#5 E5:2 D5 C#5:6 "
                    + Call
                    + "D5:2 B4 G4:2 B4 C#5:2 E5 A4:2 C#5 B4:8"
            )
            .Room(0.12);
    }

    private static Track Waves()
    {
        var track = new Track(24, loops: true);
        // The deep noise crests 0.35 × 9 = 3.15 s into a wave and the hiss at about 3.3 s. The
        // last wave ends at 26.6 s, so it wraps over the first 2.6.
        foreach (var (at, size) in new[] { (0, 1.0), (5.5, 0.7), (11.2, 0.9), (17.6, 0.75) })
            track.Noise(at, 9, 180, 420, size, 0.35).Noise(at + 2.2, 5.5, 1900, 700, size * 0.35, 0.2);
        return track;
    }

    private static Track Melody(Track track, double beat, string melody)
    {
        var at = 0.0;
        foreach (var word in Words(melody).Select(word => word.Split(':')))
        {
            var length = beat * (word.Length > 1 ? double.Parse(word[1], CultureInfo.InvariantCulture) : 1);
            // The extra 0.08 s overlaps the next note while the whistle fades, which joins the
            // two. A rest only moves the time on.
            if (word[0] != "-")
                track.Whistle(at, word[0], length + 0.08, 0.3);
            at += length;
        }
        return track;
    }

    private static Track Harp(Track track, double at, string note) => track.Pluck(at, note, 0.35, 0.6);

    /// <summary>
    /// Dropping empty entries lets double spaces mark off phrases.
    /// </summary>
    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
