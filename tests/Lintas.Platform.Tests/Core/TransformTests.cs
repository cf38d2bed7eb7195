/*
 * Pins down the rotation and hierarchy conventions of the engine's transforms with hand-computed
 * vectors. The first test fixes how System.Numerics orders a quaternion product, and the others
 * build on that for Euler angles, parent chains and rotation about own or given axes. The
 * constructor loads an empty scene in which each test creates its objects directly. Euler angles
 * are in degrees, while the quaternion factories take radians. The assertion helpers at the end
 * allow for rounding and for different numbers that describe the same rotation.
 */
using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.Scenes;

namespace Lintas.Platform.Tests.Core;

public sealed class TransformTests : IDisposable
{
    private const float Tolerance = 1e-4f;

    private readonly TestEngine test = new();
    private readonly Scene scene;

    public TransformTests() => scene = test.Load("Level", _ => { });

    public void Dispose() => test.Dispose();

    [Fact]
    public void QuaternionProductAppliesTheRightFactorFirst()
    {
        var yaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        var pitch = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);

        // Yaw alone turns +X to -Z; pitch alone turns -Z to +Y and leaves +X alone.
        AssertNear(new Vector3(0, 0, -1), Vector3.Transform(Vector3.UnitX, yaw));
        // Yaw acts first and takes +X to -Z, then pitch lifts that to +Y. With the factors
        // swapped, pitch leaves +X alone and only the yaw shows.
        AssertNear(new Vector3(0, 1, 0), Vector3.Transform(Vector3.UnitX, pitch * yaw));
        AssertNear(new Vector3(0, 0, -1), Vector3.Transform(Vector3.UnitX, yaw * pitch));
        AssertNear(Vector3.Transform(Vector3.UnitX, Matrix4x4.CreateFromQuaternion(pitch * yaw)), Vector3.Transform(Vector3.UnitX, pitch * yaw));
    }

    /// <summary>
    /// The rows with two angles fix the order. For pitch 90 and yaw 90, +Z is pitched to -Y and yaw
    /// leaves it there; yawing first would have ended at +X.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 0, 0, 1, 1, 0, 0)]
    [InlineData(0, -90, 0, 0, 0, 1, -1, 0, 0)]
    [InlineData(90, 0, 0, 0, 0, 1, 0, -1, 0)]
    [InlineData(0, 0, 90, 1, 0, 0, 0, 1, 0)]
    [InlineData(0, 0, 90, 0, 1, 0, -1, 0, 0)]
    [InlineData(90, 90, 0, 1, 0, 0, 0, 0, -1)]
    [InlineData(90, 90, 0, 0, 0, 1, 0, -1, 0)]
    [InlineData(0, 90, 90, 0, 1, 0, 0, 0, 1)]
    public void EulerAnglesComposeRollThenPitchThenYaw(
        float pitch, float yaw, float roll, float ax, float ay, float az, float ex, float ey, float ez)
    {
        var transform = scene.CreateObject("Turned").Transform;
        transform.EulerAngles = new Vector3(pitch, yaw, roll);

        AssertNear(new Vector3(ex, ey, ez), transform.TransformDirection(new Vector3(ax, ay, az)));
    }

    /// <summary>
    /// Negative angles and full turns wrap, so -30 reads as 330 and 450 as 90. Adding 360 to
    /// -0.00001 rounds to exactly 360 in a float, which would fall outside the range. A pitch of
    /// 120 reads back as 60, 180, 180, another description of the same orientation.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 0, 90, 0)]
    [InlineData(-30, -90, 0, 330, 270, 0)]
    [InlineData(0, 450, -45, 0, 90, 315)]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(0, -0.00001f, 0, 0, 0, 0)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    public void EulerAnglesReadBackInZeroTo360(float x, float y, float z, float ex, float ey, float ez)
    {
        var transform = scene.CreateObject("Turned").Transform;
        transform.EulerAngles = new Vector3(x, y, z);

        var read = transform.EulerAngles;
        // The range needs its own check, because AssertNearAngles treats 0 and 360 as equal.
        Assert.All([read.X, read.Y, read.Z], angle => Assert.True(angle is >= 0f and < 360f, $"{angle} is outside [0, 360)."));
        AssertNearAngles(new Vector3(ex, ey, ez), read);
        AssertNear(EulerMath.FromEuler(new Vector3(x, y, z)), transform.Rotation);
    }

    [Fact]
    public void PoseGoesThroughTheParentChain()
    {
        var root = scene.CreateObject("Root").Transform;
        root.Position = new Vector3(10, 0, 0);
        root.EulerAngles = new Vector3(0, 90, 0);
        root.LocalScale = new Vector3(2, 2, 2);
        var middle = scene.CreateObject("Middle", root.Object).Transform;
        middle.LocalPosition = new Vector3(0, 0, 1);
        middle.LocalEulerAngles = new Vector3(0, 90, 0);
        var leaf = scene.CreateObject("Leaf", middle.Object).Transform;
        leaf.LocalPosition = new Vector3(0, 1, 1);
        leaf.LocalEulerAngles = new Vector3(90, 0, 0);

        // The local offset (0, 0, 1) is doubled by the root's scale and turned by its yaw to (2,
        // 0, 0), then added to (10, 0, 0). The two yaws of 90 add up to 180, so forward is -Z.
        AssertNear(new Vector3(12, 0, 0), middle.Position);
        AssertNear(new Vector3(0, 0, -1), middle.Forward);
        // In root space the leaf is at (1, 1, 1): its offset turned by middle's yaw, plus middle's
        // position. Scaling gives (2, 2, 2), the root's yaw (2, 2, -2), and its position (12, 2,
        // -2).
        AssertNear(new Vector3(12, 2, -2), leaf.Position);
        AssertNear(new Vector3(0, -1, 0), leaf.Forward);
        AssertNear(new Vector3(-1, 0, 0), leaf.Right);
        AssertNear(new Vector3(0, 180, 0), middle.EulerAngles);

        leaf.Position = new Vector3(12, 1, 0);
        leaf.Rotation = Quaternion.Identity;
        // World setters convert back through the parents. The leaf is one unit above middle,
        // halved by the root's scale, and a world identity needs a local turn that cancels the
        // inherited 180.
        AssertNear(new Vector3(0, 0.5f, 0), leaf.LocalPosition);
        AssertNear(Quaternion.CreateFromYawPitchRoll(MathF.PI, 0, 0), leaf.LocalRotation);
        AssertNear(new Vector3(12, 1, 0), leaf.Position);
        AssertNear(Vector3.UnitZ, leaf.Forward);

        // Moving the root by (-10, 5, 0) carries the leaf along by the same amount.
        root.Position = new Vector3(0, 5, 0);
        AssertNear(new Vector3(2, 6, 0), leaf.Position);
    }

    [Fact]
    public void RotateTurnsAboutTheObjectsOwnAxes()
    {
        var transform = scene.CreateObject("Bus").Transform;
        transform.EulerAngles = new Vector3(0, 90, 0);

        // The pitch is about the object's own X axis, which yaw has already turned. About the
        // world X axis, forward would have stayed at +X.
        transform.Rotate(new Vector3(90, 0, 0));

        AssertNear(new Vector3(0, -1, 0), transform.Forward);
        AssertNear(new Vector3(0, 0, -1), transform.Right);
        AssertNearAngles(new Vector3(90, 90, 0), transform.EulerAngles);
    }

    [Fact]
    public void RotateAroundTurnsPositionAndOrientationTogether()
    {
        var parent = scene.CreateObject("Parent").Transform;
        parent.Position = new Vector3(0, 0, 3);
        var transform = scene.CreateObject("Camera", parent.Object).Transform;
        transform.Position = new Vector3(2, 0, 0);

        // The offset from the pivot, (1, 0, 0), turns to (0, 0, -1), giving (1, 0, -1). Pivot and
        // axis are in world space, so the parent's offset must not show in the result.
        transform.RotateAround(new Vector3(1, 0, 0), Vector3.UnitY, 90);

        AssertNear(new Vector3(1, 0, -1), transform.Position);
        AssertNear(Vector3.UnitX, transform.Forward);
        AssertNearAngles(new Vector3(0, 90, 0), transform.EulerAngles);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"Expected {expected}, got {actual}.");

    /// <summary>
    /// A quaternion and its negation are the same rotation, so the sign of the dot product is
    /// dropped. Both arguments must have unit length.
    /// </summary>
    private static void AssertNear(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 1f - Tolerance, $"Expected {expected}, got {actual}.");

    private static void AssertNearAngles(Vector3 expected, Vector3 actual)
    {
        // Shortest distance around the circle: 359 against 1 gives 358, then 898, then 178, and
        // finally a gap of 2. Adding 540 keeps the second remainder from being negative.
        static float Gap(float a, float b) => MathF.Abs(((a - b) % 360f + 540f) % 360f - 180f);
        Assert.True(Gap(expected.X, actual.X) < 0.01f && Gap(expected.Y, actual.Y) < 0.01f && Gap(expected.Z, actual.Z) < 0.01f,
            $"Expected {expected}, got {actual}.");
    }
}
