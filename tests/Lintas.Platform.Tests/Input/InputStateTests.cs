/*
 * Tests how raw device state becomes per-frame input. The tests change the scripted device in
 * test.Input between frames, run a frame, and read the result from the engine's InputState. Down,
 * up and axis values describe the change seen by the latest frame, so they must be read before the
 * next one runs.
 */
using System.Numerics;
using Lintas.Platform.Input;

namespace Lintas.Platform.Tests.Input;

public sealed class InputStateTests : IDisposable
{
    private readonly TestEngine test = new();

    public void Dispose() => test.Dispose();

    private InputState Input => test.Engine.Input;

    [Fact]
    public void KeyGoesDownInOneFrameIsHeldUntilReleasedAndGoesUpInOneFrame()
    {
        var seen = new List<string>();
        // Steps one frame and records down, held and up together, so each string is one frame's
        // full state.
        void Frame()
        {
            test.Frame();
            seen.Add($"{Input.GetKeyDown(KeyCode.Return)} {Input.GetKey(KeyCode.Return)} {Input.GetKeyUp(KeyCode.Return)}");
        }

        Frame();
        test.Input.Press(KeyCode.Return);
        Frame();
        Frame();
        Frame();
        test.Input.Release(KeyCode.Return);
        Frame();
        Frame();

        // Down is true only in the frame after the press and coincides with held. Up is true only
        // in the frame after the release, when held is already false.
        Assert.Equal(
            ["False False False", "True True False", "False True False", "False True False", "False False True", "False False False"],
            seen);
        Assert.False(Input.GetKey(KeyCode.Escape));
    }

    [Fact]
    public void MouseButtonGoesDownAndUpInOneFrameEach()
    {
        var seen = new List<string>();
        void Frame()
        {
            test.Frame();
            // The last value watches button 1, which must stay false while button 0 is pressed.
            seen.Add($"{Input.GetMouseButtonDown(0)} {Input.GetMouseButton(0)} {Input.GetMouseButtonUp(0)} {Input.GetMouseButton(1)}");
        }

        test.Input.PressMouse();
        Frame();
        Frame();
        test.Input.ReleaseMouse();
        Frame();

        Assert.Equal(["True True False False", "False True False False", "False False True False"], seen);
    }

    /// <summary>
    /// Ten pixels read as 1 and three notches as 0.3, with the sign kept.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f, 0f, 1f, 0f, 0f)]
    [InlineData(-25f, 40f, 0f, -2.5f, 4f, 0f)]
    [InlineData(0f, 0f, 3f, 0f, 0f, 0.3f)]
    [InlineData(0f, 0f, -1f, 0f, 0f, -0.1f)]
    public void MouseAxesReadATenthPerPixelAndPerNotch(float dx, float dy, float notches, float x, float y, float wheel)
    {
        test.Input.MousePosition = new Vector2(640, 360);
        // This frame makes (640, 360) the previous position, so the next one measures only dx and
        // dy.
        test.Frame();
        test.Input.MousePosition += new Vector2(dx, dy);
        test.Input.ScrollBy(notches);
        test.Frame();

        Assert.Equal(x, Input.GetAxis("Mouse X"), 5);
        Assert.Equal(y, Input.GetAxis("Mouse Y"), 5);
        Assert.Equal(wheel, Input.GetAxis("Mouse ScrollWheel"), 5);

        // With no further movement the axes fall back to exactly zero.
        test.Frame();
        Assert.Equal(0f, Input.GetAxis("Mouse X"));
        Assert.Equal(0f, Input.GetAxis("Mouse Y"));
        Assert.Equal(0f, Input.GetAxis("Mouse ScrollWheel"));
    }

    /// <summary>
    /// Names must match exactly, including case; an unknown one throws instead of reading as zero.
    /// </summary>
    [Theory]
    [InlineData("Mouse Z")]
    [InlineData("mouse x")]
    [InlineData("")]
    public void UnknownAxisNameThrows(string name) => Assert.Throws<ArgumentException>(() => Input.GetAxis(name));
}
