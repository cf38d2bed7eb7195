/*
 * Drives a 12-tonne bus through VehicleController and checks its speed, turning, braking and reset
 * against real-world figures. The constructor builds a long flat road with a wall behind the bus
 * and leaves the bus hanging above the ground. Driving tests therefore call Settle first, then
 * write the inputs and advance the physics with Drive for a fixed time or SecondsUntil for a
 * condition. Speeds are in metres per second and the expected ranges mostly in kilometres per
 * hour, with KilometresPerHour converting between them.
 */
using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.Physics;
using Lintas.Platform.Tests.Physics;
using Lintas.Platform.Vehicles;

namespace Lintas.Platform.Tests.Vehicles;

public sealed class VehicleControllerTests : IDisposable
{
    /// <summary>
    /// Durations are turned into step counts through this, so it has to match the rate of the
    /// physics step.
    /// </summary>
    private const int StepsPerSecond = 50;
    /// <summary>
    /// One km/h in metres per second: multiply to get m/s (50 becomes about 13.9), divide to get
    /// km/h.
    /// </summary>
    private const float KilometresPerHour = 1f / 3.6f;

    private readonly TestEngine test = new();
    private VehicleController bus = null!;
    private Rigidbody body = null!;

    public VehicleControllerTests() => test.Load("Road", scene =>
    {
        // The top face is at Y 0 and the road runs from Z -200 to 4000. The length matters: 120
        // seconds at 102 km/h alone covers 3400 metres.
        scene.Box("Ground", new Vector3(0f, -0.5f, 1900f), new Vector3(400f, 1f, 4200f));
        scene.Box("Wall", new Vector3(0f, 2f, -150f), new Vector3(20f, 4f, 1f));
        var root = scene.CreateObject("Bus");
        root.Transform.Position = new Vector3(0f, 2.5f, 0f);
        body = root.Body();
        body.Mass = 12000f;
        body.FreezeRotation = true;
        bus = root.AddComponent<VehicleController>();
        // The body is 3 high and 12 long around the root, so it rests with the root at Y 1.5 and
        // touches things 6 metres ahead or behind.
        scene.Box("Bx_Frame", Vector3.Zero, new Vector3(2.5f, 3f, 12f), parent: root);
    });

    public void Dispose() => test.Dispose();

    [Fact]
    public void FullThrottleReachesFiftyInAboutTwelveSecondsAndTopsOutNearAHundred()
    {
        Settle();
        bus.Throttle = 1f;
        // If the speed is never reached this gives the limit of 30, which falls outside the range
        // and fails the test.
        var seconds = SecondsUntil(() => bus.Speed >= 50f * KilometresPerHour, 30f);
        Assert.InRange(seconds, 10f, 14f);

        Drive(120f);
        Assert.InRange(bus.Speed / KilometresPerHour, 95f, 102f);
        // An unchanged height shows that the bus neither lifted off nor ran off the end of the
        // road.
        Assert.Equal(1.5f, bus.Transform.Position.Y, 0.02f);
    }

    [Fact]
    public void FullReverseIsCappedNearFifteen()
    {
        Settle();
        bus.Throttle = -1f;
        // At 16 km/h, 20 seconds cover about 89 metres, so the bus stays clear of the wall and the
        // cap alone sets the speed.
        Drive(20f);
        Assert.InRange(bus.Speed / KilometresPerHour, -16f, -14f);
        Assert.True(bus.Transform.Position.Z < 0f);
    }

    [Fact]
    public void SteeringRightTurnsTheHeadingRight()
    {
        Settle();
        bus.Throttle = 0.5f;
        bus.Steering = 1f;
        Drive(5f);

        Assert.InRange(bus.Transform.EulerAngles.Y, 5f, 90f);
        Assert.True(bus.Transform.Position.X > 0.5f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void FullLockAtWalkingPaceDrivesACircleOfElevenMetres(float steering)
    {
        Settle();
        bus.Steering = steering;
        float minX = float.MaxValue, maxX = float.MinValue, minZ = float.MaxValue, maxZ = float.MinValue;
        for (var step = 0; step < 60 * StepsPerSecond; step++)
        {
            // Throttle is given only below 3 m/s, which holds the bus near walking pace for the
            // whole run.
            bus.Throttle = bus.Speed < 3f ? 0.6f : 0f;
            test.PhysicsFrames(1);
            // The first ten seconds are left out while the bus gets up to speed. The other fifty
            // cover about 150 metres, or two laps of a 69-metre circle, so the extremes span the
            // full circle.
            if (step > 10 * StepsPerSecond)
            {
                var position = bus.Transform.Position;
                (minX, maxX, minZ, maxZ) = (MathF.Min(minX, position.X), MathF.Max(maxX, position.X),
                    MathF.Min(minZ, position.Z), MathF.Max(maxZ, position.Z));
            }
        }

        // Half the spread on an axis is the radius, so the circle's centre need not be known.
        Assert.Equal(11f, (maxX - minX) / 2f, 0.5f);
        Assert.Equal(11f, (maxZ - minZ) / 2f, 0.5f);
    }

    [Fact]
    public void LessLockIsLeftAtSpeed()
    {
        Settle();
        bus.Throttle = 1f;
        SecondsUntil(() => bus.Speed >= 80f * KilometresPerHour, 60f);
        bus.Steering = 1f;
        test.PhysicsFrames(1);

        // Radius is speed over yaw rate: at 22.2 m/s the allowed range means 0.185 to 0.37 radians
        // per second, far wider than the 11-metre circle at walking pace.
        var radius = bus.Speed / body.AngularVelocity.Y;
        Assert.InRange(radius, 60f, 120f);
    }

    [Fact]
    public void TheServiceBrakeStopsFromFiftyInAboutFifteenMetresAndTheBusStaysStopped()
    {
        Settle();
        bus.Throttle = 1f;
        SecondsUntil(() => bus.Speed >= 50f * KilometresPerHour, 30f);
        bus.Throttle = 0f;
        bus.Brake = 1f;
        var from = bus.Transform.Position.Z;
        // The comparison is exact on purpose: the brake has to bring the speed to zero itself, not
        // leave a slow creep.
        SecondsUntil(() => bus.Speed == 0f, 10f);
        Assert.InRange(bus.Transform.Position.Z - from, 13f, 18f);

        Drive(2f);
        Assert.Equal(0f, bus.Speed);
    }

    [Theory]
    [InlineData(1f, 1f, 2.5f)]
    [InlineData(0f, 25f, 60f)]
    public void TheHandbrakeStopsItQuicklyAndRollingResistanceSlowly(float handbrake, float minSeconds, float maxSeconds)
    {
        Settle();
        bus.Throttle = 1f;
        SecondsUntil(() => bus.Speed >= 50f * KilometresPerHour, 30f);
        (bus.Throttle, bus.Handbrake) = (0f, handbrake);

        // The wait runs one second past the maximum, so a bus that never stops returns a value
        // outside the range.
        Assert.InRange(SecondsUntil(() => bus.Speed == 0f, maxSeconds + 1f), minSeconds, maxSeconds);
    }

    [Fact]
    public void AWallStopsTheBus()
    {
        Settle();
        bus.Throttle = -1f;
        // Even at 14 km/h, 45 seconds would cover 175 metres, so the bus surely arrives. The
        // wall's near face is at -149.5, and the 6 metres behind the root stop it at -143.5 with
        // the throttle still held.
        Drive(45f);

        Assert.InRange(bus.Transform.Position.Z, -143.6f, -143.4f);
        Assert.Equal(0f, bus.Speed, 0.1f);
    }

    [Fact]
    public void AKinematicBusDoesNotMove()
    {
        Settle();
        var parked = bus.Transform.Position;
        body.IsKinematic = true;
        (bus.Throttle, bus.Steering) = (1f, 1f);
        Drive(3f);

        Assert.Equal(parked, bus.Transform.Position);
        Assert.Equal(0f, bus.Speed);
    }

    [Fact]
    public void ResetKeepsTheHeadingSetsItUprightLiftsItAndStopsIt()
    {
        Settle();
        // Pitch and roll are there to be removed; only the yaw of 30 should survive the reset.
        bus.Transform.EulerAngles = new Vector3(10f, 30f, 25f);
        body.Velocity = new Vector3(3f, 1f, 4f);
        body.AngularVelocity = new Vector3(0f, 0.5f, 0f);
        var before = bus.Transform.Position;

        bus.ResetVehicle();

        // No physics step runs after the reset, so the lift, the new rotation and the zeroed
        // velocities have to be in place when the call returns.
        Assert.Equal(before.Y + 1.6f, bus.Transform.Position.Y, 0.0001f);
        Assert.Equal(new Vector2(before.X, before.Z), new Vector2(bus.Transform.Position.X, bus.Transform.Position.Z));
        var angles = bus.Transform.EulerAngles;
        Assert.Equal(30f, angles.Y, 0.01f);
        // The length of the cross product is the sine of the angle between the two up directions,
        // so zero means no tilt is left.
        Assert.Equal(0f, Vector3.Cross(bus.Transform.Up, Vector3.UnitY).Length(), 0.0001f);
        Assert.Equal((Vector3.Zero, Vector3.Zero, 0f), (body.Velocity, body.AngularVelocity, bus.Speed));
    }

    [Fact]
    public void AnOutsideAccelerationAddsToTheBusSpeed()
    {
        Settle();
        for (var step = 0; step < StepsPerSecond; step++)
        {
            // Fifty steps at 10 m/s² add up to 10 m/s. The range lets resistance take up to 1 m/s,
            // but a controller that overwrote the body's velocity would fall short.
            body.AddForce(bus.Transform.Forward * 10f, ForceMode.Acceleration);
            test.PhysicsFrames(1);
        }

        Assert.InRange(bus.Speed, 9f, 10f);
    }

    /// <summary>
    /// One value is written to all four inputs: -2 becomes -1 for steering and throttle but 0 for
    /// the brakes, which have no negative side. NaN needs its own case because it passes through an
    /// ordinary clamp unchanged.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f, 1f, 1f)]
    [InlineData(-2f, -1f, -1f, 0f)]
    [InlineData(float.NaN, 0f, 0f, 0f)]
    public void InputsAreClampedToTheirRanges(float written, float steering, float throttle, float brakes)
    {
        (bus.Steering, bus.Throttle, bus.Brake, bus.Handbrake) = (written, written, written, written);
        Assert.Equal((steering, throttle, brakes, brakes), (bus.Steering, bus.Throttle, bus.Brake, bus.Handbrake));
    }

    /// <summary>The bus starts a metre above the ground and drops onto it.</summary>
    private void Settle()
    {
        test.PhysicsFrames(2 * StepsPerSecond);
        Assert.Equal(1.5f, bus.Transform.Position.Y, 0.01f);
    }

    /// <summary>
    /// The cast drops any fraction of a step.
    /// </summary>
    private void Drive(float seconds) => test.PhysicsFrames((int)(seconds * StepsPerSecond));

    /// <summary>
    /// Tests the condition before each step, so one that already holds returns 0 without moving the
    /// physics. Running out of time returns about the limit and does not throw, so the caller has
    /// to check the result.
    /// </summary>
    private float SecondsUntil(Func<bool> condition, float limit)
    {
        var steps = 0;
        while (!condition() && steps < limit * StepsPerSecond)
        {
            test.PhysicsFrames(1);
            steps++;
        }

        return steps / (float)StepsPerSecond;
    }
}
