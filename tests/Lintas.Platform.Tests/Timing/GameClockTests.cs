/*
 * Checks how the engine's clock turns real frame lengths into game time, and how many fixed steps
 * come out of it. Tests set the time scale, step frames by hand, then read either the clock itself
 * or the delta times that a Stepper component noted in its callbacks. Load already runs one frame
 * at normal speed, so tests that count must discard what that frame recorded.
 */
using Lintas.Platform.Core;

namespace Lintas.Platform.Tests.Timing;

public sealed class GameClockTests : IDisposable
{
    private readonly TestEngine test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Real time is held between 0 and 1/3 s before scaling: 5 s at half speed gives 1/3 unscaled
    /// and 1/6 scaled, while a negative or NaN length counts as 0.
    /// </summary>
    [Theory]
    [InlineData(0.015625f, 1f, 0.015625f, 0.015625f)]
    [InlineData(0.015625f, 0.5f, 0.015625f, 0.0078125f)]
    [InlineData(0.015625f, 0f, 0.015625f, 0f)]
    [InlineData(0.015625f, 2f, 0.015625f, 0.03125f)]
    [InlineData(1f, 1f, 1f / 3f, 1f / 3f)]
    [InlineData(5f, 0.5f, 1f / 3f, 1f / 6f)]
    [InlineData(-1f, 1f, 0f, 0f)]
    [InlineData(float.NaN, 1f, 0f, 0f)]
    public void DeltaTimeIsTheClampedRealTimeTimesTheTimeScale(float real, float timeScale, float unscaled, float scaled)
    {
        var clock = test.Engine.Time;
        clock.TimeScale = timeScale;
        // Leaves 0.25 s in the clock first, so a delta that the next frame failed to rewrite would
        // be noticed.
        test.Frame(0.25f);
        var before = clock.Time;

        test.Frame(real);

        Assert.Equal(unscaled, clock.UnscaledDeltaTime, 6);
        Assert.Equal(scaled, clock.DeltaTime, 6);
        Assert.Equal(before + scaled, clock.Time, 6);
    }

    [Fact]
    public void UpdateAndFixedUpdateSeeTheirOwnStepLength()
    {
        Stepper stepper = null!;
        test.Load("Level", scene => stepper = scene.CreateObject("Stepper").AddComponent<Stepper>());
        test.Engine.Time.TimeScale = 0.5f;
        test.Frames(4, 0.125f);

        // Skip(1) drops the Update of the load frame, which saw 1/64 s at full speed; the later
        // ones see 0.125 * 0.5.
        Assert.Equal([0.0625f], stepper.UpdateDeltas.Skip(1).Distinct());
        Assert.Equal([0.02f], stepper.FixedDeltas.Distinct());
    }

    /// <summary>
    /// Expected steps are game seconds times 50: 32 frames at double speed make 1 s, hence 50.
    /// </summary>
    [Theory]
    [InlineData(1f, 64, 50)]
    [InlineData(0.5f, 64, 25)]
    [InlineData(2f, 32, 50)]
    [InlineData(0f, 64, 0)]
    public void FixedUpdateRunsEveryFiftiethOfASecondOfGameTime(float timeScale, int frames, int expectedSteps)
    {
        Stepper stepper = null!;
        test.Load("Level", scene => stepper = scene.CreateObject("Stepper").AddComponent<Stepper>());
        test.Engine.Time.TimeScale = timeScale;
        stepper.FixedDeltas.Clear();

        test.Frames(frames);

        Assert.Equal(expectedSteps, stepper.FixedDeltas.Count);
    }

    [Fact]
    public void LongFrameRunsAtMostEightStepsAndTheBacklogDoesNotRunWhilePaused()
    {
        Stepper stepper = null!;
        test.Load("Level", scene => stepper = scene.CreateObject("Stepper").AddComponent<Stepper>());
        stepper.FixedDeltas.Clear();

        // A third of a second holds 16 whole steps of 0.02 s, so the cap is what limits the count.
        test.Frame(1f / 3f);
        Assert.Equal(Engine.MaxPhysicsStepsPerFrame, stepper.FixedDeltas.Count);

        test.Engine.Time.TimeScale = 0f;
        test.Frames(10);
        Assert.Equal(Engine.MaxPhysicsStepsPerFrame, stepper.FixedDeltas.Count);
    }

    private sealed class Stepper : Behaviour
    {
        public List<float> UpdateDeltas { get; } = [];

        public List<float> FixedDeltas { get; } = [];

        protected internal override void Update() => UpdateDeltas.Add(Engine.Time.DeltaTime);

        protected internal override void FixedUpdate() => FixedDeltas.Add(Engine.Time.DeltaTime);
    }
}
