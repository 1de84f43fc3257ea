/*
 * Clips with a few known samples are played through AudioSource, and the numbers Mix writes are
 * compared with sums worked out by hand. Sources reach the mixer through Mixer.Current, which each
 * test replaces with a new one. Sound moves on only when Hear calls Mix.
 */
namespace Wanders.Tests;

public sealed class MixerTests
{
    private readonly Mixer mixer = Mixer.Current = new Mixer();

    [Fact]
    public async Task VoicesAddUpAtTheirVolumesAndOnlyLoopsGoOn()
    {
        mixer.Volume = 0.5f;
        var music = new AudioSource { Clip = await Ready([1, 0, 0, 1], stereo: true), Loop = true };
        var effect = new AudioSource { Volume = 0.5f };
        music.Play();
        // Volumes multiply, so the effect adds 0.5 * 0.5 = 0.25 to both sides. Frame one is (1 +
        // 0.25) * 0.5 = 0.625 left and 0.125 right; by frame three the music has looped to its
        // start.
        effect.PlayOneShot(await Ready([1]), level: 0.5f);

        Assert.Equal([0.625f, 0.125f, 0, 0.5f, 0.5f, 0], Hear(3));
        Assert.Equal((true, false), (music.IsPlaying, effect.IsPlaying));
    }

    [Fact]
    public async Task PlayingAgainRestartsWhileOneShotsOverlapWithoutOverflowing()
    {
        var source = new AudioSource { Clip = await Ready([0.75f, 0.25f]) };
        source.Play();
        // The second Play replaces the first voice and only the one-shot adds to it. 0.75 + 0.75
        // is held at 1, and the next frame is 0.25 + 0.25.
        source.Play();
        source.PlayOneShot(source.Clip);

        Assert.Equal([1, 1, 0.5f, 0.5f], Hear(2));
    }

    [Fact]
    public async Task StoppingFadesOutInsteadOfClicking()
    {
        var source = new AudioSource { Clip = await Ready([1]), Loop = true };
        source.Play();
        Hear(10);
        // The source counts as stopped at once, while its voice fades from full to nothing within
        // 1000 frames.
        source.Stop();

        Assert.False(source.IsPlaying);
        var tail = Hear(1000);
        Assert.InRange(tail[0], 0.99f, 1);
        Assert.Equal(0, tail[^1]);
    }

    [Fact]
    public async Task ALateClipIsHeardFromItsStart()
    {
        var samples = new TaskCompletionSource<float[]>();
        var clip = new SoundClip("late", () => samples.Task.Result);
        new AudioSource { Clip = clip }.Play();
        // An unready clip gives silence without holding up Mix, and its position must not move, or
        // 0.25 would be heard first.
        Assert.Equal([0, 0], Hear(1));

        samples.SetResult([0.5f, 0.25f]);
        await clip.Prepare();
        Assert.Equal([0.5f, 0.5f], Hear(1));
    }

    [Fact]
    public void WithoutADeviceEffectsNeitherPileUpNorCrowdOutTheMusic()
    {
        var source = new AudioSource { Clip = new SoundClip("music", () => []), Loop = true };
        source.Play();
        // Nothing calls Mix here, so no voice ever finishes and only the cap limits them.
        for (var i = 0; i < 1000; i++)
            source.PlayOneShot(new SoundClip("tap", () => []));

        Assert.Equal(Mixer.MaxVoices, mixer.Playing.Count);
        Assert.Contains(source.Clip, mixer.Playing);
    }

    private static async Task<SoundClip> Ready(float[] samples, bool stereo = false)
    {
        var clip = new SoundClip("clip", () => samples, stereo);
        await clip.Prepare();
        return clip;
    }

    /// <summary>
    /// A frame is two floats, left then right, and a mono clip fills both.
    /// </summary>
    private float[] Hear(int frames)
    {
        var output = new float[frames * 2];
        mixer.Mix(output);
        return output;
    }
}
