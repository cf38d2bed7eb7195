/*
 * Checks when an audio source plays, pauses and starts again. The constructor loads a scene with a
 * looping source on a child object, so a test can switch the source, its object or the parent.
 * Starts counts the beginnings of playback and PlaybackTime gives the position in the clip;
 * together they tell a resume from a restart. Times are compared exactly, which works because a
 * step is 0.5 / 32 = 1/64 s, a value that binary floats hold without rounding.
 */
using Lintas.Platform.Audio;
using Lintas.Platform.Core;

namespace Lintas.Platform.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    /// <summary>Half a second at 64 samples a second: 32 frames of the test's step.</summary>
    private static readonly AudioClip HalfSecond = new("Half second", 64, new float[32]);

    private readonly TestEngine test = new();
    private readonly SceneObject parent;
    private readonly AudioSource source;

    public AudioSourceTests()
    {
        // The scene builder is a lambda, and C# does not let a lambda assign readonly fields, so
        // locals carry the objects out.
        AudioSource created = null!;
        SceneObject createdParent = null!;
        test.Load("Level", scene =>
        {
            createdParent = scene.CreateObject("Parent");
            created = scene.CreateObject("Speaker", createdParent).AddComponent<AudioSource>();
            created.Clip = HalfSecond;
            // Looping keeps the half-second clip from running out in tests that are not about its
            // end.
            created.Loop = true;
        });
        parent = createdParent;
        source = created;
    }

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The last two columns are the expected playing and paused. Paused is true in only one row,
    /// where everything else would let the source play; a source that is switched off or has no
    /// clip counts as neither.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, true, false, true, false)]
    [InlineData(true, true, true, true, true, false, true)]
    [InlineData(false, true, true, true, false, false, false)]
    [InlineData(false, true, true, true, true, false, false)]
    [InlineData(true, false, true, true, false, false, false)]
    [InlineData(true, true, false, true, false, false, false)]
    [InlineData(true, true, false, true, true, false, false)]
    [InlineData(true, true, true, false, false, false, false)]
    public void ItPlaysOnlyWhileEnabledOnAnActiveObjectWithAClipAndUnpaused(bool active, bool parentActive, bool enabled,
        bool hasClip, bool audioPaused, bool playing, bool paused)
    {
        source.Object.SetActive(active);
        parent.SetActive(parentActive);
        source.Enabled = enabled;
        source.Clip = hasClip ? HalfSecond : null;
        test.Engine.AudioPaused = audioPaused;
        test.Frame();

        Assert.Equal((playing, paused), (source.IsPlaying, source.IsPaused));
    }

    [Fact]
    public void SwitchingItsObjectOffAndOnStartsItAgainFromTheBeginning()
    {
        test.Frames(8);
        var starts = source.Starts;
        source.Object.SetActive(false);
        test.Frames(4);
        Assert.Equal(starts, source.Starts);

        source.Object.SetActive(true);

        // Checked without a frame in between, so the restart has to happen inside SetActive.
        Assert.Equal((starts + 1, 0f), (source.Starts, source.PlaybackTime));
    }

    [Fact]
    public void TheAudioPauseHoldsItsPlaceAndResumesWithoutARestart()
    {
        test.Frames(8);
        var (starts, time) = (source.Starts, source.PlaybackTime);
        test.Engine.AudioPaused = true;
        test.Frames(20);
        // Twenty frames under the pause must move neither value. The 4 frames after it add 4 steps
        // to the old position, with no new start.
        Assert.Equal((starts, time), (source.Starts, source.PlaybackTime));

        test.Engine.AudioPaused = false;
        test.Frames(4);

        Assert.Equal((starts, time + 4 * TestEngine.Step), (source.Starts, source.PlaybackTime));
    }

    /// <summary>
    /// The clip lasts 32 frames. Looping, frame 40 is 40 - 32 = 8 steps into the second pass;
    /// without a loop it still plays at 31, and from 32 on it is stopped with its time held at the
    /// end, 0.5 s.
    /// </summary>
    [Theory]
    [InlineData(true, 40, true, 8 * TestEngine.Step)]
    [InlineData(false, 31, true, 31 * TestEngine.Step)]
    [InlineData(false, 32, false, 0.5f)]
    [InlineData(false, 200, false, 0.5f)]
    public void AClipWithoutLoopPlaysOnceAndALoopingOneWraps(bool loop, int frames, bool playing, float time)
    {
        source.Loop = loop;
        // Switching off and on restarts the clip, so that the frames are counted from position 0
        // and not from wherever loading left it.
        source.Object.SetActive(false);
        source.Object.SetActive(true);
        test.Frames(frames);

        Assert.Equal((playing, time), (source.IsPlaying, source.PlaybackTime));
    }

    [Fact]
    public void ItPlaysInRealTimeWhileGameTimeStandsStill()
    {
        // A time scale of 0 stops game time, yet 8 frames still move the clip by 8 steps.
        test.Engine.Time.TimeScale = 0f;
        source.Object.SetActive(false);
        source.Object.SetActive(true);
        test.Frames(8);

        Assert.Equal(8 * TestEngine.Step, source.PlaybackTime);
    }

    [Fact]
    public void ANewClipStartsFromItsBeginningAndTheSameClipChangesNothing()
    {
        test.Frames(8);
        var starts = source.Starts;
        // Assigning the clip that is already set is no change and must not restart it, while a
        // different clip starts at once, before any frame.
        source.Clip = HalfSecond;
        Assert.Equal(starts, source.Starts);

        source.Clip = new AudioClip("Other", 64, new float[16]);

        Assert.Equal((starts + 1, 0f), (source.Starts, source.PlaybackTime));
    }

    /// <summary>
    /// Values outside 0 to 1 are clamped to the nearer end, and NaN, which has no nearer end, reads
    /// back as 0.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(3f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void VolumeStaysBetweenSilentAndFull(float set, float read)
    {
        source.Volume = set;

        Assert.Equal(read, source.Volume);
    }
}
