/*
 * Checks that a clip guards its data: it copies and clamps the samples it is given, and refuses a
 * sample rate or a sample count that is not positive.
 */
using Lintas.Platform.Audio;

namespace Lintas.Platform.Tests.Audio;

public sealed class AudioClipTests
{
    [Fact]
    public void TheClipKeepsAClampedCopyOfItsSamples()
    {
        float[] samples = [0.5f, -2f, 3f, float.NaN];
        var clip = new AudioClip("Click", 8, samples);
        // Changing the caller's array afterwards must not reach the clip. Its length is 4 samples
        // / 8 per second = 0.5 s.
        samples[0] = 0f;

        Assert.Equal([0.5f, -1f, 1f, 0f], clip.Samples.ToArray());
        Assert.Equal(0.5f, clip.Length);
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(-8, 4)]
    [InlineData(8, 0)]
    public void AClipNeedsASampleRateAndSamples(int sampleRate, int count)
    {
        Assert.ThrowsAny<ArgumentException>(() => new AudioClip("Bad", sampleRate, new float[count]));
    }
}
