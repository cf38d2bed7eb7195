namespace Lintas.Platform.Audio;

/// <summary>A mono sound made in code: samples in [-1, 1] at a sample rate; the host uploads it once.</summary>
public sealed class AudioClip
{
    private readonly float[] samples;

    public AudioClip(string name, int sampleRate, ReadOnlySpan<float> samples)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        if (samples.IsEmpty)
        {
            throw new ArgumentException("A clip needs at least one sample.", nameof(samples));
        }

        Name = name;
        SampleRate = sampleRate;
        this.samples = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            // NaN would reach the device as noise; it counts as silence.
            this.samples[i] = float.IsNaN(samples[i]) ? 0f : Math.Clamp(samples[i], -1f, 1f);
        }
    }

    public string Name { get; }

    public int SampleRate { get; }

    /// <summary>The samples, copied and clamped when the clip was made, so the clip never changes.</summary>
    public ReadOnlySpan<float> Samples => samples;

    /// <summary>Length in seconds.</summary>
    public float Length => samples.Length / (float)SampleRate;
}
