/*
 * Checks the orbiting camera of the garage: its angle clamp as a pure function, then its response
 * to mouse, wheel, pause and target in a running engine. The Orbit helper builds a scene with a
 * target and a camera and runs one frame with the mouse at rest, so each test starts from a
 * settled view ten units away. Tests then change the scripted input, step frames of 1/64 s and
 * compare the wanted values, which change at once, with the camera itself, which follows
 * gradually.
 */
using System.Numerics;
using Lintas.Game.Garage;
using Lintas.Platform.Core;
using Lintas.Platform.Logging;
using Lintas.Platform.Physics;

namespace Lintas.Game.Tests.Garage;

public sealed class CamMouseOrbitTests
{
    private static readonly Vector3 TargetPosition = new(2f, 1.5f, -1f);

    /// <summary>
    /// Angles outside the limits go to the nearer one around the circle. Between 80 and -20 (340),
    /// 200 is 120 from the first and 140 from the second, giving 80; 210 is 130 from both, and the
    /// tie goes to the minimum. With the limits reversed, the allowed arc runs from 80 up to 340,
    /// so 200 stays and 10, which is 30 past 340, becomes 340.
    /// </summary>
    [Theory]
    [InlineData(350f, -20f, 80f, -10f)]
    [InlineData(85f, -20f, 80f, 80f)]
    [InlineData(100f, -20f, 80f, 80f)]
    [InlineData(200f, -20f, 80f, 80f)]
    [InlineData(210f, -20f, 80f, -20f)]
    [InlineData(250f, -20f, 80f, -20f)]
    [InlineData(-30f, -20f, 80f, -20f)]
    [InlineData(440f, -20f, 80f, 80f)]
    [InlineData(-380f, -20f, 80f, -20f)]
    [InlineData(30f, -20f, 80f, 30f)]
    [InlineData(200f, 80f, -20f, 200f)]
    [InlineData(10f, 80f, -20f, 340f)]
    [InlineData(50f, 80f, -20f, 80f)]
    public void ClampAngleRespectsTheWrapAt360(float a, float min, float max, float expected)
    {
        Assert.Equal(expected, CamMouseOrbit.ClampAngle(a, min, max));
    }

    /// <summary>
    /// Huge finite angles still wrap: 1e10 leaves 280, or -80, which is nearer to -20, while 8.6e9
    /// is stored as 8600000512, leaves 112 and ends at 80.
    /// </summary>
    [Theory]
    [InlineData(float.PositiveInfinity, 80f)]
    [InlineData(float.NegativeInfinity, -20f)]
    [InlineData(float.NaN, 80f)]
    [InlineData(1e10f, -20f)]
    [InlineData(-1e10f, 80f)]
    [InlineData(8.6e9f, 80f)]
    public void ClampAngleGivesALimitForEndlessAndHugeAngles(float a, float expected)
    {
        Assert.Equal(expected, CamMouseOrbit.ClampAngle(a, -20f, 80f));
    }

    /// <summary>
    /// Only the bounds are asserted here. Reversed limits put the upper one less than a full turn
    /// above the minimum, hence 1e12 + 360, and an infinite minimum can only give infinity.
    /// </summary>
    [Theory]
    [InlineData(float.MaxValue, -20f, 80f, -20f, 80f)]
    [InlineData(-float.MaxValue, -20f, 80f, -20f, 80f)]
    [InlineData(float.MaxValue, 80f, -20f, 80f, 340f)]
    [InlineData(float.NegativeInfinity, 80f, -20f, 80f, 340f)]
    [InlineData(123f, -1e12f, 1e12f, 123f, 123f)]
    [InlineData(1e30f, 1e12f, -1e12f, 1e12f, 1e12f + 360f)]
    [InlineData(0f, float.PositiveInfinity, 10f, float.PositiveInfinity, float.PositiveInfinity)]
    [InlineData(0f, 10f, float.NegativeInfinity, 10f, 10f)]
    public void ClampAngleEndsWithinItsLimitsWhateverItIsGiven(float a, float min, float max, float lowest, float highest)
    {
        Assert.InRange(CamMouseOrbit.ClampAngle(a, min, max), lowest, highest);
    }

    /// <summary>
    /// A pixel is worth half a degree of yaw and a quarter of a degree of pitch, with upward
    /// movement lowering the pitch: 20 up gives -5, while 360 down would give 90 and stops at 80.
    /// </summary>
    [Theory]
    [InlineData(20f, 0f, 10f, 0f)]
    [InlineData(-30f, 0f, -15f, 0f)]
    [InlineData(0f, 20f, 0f, -5f)]
    [InlineData(0f, -320f, 0f, 80f)]
    [InlineData(0f, -360f, 0f, 80f)]
    [InlineData(0f, 400f, 0f, -20f)]
    public void MouseMovementTurnsTheWantedViewWithinThePitchLimits(float pixelsRight, float pixelsUp, float expectedYaw, float expectedPitch)
    {
        using var game = new GameHarness();
        var orbit = Orbit(game);

        game.Input.MousePosition += new Vector2(pixelsRight, pixelsUp);
        game.Frame();

        Assert.Equal(expectedYaw, orbit.x, 4);
        Assert.Equal(expectedPitch, orbit.y, 4);
    }

    [Fact]
    public void TheCameraEasesIntoTheWantedViewFacingTheTarget()
    {
        using var game = new GameHarness();
        var orbit = Orbit(game);
        game.Input.MousePosition += new Vector2(60f, -40f);
        game.Frame();
        var camera = orbit.Transform;
        var wanted = EulerMath.FromEuler(new Vector3(orbit.y, orbit.x, 0f));
        // A quaternion and its negative are the same rotation, so the absolute dot product is
        // compared; 1 means the wanted view is reached.
        var firstStep = MathF.Abs(Quaternion.Dot(camera.Rotation, wanted));

        // Five seconds of frames, long enough for the easing to settle.
        game.Frames(5 * 64);

        // Below 0.999 the camera is still about five degrees or more away, which proves that the
        // first frame did not jump to the view.
        Assert.InRange(firstStep, 0f, 0.999f);
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(camera.Rotation, wanted)), 4);
        Assert.Equal(new Vector3(10f, 30f, 0f), camera.EulerAngles, Near(1e-2f));
        Assert.Equal(10f, Vector3.Distance(camera.Position, TargetPosition), 4);
        Assert.Equal(1f, Vector3.Dot(camera.Forward, Vector3.Normalize(TargetPosition - camera.Position)), 4);
    }

    /// <summary>
    /// Each notch moves one unit from the starting 10, kept within 5 and 50: 3 away gives 7, 10
    /// away would give 0 and stops at 5, and 100 back stops at 50.
    /// </summary>
    [Theory]
    [InlineData(10f, 5f)]
    [InlineData(3f, 7f)]
    [InlineData(-25f, 35f)]
    [InlineData(-100f, 50f)]
    public void TheWheelZoomsWithinTheLimitsAndTheDistanceFollowsDamped(float notchesAway, float expectedDistance)
    {
        using var game = new GameHarness();
        var orbit = Orbit(game);

        game.Input.ScrollBy(notchesAway);
        game.Frame();

        Assert.Equal(expectedDistance, orbit.distance, 4);
        // One frame closes 4 × 1/64 of the gap, so a wanted distance of 5 gives 9.6875 after the
        // first.
        Assert.Equal(10f + (expectedDistance - 10f) * 4f / 64f, orbit.dist, 4);
        game.Frames(10 * 64);
        Assert.Equal(expectedDistance, Vector3.Distance(orbit.Transform.Position, TargetPosition), 3);
    }

    [Fact]
    public void WhilePausedTheInputAddsUpButTheCameraStandsStill()
    {
        using var game = new GameHarness();
        var orbit = Orbit(game);
        var camera = orbit.Transform;
        var position = camera.Position;
        var rotation = camera.Rotation;
        // A zero time scale leaves no time for easing, while the input is still read.
        game.Engine.Time.TimeScale = 0f;

        game.Input.MousePosition += new Vector2(40f, 0f);
        game.Input.ScrollBy(-10f);
        game.Frames(10);

        // The movement is counted once, not on each of the ten frames: 40 pixels make 20 degrees
        // and ten notches back make 20 units.
        Assert.Equal((20f, 20f), (orbit.x, orbit.distance));
        Assert.Equal(position, camera.Position, Near(1e-5f));
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(rotation, camera.Rotation)), 6);

        game.Engine.Time.TimeScale = 1f;
        game.Frames(10 * 64);
        Assert.Equal(20f, camera.EulerAngles.Y, 2);
        Assert.Equal(20f, Vector3.Distance(camera.Position, TargetPosition), 3);
    }

    [Fact]
    public void WithoutATargetNothingMovesAndTheAuthoredPitchIsKeptUntilOneIsSet()
    {
        using var game = new GameHarness();
        var orbit = Orbit(game, withTarget: false, authoredPitch: 350f);
        var camera = orbit.Transform;
        var position = camera.Position;

        game.Input.MousePosition += new Vector2(50f, 50f);
        game.Frames(3);

        // The authored 350 is neither wrapped nor clamped while there is no target.
        Assert.Equal(350f, orbit.y, 3);
        Assert.Equal(0f, orbit.x);
        Assert.Equal(position, camera.Position);

        orbit.target = game.Engine.FindByName("Target")!.Transform;
        game.Frame();
        // 350 now wraps to -10. The 50 pixels moved earlier are lost rather than saved up; counted
        // in, they would have pushed the pitch to the -20 limit.
        Assert.Equal(-10f, orbit.y, 3);
        Assert.NotEqual(position, camera.Position);
    }

    [Fact]
    public void ADestroyedTargetLeavesTheCameraWhereItWas()
    {
        using var game = new GameHarness();
        var orbit = Orbit(game);
        game.Engine.Destroy(orbit.target!.Object);
        // Lets the destruction take effect before the resting position is noted.
        game.Frame();
        var position = orbit.Transform.Position;

        game.Input.MousePosition += new Vector2(30f, 30f);
        game.Frames(64);

        Assert.Equal(position, orbit.Transform.Position);
        Assert.Equal(0f, orbit.x);
        Assert.DoesNotContain(game.Messages, message => message.Type is LogType.Exception or LogType.Error);
    }

    [Fact]
    public void PhysicsNoLongerTurnsACameraCarryingABody()
    {
        using var game = new GameHarness();
        Rigidbody? body = null;
        game.Scenes.Add("Garage", scene =>
        {
            var camera = scene.CreateObject("Camera");
            body = camera.AddComponent<Rigidbody>();
            body.UseGravity = false;
            // Left to the physics, this spin would show clearly within the 64 frames, one second,
            // run below; the orbit component has to keep it from turning the camera, even with no
            // target set.
            body.AngularVelocity = new Vector3(0.5f, 2f, 0f);
            camera.AddComponent<CamMouseOrbit>();
        });
        game.Load("Garage");

        game.Frames(64);

        Assert.Equal(Quaternion.Identity, body!.Transform.Rotation);
    }

    /// <summary>A camera orbiting a target, loaded and run for one frame with the mouse at rest.</summary>
    private static CamMouseOrbit Orbit(GameHarness game, bool withTarget = true, float authoredPitch = 0f)
    {
        // Filled in by the scene builder, which runs during Load, so it is set only after that
        // call.
        CamMouseOrbit? orbit = null;
        game.Scenes.Add("Garage", scene =>
        {
            var target = scene.CreateObject("Target");
            target.Transform.LocalPosition = TargetPosition;
            var camera = scene.CreateObject("Camera");
            camera.Transform.LocalPosition = new Vector3(0f, 3f, -12f);
            camera.Transform.LocalEulerAngles = new Vector3(authoredPitch, 0f, 0f);
            orbit = camera.AddComponent<CamMouseOrbit>();
            orbit.target = withTarget ? target.Transform : null;
        });
        game.Load("Garage");
        return orbit!;
    }

    /// <summary>
    /// Values within a tolerance cannot be hashed consistently, so all share the hash 0 and the
    /// distance alone decides.
    /// </summary>
    private static IEqualityComparer<Vector3> Near(float tolerance) =>
        EqualityComparer<Vector3>.Create((a, b) => Vector3.Distance(a, b) <= tolerance, _ => 0);
}
