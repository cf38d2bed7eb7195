using Lintas.Platform.Core;

namespace Lintas.Platform.Audio;

/// <summary>
/// Plays its clip while enabled on an active object and the engine's audio is not paused. Each time it is enabled it
/// starts from the beginning; the audio pause holds it where it is. A clip without <see cref="Loop"/> plays once per start.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private AudioClip? clip;
    private float volume = 1f;

    /// <summary>A new clip starts from its beginning.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (clip != value)
            {
                clip = value;
                Restart();
            }
        }
    }

    public bool Loop { get; set; }

    /// <summary>Loudness from 0 (silent) to 1 (the clip as made).</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Seconds into the clip, in real time; the audio pause does not count.</summary>
    public float PlaybackTime { get; private set; }

    /// <summary>Rises each time the clip starts again from its beginning, so the host knows to restart its sound.</summary>
    public int Starts { get; private set; }

    /// <summary>The clip sounds now.</summary>
    public bool IsPlaying => IsOn && !Engine.AudioPaused;

    /// <summary>The clip would sound but for the engine's audio pause.</summary>
    public bool IsPaused => IsOn && Engine.AudioPaused;

    private bool IsOn => clip is not null && IsActiveAndEnabled && (Loop || PlaybackTime < clip.Length);

    protected internal override void OnEnable() => Restart();

    protected internal override void Update()
    {
        if (!IsPlaying)
        {
            return;
        }

        var time = PlaybackTime + Engine.Time.UnscaledDeltaTime;
        PlaybackTime = Loop ? time % clip!.Length : time;
    }

    private void Restart()
    {
        PlaybackTime = 0f;
        Starts++;
    }
}
