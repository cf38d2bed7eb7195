using Lintas.Platform.Audio;
using Lintas.Platform.Core;
using Raylib_cs;

namespace Lintas.Desktop.Audio;

/// <summary>
/// Makes the engine's audio sources heard: each clip is uploaded once, and every frame each source's sound is started,
/// paused, resumed or stopped to match it. Without an audio device it does nothing.
/// </summary>
internal sealed class AudioPlayer(Engine engine, AudioDevice device) : IDisposable
{
    /// <summary>A clip no source has played for this many frames is freed, so clips of unloaded scenes do not pile up.</summary>
    private const int UnusedFramesBeforeFree = 600;

    private readonly Dictionary<AudioClip, Upload> clips = [];
    private readonly Dictionary<AudioSource, Voice> voices = [];
    private readonly List<AudioSource> silenced = [];
    private readonly List<AudioClip> unused = [];
    private long frame;

    /// <summary>Runs after the engine's frame.</summary>
    public void Follow()
    {
        if (!device.IsReady)
        {
            return;
        }

        frame++;
        var scenes = engine.Scenes.Loaded;
        for (var s = 0; s < scenes.Count; s++)
        {
            var objects = scenes[s].Objects;
            for (var o = 0; o < objects.Count; o++)
            {
                if (!objects[o].ActiveInHierarchy)
                {
                    continue;
                }

                var components = objects[o].Components;
                for (var c = 0; c < components.Count; c++)
                {
                    if (components[c] is AudioSource { Clip: not null } source)
                    {
                        Follow(source);
                    }
                }
            }
        }

        // Sources not met this frame are switched off, destroyed or gone with their scene.
        foreach (var (source, voice) in voices)
        {
            if (voice.SeenFrame != frame)
            {
                Raylib.UnloadSoundAlias(voice.Sound);
                silenced.Add(source);
            }
        }

        foreach (var source in silenced)
        {
            voices.Remove(source);
        }

        silenced.Clear();
        FreeUnusedClips();
    }

    public void Dispose()
    {
        foreach (var voice in voices.Values)
        {
            Raylib.UnloadSoundAlias(voice.Sound);
        }

        foreach (var upload in clips.Values)
        {
            Raylib.UnloadSound(upload.Sound);
        }

        voices.Clear();
        clips.Clear();
    }

    private void Follow(AudioSource source)
    {
        var clip = source.Clip!;
        if (voices.TryGetValue(source, out var voice) && (voice.Clip != clip || voice.Starts != source.Starts))
        {
            Raylib.UnloadSoundAlias(voice.Sound);
            voices.Remove(source);
            voice = null;
        }

        if (voice is null)
        {
            voice = new Voice { Sound = Raylib.LoadSoundAlias(UploadOf(clip)), Clip = clip, Starts = source.Starts };
            voices.Add(source, voice);
        }

        voice.SeenFrame = frame;
        clips[clip].LastUsedFrame = frame;
        if (voice.Volume != source.Volume)
        {
            voice.Volume = source.Volume;
            Raylib.SetSoundVolume(voice.Sound, voice.Volume);
        }

        if (source.IsPlaying)
        {
            Play(voice, source.Loop);
        }
        else if (source.IsPaused)
        {
            if (!voice.Paused && Raylib.IsSoundPlaying(voice.Sound))
            {
                Raylib.PauseSound(voice.Sound);
                voice.Paused = true;
            }
        }
        else if (Raylib.IsSoundPlaying(voice.Sound) || voice.Paused)
        {
            Raylib.StopSound(voice.Sound);
            voice.Paused = false;
        }
    }

    private static void Play(Voice voice, bool loop)
    {
        if (voice.Paused)
        {
            Raylib.ResumeSound(voice.Sound);
            voice.Paused = false;
        }
        else if (!voice.Started || (loop && !Raylib.IsSoundPlaying(voice.Sound)))
        {
            // A raylib sound plays once; a looping source starts it again as soon as it ends.
            Raylib.PlaySound(voice.Sound);
            voice.Started = true;
        }
    }

    private Sound UploadOf(AudioClip clip)
    {
        if (!clips.TryGetValue(clip, out var upload))
        {
            upload = new Upload { Sound = Load(clip) };
            clips.Add(clip, upload);
        }

        return upload.Sound;
    }

    private static unsafe Sound Load(AudioClip clip)
    {
        var samples = clip.Samples;
        var pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            pcm[i] = (short)MathF.Round(samples[i] * short.MaxValue);
        }

        fixed (short* data = pcm)
        {
            // raylib copies the samples into its own buffer, so the array may go once the sound is loaded.
            var wave = new Wave { SampleCount = (uint)pcm.Length, SampleRate = (uint)clip.SampleRate, SampleSize = 16, Channels = 1, Data = data };
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    private void FreeUnusedClips()
    {
        foreach (var (clip, upload) in clips)
        {
            if (frame - upload.LastUsedFrame > UnusedFramesBeforeFree)
            {
                Raylib.UnloadSound(upload.Sound);
                unused.Add(clip);
            }
        }

        foreach (var clip in unused)
        {
            clips.Remove(clip);
        }

        unused.Clear();
    }

    private sealed class Upload
    {
        public Sound Sound;
        public long LastUsedFrame;
    }

    private sealed class Voice
    {
        public Sound Sound;
        public required AudioClip Clip;
        public int Starts;
        public long SeenFrame;
        public float Volume = 1f;
        public bool Started;
        public bool Paused;
    }
}
