/*
 * Checks that TiltInput feeds the Horizontal axis from the gamepad's left stick, or from the mouse
 * when no gamepad is connected. Each test sets the raw input on TestEngine, runs a frame so that
 * the component reads it, and compares the axis.
 */
using Lintas.Platform.VirtualInput;

namespace Lintas.Platform.Tests.VirtualInput;

public sealed class TiltInputTests : IDisposable
{
    private readonly TestEngine test = new();
    private TiltInput tilt = null!;

    public TiltInputTests() => test.Load("Tilt", scene => tilt = scene.CreateObject("Bus").AddComponent<TiltInput>());

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Readings under 0.1 count as zero, while 0.1 itself passes; larger ones go through unscaled,
    /// so 0.6 stays 0.6. With the mouse at full right, the 0.09 case also shows that a resting
    /// stick still shuts the mouse out.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.6f)]
    [InlineData(-1f, -1f)]
    [InlineData(0.09f, 0f)]
    [InlineData(-0.1f, -0.1f)]
    public void APluggedInGamepadTiltsByItsLeftStick(float stick, float expected)
    {
        test.Input.GamepadConnected = true;
        test.Input.GamepadStickX = stick;
        // The stick wins over the mouse.
        test.Input.MousePosition = new(1280f, 360f);
        test.Input.PressMouse(1);
        test.Frame();

        Assert.Equal(expected, Horizontal);
    }

    /// <summary>
    /// The tilt is (x - 640) / 640, held within -1 and 1: 960 gives 0.5, and 2000 gives 2.125, cut
    /// to 1.
    /// </summary>
    [Theory]
    [InlineData(960f, true, 0.5f)]
    [InlineData(320f, true, -0.5f)]
    [InlineData(640f, true, 0f)]
    [InlineData(2000f, true, 1f)]
    [InlineData(-300f, true, -1f)]
    [InlineData(960f, false, 0f)]
    public void WithoutAGamepadTheMouseTiltsByItsDistanceFromTheCentreWhileTheRightButtonIsHeld(float x, bool held,
        float expected)
    {
        test.Input.MousePosition = new(x, 100f);
        if (held)
        {
            test.Input.PressMouse(1);
        }

        test.Frame();

        Assert.Equal(expected, Horizontal);
    }

    [Fact]
    public void OnlyAnEnabledReaderFeedsTheAxis()
    {
        test.Input.GamepadConnected = true;
        test.Input.GamepadStickX = 0.5f;
        test.Frame();
        Assert.Equal(0.5f, Horizontal);

        tilt.Enabled = false;
        // No frame runs after either switch of Enabled, so the feed has to leave and rejoin the
        // axis at once.
        Assert.Equal(0f, Horizontal);
        test.Frame();
        Assert.Equal(0f, Horizontal);

        tilt.Enabled = true;
        Assert.Equal(0.5f, Horizontal);
    }

    [Fact]
    public void UnpluggingTheGamepadDropsTheTiltToZero()
    {
        test.Input.GamepadConnected = true;
        test.Input.GamepadStickX = -0.8f;
        test.Frame();
        test.Input.GamepadConnected = false;
        test.Frame();

        Assert.Equal(0f, Horizontal);
    }

    private float Horizontal => test.Engine.Axes.GetAxis("Horizontal");
}
