/*
 * Checks the steering wheel control: how a circling finger turns it, how it returns when released,
 * and how its angle is reported. WheelRig supplies the scene, the wheel, its image and its fade
 * group, and the tests drag through it or through the Pointer steps, one frame per step. Two
 * numbers run through the expectations: a limit of 500 degrees, by which GetInput divides, and a
 * return of ten degrees per frame, unless a test sets maxAngle or wheelFreeSpeed.
 */
using System.Numerics;
using Lintas.Platform.Logging;
using Lintas.Platform.UI;

namespace Lintas.Game.Tests.Controls;

public sealed class SetirTests : IDisposable
{
    private readonly GameHarness game = new();
    private readonly WheelRig rig;

    public SetirTests()
    {
        rig = new WheelRig(game);
        rig.Load();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(23f, 1f, new[] { 13f, 3f, 0f, 0f }, new[] { 13f, 3f, 3f, 0f })]
    [InlineData(20f, 1f, new[] { 10f, 0f, 0f }, new[] { 10f, 0f, 0f })]
    [InlineData(23f, -1f, new[] { -13f, -3f, 0f, 0f }, new[] { -13f, -3f, -3f, 0f })]
    public void AReleasedWheelStepsBackToTheCentreTenDegreesAFrame(float limit, float side, float[] angles, float[] images)
    {
        rig.Wheel.maxAngle = limit;
        rig.QuarterTurn(side);
        Assert.Equal(side * limit, rig.ImageAngle);
        Assert.Equal(1f, rig.Group.Alpha);

        var shownAngles = new List<float>();
        var shownImages = new List<float>();
        rig.Release();
        for (var frame = 0; frame < angles.Length; frame++)
        {
            // Release has already brought the first step, 23 to 13, so the first sample is read
            // without another frame.
            if (frame > 0)
            {
                game.Frame();
            }

            shownAngles.Add(rig.Wheel.GetAngle());
            shownImages.Add(rig.ImageAngle);
        }

        Assert.Equal(angles, shownAngles);
        // The image can trail the angle at the end. From 3 the last step is shorter than ten, so
        // the angle goes to 0 while the image shows 3 for one more frame; from 10 a full step
        // lands on 0 and both arrive together.
        Assert.Equal(images, shownImages);
        Assert.False(rig.Wheel.isPressed());
        Assert.Equal(0.5f, rig.Group.Alpha);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void CirclingTwiceStopsAtTheLimitAndTheFirstTurnBackLowersItAtOnce(float side)
    {
        rig.TurnToTheLimit(side);
        Assert.Equal(side * 500f, rig.ImageAngle);
        Assert.Equal(side, rig.Wheel.GetInput());

        // The finger goes on past the limit, and the wheel must not store the extra turn, or the
        // move back below would first have to use it up.
        game.MoveTo(WheelRig.OnCircle(side * 935f));
        Assert.Equal(side, rig.Wheel.GetInput());

        // Ten degrees back the other way, without crossing the line through the centre.
        game.MoveTo(WheelRig.OnCircle(side * 925f));
        // Ten degrees off the limit leave 490, and 490 / 500 = 0.98.
        Assert.Equal(side * 0.98f, rig.Wheel.GetInput());
    }

    [Theory]
    [InlineData(3f)]
    [InlineData(5f)]
    public void AFingerNearTheCentreTurnsNothingYetReplacesTheSample(float distance)
    {
        game.PressAt(WheelRig.OnCircle(0f));
        game.MoveTo(WheelRig.Centre + new Vector2(distance, 0f));
        Assert.Equal(0f, rig.Wheel.GetInput());

        // From the sample taken at 90 degrees near the centre, not from the press at 0: a turn back of 45.
        game.MoveTo(WheelRig.OnCircle(45f));

        // A turn of -45 over 500 gives -0.09. Had the press at 0 still been the sample, the same
        // move would give +0.09.
        Assert.Equal(-0.09f, rig.Wheel.GetInput());
    }

    [Theory]
    [InlineData(1f, 487.5f, 0.02f)]
    [InlineData(1f, 497.5f, 0f)]
    [InlineData(1f, 492.5f, 0.02f)]
    [InlineData(1f, 482.5f, 0.04f)]
    [InlineData(-1f, 487.5f, -0.02f)]
    [InlineData(1f, 250f, 0.5f)]
    [InlineData(1f, 0f, 1f)]
    public void GetInputRoundsHundredthsHalfToEven(float side, float returnStep, float expected)
    {
        rig.TurnToTheLimit(side);
        // The first return step is taken on release, so its size picks the angle under test. A
        // step of 487.5 leaves 12.5, and 12.5 / 500 = 0.025 rounds to the even 0.02; 482.5 leaves
        // 17.5, and 0.035 rounds to 0.04.
        rig.Wheel.wheelFreeSpeed = returnStep;
        rig.Release();

        Assert.Equal(expected, rig.Wheel.GetInput());
    }

    [Theory]
    [InlineData(1f, 487.3f, 12)]
    [InlineData(-1f, 487.3f, -13)]
    [InlineData(1f, 499.5f, 0)]
    [InlineData(-1f, 499.5f, -1)]
    public void GetAngleRoundsDown(float side, float returnStep, int expected)
    {
        rig.TurnToTheLimit(side);
        rig.Wheel.wheelFreeSpeed = returnStep;
        rig.Release();

        // Rounding goes towards minus infinity, not towards zero: 500 - 487.3 leaves 12.7, which
        // gives 12, while -12.7 gives -13 and -0.5 gives -1.
        Assert.Equal(expected, rig.Wheel.GetAngle());
    }

    /// <summary>
    /// The change is the difference of the two angles from "up" with the sign of the side the finger is on now,
    /// whatever way it really went; straight above or below the centre (0 and 180 land exactly on it) counts as
    /// the left side.
    /// </summary>
    [Theory]
    [InlineData(150f, 200f, -0.02f)]
    [InlineData(200f, 150f, -0.02f)]
    [InlineData(30f, 320f, -0.02f)]
    [InlineData(90f, 180f, -0.18f)]
    [InlineData(270f, 0f, 0.18f)]
    public void CrossingTheLineThroughTheCentreTakesTheSignOfTheNewSide(float pressedAt, float movedTo, float expected)
    {
        // From 150 to 200 the angles from "up" are 150 and 160; the difference of 10 takes the
        // minus of the left side, and -10 / 500 = -0.02. From 200 to 150 the difference is -10
        // with the plus of the right side, so the result is again -0.02.
        game.PressAt(WheelRig.OnCircle(pressedAt));
        game.MoveTo(WheelRig.OnCircle(movedTo));

        Assert.Equal(expected, rig.Wheel.GetInput());
    }

    [Fact]
    public void ATapLeavesTheWheelHeldAtItsAngleUntilADragOnItEnds()
    {
        rig.Wheel.maxAngle = 23f;
        rig.QuarterTurn(1f);
        rig.Release();
        Assert.Equal(13f, rig.ImageAngle);

        // A tap presses the wheel but starts no drag, and it is the end of a drag that frees it,
        // so the wheel stays at 13 for all thirty frames.
        game.TapAt(WheelRig.OnCircle(200f, 50f));
        game.Frames(30);
        Assert.True(rig.Wheel.isPressed());
        Assert.Equal(13, rig.Wheel.GetAngle());
        Assert.Equal(13f, rig.ImageAngle);
        Assert.Equal(1f, rig.Group.Alpha);

        game.PressAt(WheelRig.OnCircle(0f));
        // The finger moves along the same angle, so this is a drag that adds no turn, and the
        // release takes the one step from 13 to 3.
        game.MoveTo(WheelRig.OnCircle(0f, 40f));
        rig.Release();
        Assert.False(rig.Wheel.isPressed());
        Assert.Equal(3, rig.Wheel.GetAngle());
    }

    [Fact]
    public void ANonInteractableWheelIsHeldFrozenAndReturnsOnceTheDragEnds()
    {
        rig.Wheel.maxAngle = 23f;
        rig.QuarterTurn(1f);
        rig.Release();
        rig.Wheel.Interactable = false;

        // The drag neither turns the wheel nor brightens it, yet it counts as a press and so holds
        // back the return for the ten frames.
        rig.QuarterTurn(-1f);
        game.Frames(10);
        Assert.True(rig.Wheel.isPressed());
        Assert.Equal(13, rig.Wheel.GetAngle());
        Assert.Equal(0.5f, rig.Group.Alpha);

        rig.Release();
        Assert.Equal(3, rig.Wheel.GetAngle());
    }

    [Fact]
    public void TheWheelReturnsWhileTheGameIsPaused()
    {
        rig.Wheel.maxAngle = 23f;
        rig.QuarterTurn(1f);
        game.Engine.Time.TimeScale = 0f;
        rig.Release();
        game.Frame();

        // The release steps from 23 to 13 and the next frame to 3, although the time scale is 0:
        // the return counts frames, not scaled time.
        Assert.Equal(3f, rig.ImageAngle);
    }

    [Fact]
    public void ReleasingOutsideTheWindowStillFreesTheWheel()
    {
        rig.QuarterTurn(1f);
        game.Input.MouseInWindow = false;
        game.MoveTo(new Vector2(-200f, 900f));
        rig.Release();
        game.Input.MouseInWindow = true;
        // Sixty steps of ten cover more than the whole 500 degrees, so the wheel is centred
        // wherever the drag outside left it.
        game.Frames(60);

        Assert.False(rig.Wheel.isPressed());
        Assert.Equal(0f, rig.ImageAngle);
        Assert.DoesNotContain(game.Messages, message => message.Type != LogType.Log);
    }

    [Fact]
    public void AWheelWhoseImageLacksItsFadeAndRelaySaysSoOnceAndStaysOff()
    {
        // A harness of its own keeps the log to this one wheel, so exactly one error over five
        // frames can be asserted.
        using var other = new GameHarness();
        var broken = new WheelRig(other, (scene, wheel) =>
        {
            var bare = scene.CreateObject("Bare Image", wheel.Object.Parent);
            bare.AddComponent<RectTransform>();
            wheel.setir = bare.AddComponent<Image>();
        });
        broken.Load();
        other.Frames(5);

        Assert.False(broken.Wheel.Enabled);
        Assert.Equal([LogType.Error], other.Messages.Select(message => message.Type));
    }
}
