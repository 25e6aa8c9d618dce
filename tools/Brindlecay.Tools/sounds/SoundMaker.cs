/*
 * Renders the tracks of Effects and Music to Ogg files through external programs and checks the
 * result. For each track, Master turns the samples into levelled 16-bit data, Pipe feeds that to
 * oggenc, and a second Pipe decodes the written file so that the measurements include what
 * encoding changed. A sound out of bounds is reported and the run goes on; a program that fails
 * throws and ends it.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brindlecay.Tools;

/// <summary>
/// Makes every sound file of the game, brings all to one loudness, and measures what the encoder made of them. It
/// needs <c>oggenc</c> and <c>oggdec</c> (vorbis-tools).
/// </summary>
internal static class SoundMaker
{
    /// <summary>
    /// Compared with the mean power of the loudest window of 3,200 samples; -20 is a root mean
    /// square of 0.1.
    /// </summary>
    private const double TargetDecibels = -20;
    private const double MostDecibelsOff = 3;
    private const double HighestPeak = 0.85;

    public static Command Command()
    {
        var command = new Command("sounds", "Makes the files in content/sounds, and measures them.");
        command.SetAction(_ => MakeAll(Path.Combine(Scenarios.TestGame.ContentFolder, "sounds")));
        return command;
    }

    private static int MakeAll(string folder)
    {
        var faults = 0;
        foreach (var (name, track) in Effects.All().Concat(Music.All()))
        {
            var file = Path.Combine(folder, name + ".ogg");
            // The input is headerless, so channels and rate must be told. The fixed serial
            // replaces the random one that oggenc would pick, which would change the file's bytes
            // on every run.
            Pipe(
                "oggenc",
                ["-Q", "-r", "-C", "1", "-R", $"{Track.Rate}", "-q", "2", "--serial", "1", "-o", file, "-"],
                Master(track)
            );
            var heard = Array.ConvertAll(
                MemoryMarshal.Cast<byte, short>(Pipe("oggdec", ["-Q", "-R", "-o", "-", file], [])).ToArray(),
                sample => sample / 32768f
            );

            // The seam is the jump from the last sample to the first, heard as a click when a loop
            // comes round.
            var (peak, loudness, seam) = (Peak(heard), Loudness(heard), Math.Abs(heard[0] - heard[^1]));
            var isSound = peak < 0.99 && Math.Abs(loudness - TargetDecibels) <= MostDecibelsOff && seam < 0.02;
            faults += isSound ? 0 : 1;
            Console.WriteLine(
                $"{(isSound ? "ok " : "BAD")} {name, -16} peak {peak:0.00}  loudness {loudness:0.0} dB  seam {seam:0.000}"
            );
        }
        return faults == 0 ? 0 : 1;
    }

    /// <summary>16-bit samples at the common loudness. What does not loop is faded out, so that it ends without a click.</summary>
    private static byte[] Master(Track track)
    {
        var samples = track.Samples;
        // The smaller gain wins, so a spiky sound may stay under the target. At -26 dB with a peak
        // of 0.5, loudness asks for 2.0 but the peak allows 1.7, which ends near -21.4 dB.
        var gain = Math.Min(Math.Pow(10, (TargetDecibels - Loudness(samples)) / 20), HighestPeak / Peak(samples));
        // With 1 the factor below never drops under 1, so loops stay whole. Otherwise the last
        // 1,920 samples fall in a line towards zero.
        var fade = track.Loops ? 1 : Track.Rate * 0.06;
        var mastered = samples.Select(
            (sample, i) => (short)(sample * gain * Math.Min(1, (samples.Length - i) / fade) * short.MaxValue)
        );
        return MemoryMarshal.AsBytes(mastered.ToArray().AsSpan()).ToArray();
    }

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>The level of the loudest tenth of a second, in decibels below full scale.</summary>
    private static double Loudness(float[] samples) =>
        10
        * Math.Log10(
            samples
                .Chunk(Track.Rate / 10)
                .Max(window => window.Sum(sample => (double)sample * sample) / (Track.Rate / 10))
        );

    private static byte[] Pipe(string program, string[] arguments, byte[] input)
    {
        using var process = Process.Start(
            new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true }
        )!;
        // Closing the stream tells the program that its input has ended; oggenc reads until then.
        using (var stream = process.StandardInput.BaseStream)
            stream.Write(input);
        using var output = new MemoryStream();
        // Output is drained before the wait, since a program blocked on a full pipe would never
        // exit.
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : throw new IOException($"{program} failed.");
    }
}
