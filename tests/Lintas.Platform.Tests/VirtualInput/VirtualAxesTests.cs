/*
 * Checks how the engine's axes combine their sources: feeds added by code, keys that ease in and
 * out, and gamepad triggers. Feeds change the sum as soon as they are written, whereas keys and
 * triggers are read when a frame runs, so those tests set the input first and then call Frame or
 * Frames. Key results are counted in KeyStep, the change made by one frame. That step is 3/64,
 * which a float holds exactly, so the sums can be compared without a tolerance.
 */
using Lintas.Platform.Input;
using Lintas.Platform.Timing;

namespace Lintas.Platform.Tests.VirtualInput;

public sealed class VirtualAxesTests : IDisposable
{
    /// <summary>What the keyboard adds to an axis in one frame of <see cref="TestEngine.Step"/>: 3 units per second.</summary>
    private const float KeyStep = 3f / 64f;

    private readonly TestEngine test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// A name that has no feed reads as zero and does not throw.
    /// </summary>
    [Theory]
    [InlineData("Horizontal")]
    [InlineData("Vertical")]
    [InlineData("Jump")]
    [InlineData("Fire2")]
    public void AnAxisNothingFeedsReadsZero(string axis)
    {
        test.Frames(3);

        Assert.Equal(0f, test.Engine.Axes.GetAxis(axis));
    }

    [Fact]
    public void AnAxisReadsTheUnclampedSumOfItsFeedsUntilTheyAreRemoved()
    {
        var axes = test.Engine.Axes;
        var pedal = axes.Feed("Vertical");
        var other = axes.Feed("Vertical");
        pedal.Value = 0.75f;
        other.Value = 0.5f;
        Assert.Equal(1.25f, axes.GetAxis("Vertical"));

        other.Remove();
        // Removing a feed twice has to be harmless, and a value written after removal must not
        // reach the axis.
        other.Remove();
        other.Value = 1f;
        Assert.Equal(0.75f, axes.GetAxis("Vertical"));
        Assert.Equal(0f, axes.GetAxis("Horizontal"));
    }

    [Fact]
    public void EachEngineHasItsOwnAxes()
    {
        using var other = new TestEngine();
        test.Engine.Axes.Feed("Horizontal").Value = 1f;
        other.Input.Press(KeyCode.A);
        other.Frame();

        Assert.Equal(1f, test.Engine.Axes.GetAxis("Horizontal"));
        // Only the other engine ran a frame, and its key moved its own axis by one step without
        // touching the first engine's feed.
        Assert.Equal(-KeyStep, other.Engine.Axes.GetAxis("Horizontal"));
    }

    [Theory]
    [InlineData(KeyCode.D, "Horizontal", 1f)]
    [InlineData(KeyCode.RightArrow, "Horizontal", 1f)]
    [InlineData(KeyCode.A, "Horizontal", -1f)]
    [InlineData(KeyCode.LeftArrow, "Horizontal", -1f)]
    [InlineData(KeyCode.W, "Vertical", 1f)]
    [InlineData(KeyCode.UpArrow, "Vertical", 1f)]
    [InlineData(KeyCode.S, "Vertical", -1f)]
    [InlineData(KeyCode.DownArrow, "Vertical", -1f)]
    [InlineData(KeyCode.Space, "Jump", 1f)]
    public void AKeyEasesItsAxisAtThreeUnitsPerSecondBothWays(KeyCode key, string axis, float direction)
    {
        var axes = test.Engine.Axes;
        test.Input.Press(key);
        test.Frame();
        Assert.Equal(direction * KeyStep, axes.GetAxis(axis));

        test.Frames(20);
        // After 21 frames the axis stands at 63/64. The next step would reach 66/64 and is cut to
        // 1.
        Assert.Equal(direction * 21 * KeyStep, axes.GetAxis(axis));
        test.Frame();
        Assert.Equal(direction, axes.GetAxis(axis));

        test.Input.Release(key);
        test.Frame();
        Assert.Equal(direction * (1f - KeyStep), axes.GetAxis(axis));
        // From 61/64, 21 steps of 3/64 would end at -2/64, so this also shows that easing back
        // stops at zero and does not overshoot.
        test.Frames(21);
        Assert.Equal(0f, axes.GetAxis(axis));
    }

    [Fact]
    public void TurningTheOtherWaySnapsToZeroFirst()
    {
        var axes = test.Engine.Axes;
        test.Input.Press(KeyCode.D);
        test.Frames(10);

        test.Input.Release(KeyCode.D);
        test.Input.Press(KeyCode.A);
        test.Frame();

        // Ten frames had brought the axis to 30/64. Easing down from there would give 27/64; the
        // snap to zero makes the first step land on -3/64.
        Assert.Equal(-KeyStep, axes.GetAxis("Horizontal"));
    }

    [Fact]
    public void BothKeysOfAPairCancelAndTheAxisEasesBack()
    {
        var axes = test.Engine.Axes;
        test.Input.Press(KeyCode.W);
        test.Frames(4);
        test.Input.Press(KeyCode.S);
        test.Frame();

        // Four steps up and one back. Holding both keys counts as no direction, so the axis eases
        // towards zero and does not snap as it does on a reversal.
        Assert.Equal(3 * KeyStep, axes.GetAxis("Vertical"));
    }

    [Fact]
    public void KeysAreReadWhilePausedToo()
    {
        test.Engine.Time.TimeScale = 0f;
        test.Input.Press(KeyCode.D);
        test.Frame();

        // A full step with the time scale at zero means that keys ease on unscaled time.
        Assert.Equal(KeyStep, test.Engine.Axes.GetAxis("Horizontal"));
    }

    [Fact]
    public void APressIsOnTheAxisInThePhysicsStepAndTheUpdateOfItsOwnFrame()
    {
        AxisReader reader = null!;
        test.Load("Reader", scene => reader = scene.CreateObject("Reader").AddComponent<AxisReader>());
        test.Input.Press(KeyCode.D);
        // A frame as long as one physics step runs FixedUpdate exactly once. The keys have to be
        // read before that step, or the list would hold a zero.
        test.Frame(GameClock.FixedDeltaTime);

        Assert.Equal([3f * GameClock.FixedDeltaTime], reader.InFixedUpdate);
        Assert.Equal(3f * GameClock.FixedDeltaTime, reader.InUpdate[^1]);
    }

    /// <summary>
    /// The triggers reach the axis in full within one frame, without the easing that keys get. A
    /// reading of 3 is cut to 1, and NaN counts as 0.
    /// </summary>
    [Theory]
    [InlineData(true, 0.75f, 0.75f)]
    [InlineData(true, -0.5f, -0.5f)]
    [InlineData(true, 3f, 1f)]
    [InlineData(true, float.NaN, 0f)]
    [InlineData(false, 0.75f, 0f)]
    public void TheGamepadTriggersFeedVerticalOnlyWhileItIsPluggedIn(bool connected, float triggers, float expected)
    {
        test.Input.GamepadConnected = connected;
        test.Input.GamepadVertical = triggers;
        test.Frame();

        Assert.Equal(expected, test.Engine.Axes.GetAxis("Vertical"));
    }

    [Fact]
    public void UnpluggingTheGamepadWhileDrivingDropsItsFeedAtOnce()
    {
        test.Input.GamepadConnected = true;
        test.Input.GamepadVertical = 1f;
        test.Frame();
        Assert.Equal(1f, test.Engine.Axes.GetAxis("Vertical"));

        // A host may leave the last reading in place; the unplugged pad must still count for nothing.
        test.Input.GamepadConnected = false;
        test.Frame();

        Assert.Equal(0f, test.Engine.Axes.GetAxis("Vertical"));
    }
}
