namespace Brindlecay.Tools;

/// <summary>A mono recording that voices are laid onto. In one that loops, what rings past the end wraps to the start.</summary>
internal sealed class Track(double seconds, bool loops = false)
{
    public const int Rate = 32_000;

    private readonly Random random = new(1);

    public float[] Samples { get; } = new float[(int)(seconds * Rate)];
    public bool Loops => loops;

    /// <summary>The frequency of a note such as "A4", "F#5" or "Bb3".</summary>
    public static double Pitch(string note)
    {
        var semitone =
            "C D EF G A B".IndexOf(note[0])
            + (
                note[1] == '#' ? 1
                : note[1] == 'b' ? -1
                : 0
            );
        return 440 * Math.Pow(2, (semitone - 9) / 12.0 + (note[^1] - '4'));
    }

    /// <summary>A plucked string, like a small harp.</summary>
    public Track Pluck(double at, string note, double gain = 1, double ring = 0.5) =>
        Partials(at, Pitch(note), gain, ring, [(1, 1), (2, 0.42), (3, 0.2), (4, 0.09), (5, 0.04)]);

    public Track Bell(double at, string note, double gain = 1, double ring = 0.3) =>
        Partials(at, Pitch(note), gain, ring, [(1, 1), (2.76, 0.25), (5.4, 0.08)]);

    /// <summary>A knock on wood.</summary>
    public Track Knock(double at, double hertz, double gain = 1) =>
        Partials(at, hertz, gain, 0.028, [(1, 1), (2.3, 0.5), (3.9, 0.25)])
            .Noise(at, 0.02, hertz * 4, hertz * 3, gain * 0.3, 0.1);

    /// <summary>A blow on iron.</summary>
    public Track Clank(double at, double hertz, double gain = 1) =>
        Partials(at, hertz, gain, 0.12, [(1, 1), (1.48, 0.7), (2.13, 0.5), (3.31, 0.3)])
            .Knock(at, hertz / 3, gain * 0.6);

    public Track Drum(double at, double hertz = 110, double gain = 1) =>
        Glide(at, 0.22, hertz, hertz * 0.45, gain).Noise(at, 0.05, 900, 300, gain * 0.3, 0.1);

    /// <summary>Notes one after another, the same time apart.</summary>
    public Track Run(double at, double step, string notes, Func<Track, double, string, Track> voice)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            voice(this, at + index * step, note);
        return this;
    }

    /// <summary>A pure tone that slides from one pitch to another as it dies away.</summary>
    public Track Glide(double at, double length, double from, double to, double gain = 1)
    {
        var phase = 0.0;
        return Lay(at, length, t =>
            gain * Swell(t / length, 0.04) * Math.Sin(phase += Math.Tau * from * Math.Pow(to / from, t / length) / Rate)
        );
    }

    /// <summary>A held note with a little breath and tremble, like a low whistle.</summary>
    public Track Whistle(double at, string note, double length, double gain = 1)
    {
        var hertz = Pitch(note);
        return Lay(at, length, t =>
        {
            var phase = Math.Tau * hertz * t + Math.Min(1, t * 2) * 0.35 * Math.Sin(Math.Tau * 5 * t);
            var envelope = Math.Min(1, t / 0.07) * Math.Min(1, (length - t) / 0.18);
            return gain * envelope * (Math.Sin(phase) + 0.16 * Math.Sin(2 * phase) + 0.07 * Math.Sin(3 * phase));
        });
    }

    /// <summary>Noise in a band that slides: wind, water, cloth, paper.</summary>
    /// <param name="attack">The share of its length that it takes to swell.</param>
    public Track Noise(double at, double length, double from, double to, double gain = 1, double attack = 0.4)
    {
        double low = 0,
            band = 0;
        return Lay(at, length, t =>
        {
            var tuning = 2 * Math.Sin(Math.PI * from * Math.Pow(to / from, t / length) / Rate);
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - 0.9 * band);
            return gain * Swell(t / length, attack) * band / Math.Sqrt(tuning);
        });
    }

    /// <summary>Adds a few soft echoes, as of a room.</summary>
    public Track Room(double wet = 0.2)
    {
        var dry = (float[])Samples.Clone();
        foreach (var (index, delay) in new[] { 0.043, 0.079, 0.127, 0.191, 0.283, 0.397 }.Index())
            Lay(delay, seconds, t => wet * Math.Pow(0.72, index) * dry[(int)Math.Round(t * Rate)]);
        return this;
    }

    private static double Swell(double t, double attack) =>
        t < attack ? Math.Pow(Math.Sin(t / attack * Math.PI / 2), 2) : Math.Pow(1 - (t - attack) / (1 - attack), 2);

    // The higher a partial, the sooner it dies.
    private Track Partials(double at, double hertz, double gain, double ring, (double Ratio, double Level)[] partials)
    {
        foreach (var (ratio, level) in partials.Where(partial => hertz * partial.Ratio < Rate * 0.4))
            Lay(at, ring * 7, t =>
                gain
                * level
                * Math.Min(1, t / 0.003)
                * Math.Exp(-t * Math.Sqrt(ratio) / ring)
                * Math.Sin(Math.Tau * hertz * ratio * t)
            );
        return this;
    }

    private Track Lay(double at, double length, Func<double, double> voice)
    {
        var start = (int)(at * Rate);
        for (var i = 0; i < (int)(length * Rate) && (loops || start + i < Samples.Length); i++)
            Samples[(start + i) % Samples.Length] += (float)voice((double)i / Rate);
        return this;
    }
}
