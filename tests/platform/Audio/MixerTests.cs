/*
 * Checks the mixer by exact sample values: a speaker plays short made-up clips into it, and Hear
 * renders the next frames and returns one channel. The mixer keeps its place between calls, so
 * each Hear goes on where the last one ended.
 */
using Purlwick.Platform.Audio;

namespace Purlwick.Tests.Audio;

public sealed class MixerTests
{
    private readonly Mixer mixer = new();
    private readonly AudioSource speaker;

    public MixerTests() => speaker = new AudioSource(mixer);

    [Fact]
    public void One_shots_overlap_each_at_its_own_volume_and_pitch()
    {
        speaker.PlayOneShot(Clip(100, 100, 100), volumeScale: 4);
        speaker.Pitch = 2;
        speaker.PlayOneShot(Clip(10, 20, 30, 40));

        // The first clip gives 100 * 4 = 400 for three frames, and the second, at double pitch,
        // gives only its samples 10 and 30. The first keeps the pitch it was started with.
        Assert.Equal([410, 430, 400, 0], Hear(4));
    }

    [Fact]
    public void A_loop_runs_on_across_buffers_and_fades_out_when_stopped()
    {
        speaker.Clip = Clip(1000, 2000, 3000);
        speaker.Loop = true;
        speaker.Play();
        Assert.Equal([1000, 2000, 3000, 1000, 2000, 3000, 1000], [.. Hear(2), .. Hear(5)]);

        speaker.Stop();
        short[] fading = Hear(Wave.Rate / 50);
        Assert.False(speaker.IsPlaying);
        // Seven frames end on 1000, so the loop's next sample is 2000, and the fade sets out from
        // there.
        Assert.InRange(fading[0], 1950, 2000);
        Assert.Equal(0, fading[^1]);
    }

    [Fact]
    public void A_pile_of_sounds_is_turned_down_rather_than_clipped_and_the_level_comes_back()
    {
        for (int i = 0; i < 20; i++)
            speaker.PlayOneShot(Clip(20000, -10000));
        short[] pile = Hear(2);
        Assert.Equal(Mixer.Ceiling * short.MaxValue, pile[0], tolerance: 1f);
        // The sum would be 400000 and -200000, far out of range. Clipping would bring both to the
        // limits, a ratio near -1; turning down keeps -0.5.
        Assert.Equal(-0.5, pile[1] / (double)pile[0], tolerance: 0.01);

        // Two seconds of silence give the level time to come back.
        Hear(2 * Wave.Rate);
        speaker.PlayOneShot(Clip(1000));
        Assert.Equal([1000], Hear(1));
    }

    [Fact]
    public void A_missing_clip_or_a_foreign_file_is_refused()
    {
        Assert.Throws<FileNotFoundException>(() => AudioClip.Family("meow", 8));

        byte[] otherRate = Clip(1, 2).Wave.ToBytes();
        // In the usual WAV header, bytes 24 to 27 hold the sample rate, low byte first, so this
        // makes it 256 higher.
        otherRate[25]++;
        Assert.Throws<InvalidDataException>(() => Wave.Parse(otherRate));
    }

    private static AudioClip Clip(params short[] samples) => new("test", () => new Wave(samples, Channels: 1));

    private short[] Hear(int frames)
    {
        var stereo = new short[frames * 2];
        mixer.Render(stereo);
        // Samples lie left, right, left, right, so the even places are the left channel.
        return [.. stereo.Where((_, i) => i % 2 == 0)];
    }
}
