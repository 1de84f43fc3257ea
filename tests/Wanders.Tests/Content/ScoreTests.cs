/*
 * Checks the game's sound by measuring the rendered samples: length, loudness, the join of a loop,
 * the pitch of instruments and how melodies fit their chords. Samples are stored left, right,
 * left, right, so the arithmetic here steps by two to stay in one channel. Measure supplies the
 * length and levels for tunes and effects and can also save what it measured as a wave file. The
 * last theory spoils a real score and checks that the reader names the line.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Wanders.Tests;

public class ScoreTests(ITestOutputHelper output)
{
    /// <summary>
    /// Two samples, left and right, make up each moment of sound, hence twice the rate.
    /// </summary>
    private const int SamplesASecond = 2 * Mixer.SampleRate;

    public static TheoryData<string> Tunes => [.. AudioManager.CityTunes];

    private static AudioData Audio => GameContent.Current.audioData;

    [Theory]
    [MemberData(nameof(Tunes))]
    public void A_tune_is_long_even_and_loops_without_a_click(string name)
    {
        var watch = Stopwatch.StartNew();
        float[] samples = Audio.Tunes.Single(tune => tune.Name == name).Arrange().Render();
        output.WriteLine($"{name} rendered in {watch.ElapsedMilliseconds} ms");
        var (seconds, peak, rms) = Measure(name, samples);

        Assert.InRange(seconds, 45, 90);
        Assert.InRange(peak, -12, -1);
        Assert.InRange(rms, -25, -22);
        // Cuts the tune into passages of four seconds, each within 5 dB of the whole. The last is
        // skipped because it may be a mere remnant: 50 seconds give twelve full passages and one
        // of two seconds.
        Assert.All(samples.Chunk(4 * SamplesASecond).SkipLast(1), passage => Assert.InRange(Rms(passage), rms - 5, rms + 5));

        // A click is a sharper bend in the wave than the music makes just before and after.
        float[] joined = [.. samples[^200..], .. samples[..200]];
        // The second difference of three neighbouring samples in one channel, which is 0 on a
        // straight line and large at a sudden corner.
        float Bend(int i) => Math.Abs(joined[i] - (2 * joined[i - 2]) + joined[i - 4]);
        // Index 200 is the tune's first sample, placed after its last 200. Bends at 200 to 203 use
        // samples from both sides of the join, while from 204 on all three lie after it. The range
        // starts at 4 because Bend looks back four places.
        float seam = Enumerable.Range(200, 4).Max(Bend), around = Enumerable.Range(4, 396).Where(i => i is < 200 or >= 204).Max(Bend);
        output.WriteLine($"{name} bends by {seam:F5} at the seam and by up to {around:F5} around it");
        Assert.True(seam <= around, $"The seam bends by {seam}, the music around it by {around}");
    }

    [Theory]
    [MemberData(nameof(Tunes))]
    public void A_melody_agrees_with_its_chords(string name)
    {
        foreach (var section in Audio.Tunes.Single(tune => tune.Name == name).Form)
        {
            // Passing notes are those whose pitch is not in the chord sounding at the step where
            // they start.
            var passing = section.Melody.Where(note => !section.ChordAt(note.Step)!.Has(note.Value)).ToList();
            // Weighted by length, not by number of notes: 4 passing steps out of 32 give 0.125.
            // The cast prevents a whole-number division.
            double share = (double)passing.Sum(note => note.Steps) / section.Melody.Sum(note => note.Steps);
            output.WriteLine($"{name} {section.Key}: {1 - share:P0} on the chord");

            Assert.InRange(share, 0, 0.25);
            // A passing note may last two steps at most and may not start together with a chord,
            // where it would clash most.
            Assert.DoesNotContain(passing, note => note.Steps > 2 || section.Chords.Any(chord => chord.Step == note.Step));
        }
    }

    [Fact]
    public async Task The_effects_are_short_soft_and_end_in_silence()
    {
        // An exact count, so adding or removing an effect means changing it here.
        Assert.Equal(17, Audio.sounds.Count);
        foreach (var effect in Audio.sounds)
        {
            // The samples must be prepared before they are read on the next line.
            await effect._audio.Prepare();
            // Scaled by the effect's own level, so the limits below apply to the loudness after
            // that setting and not to the raw recording.
            float[] samples = [.. effect._audio.Samples!.Select(sample => sample * effect._audioLevel)];
            var (seconds, peak, _) = Measure(effect._name, samples);

            Assert.InRange(seconds, 0.1, 5);
            Assert.InRange(peak, -14, -5);
            // The first and last two samples are one moment in both channels. Near zero there, the
            // effect starts and stops without a click.
            Assert.All([.. samples[..2], .. samples[^2..]], sample => Assert.InRange(sample, -0.001f, 0.001f));
        }
    }

    [Theory]
    [InlineData(Instrument.Guitar)]
    [InlineData(Instrument.Marimba)]
    [InlineData(Instrument.Flute)]
    [InlineData(Instrument.Accordion)]
    public void An_instrument_is_in_tune(Instrument instrument)
    {
        // Pitch 69 is the A of 440 Hz in MIDI numbering.
        float[] samples = new Score([new Note(instrument, Pitch: 69, Start: 0, Seconds: 0.5f)]).Render();
        // Measures how much of one frequency the left channel holds, as one term of a Fourier
        // transform. Taking the magnitude makes the result independent of where in its cycle the
        // note starts.
        double Strength(int hertz) => Enumerable.Range(0, samples.Length / 2)
            .Aggregate(Complex.Zero, (sum, i) => sum + Complex.FromPolarCoordinates(samples[2 * i], Math.Tau * hertz * i / Mixer.SampleRate))
            .Magnitude;

        // The rivals are the octaves on either side, the neighbouring semitones near 415 and 466,
        // and 4 Hz too low or too high, so a slight mistuning fails as well.
        Assert.Equal(440, new[] { 220, 415, 436, 440, 444, 466, 880 }.MaxBy(Strength));
    }

    [Theory]
    [InlineData("E5 - G5 - E5 D5 C5 -", "E5 - G5 - E5 D5 C5", "bar 1 has 7 steps, not 8")]
    [InlineData("F#5", "H5", "'H5' is no note")]
    [InlineData("D7", "D13", "'D13' is no chord")]
    [InlineData("B, A']", "C, A']", "there is no section 'C'")]
    [InlineData("x - x x", "x - 4 x", "a pattern is made of")]
    [InlineData("steps: 2", "steps: 0", "1 or more")]
    public void A_slip_in_a_score_is_reported_with_its_line(string right, string wrong, string complaint)
    {
        const string file = "sound/tunes/Ola_BGM.yaml";
        using var folder = new ScratchFolder();
        // If the sound text is no longer in this tune, nothing is replaced and the case fails for
        // want of an error, so the cases must follow changes to the score.
        folder.Write(file, File.ReadAllText(Path.Combine(ContentFolder.Path, file)).Replace(right, wrong));
        var content = GameContent.Load(folder.Path);

        Assert.Contains(content.Errors, error => error.Origin is { File: file, Line: > 0 } && error.Reason.Contains(complaint));
        // A slip must not cost the whole tune: what remains still has to give notes.
        Assert.NotEmpty(content.audioData.Tunes[0].Arrange().Notes);
    }

    /// <summary>
    /// The mean of the squares goes straight into 10 * log10, which equals 20 * log10 of its root.
    /// A steady 0.5 gives a mean of 0.25, about -6 dB.
    /// </summary>
    private static double Rms(float[] samples) => 10 * Math.Log10(samples.Average(sample => (double)sample * sample));

    /// <summary>Levels are in decibels. Set WANDERS_SOUNDS to a folder to keep the sound there.</summary>
    private (double Seconds, double Peak, double Rms) Measure(string name, float[] samples)
    {
        var (seconds, peak, rms) = ((double)samples.Length / SamplesASecond, 20 * Math.Log10(samples.Max(Math.Abs)), Rms(samples));
        output.WriteLine($"{name}: {seconds:F1} s, peak {peak:F1} dB, RMS {rms:F1} dB");
        // An empty variable counts as unset.
        if (Environment.GetEnvironmentVariable("WANDERS_SOUNDS") is { Length: > 0 } folder)
            WriteWave(Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".wav"), samples);
        return (seconds, peak, rms);
    }

    private static void WriteWave(string path, float[] samples)
    {
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The size of all that follows this field: 36 bytes of remaining header plus two bytes a
        // sample.
        file.Write(36 + (2 * samples.Length));
        file.Write("WAVEfmt "u8);
        // The format's length, PCM in two channels, frames and bytes a second, 4 bytes a frame at 16 bits.
        foreach (int field in new[] { 16, 1 | (2 << 16), Mixer.SampleRate, 2 * SamplesASecond, 4 | (16 << 16) })
            file.Write(field);
        file.Write("data"u8);
        file.Write(2 * samples.Length);
        foreach (float sample in samples)
            file.Write((short)(sample * short.MaxValue));
    }
}
