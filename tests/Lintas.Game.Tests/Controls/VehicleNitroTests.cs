/*
 * Checks what VehicleNitro does to a body's velocity, in its default mode and in Impulse mode. The
 * constructor loads a one-bus scene, whose builder fills body and nitro; a test then sets the
 * velocity, presses a key, runs PhysicsStep and compares the result. A pressed key stays held
 * until it is released, so the continuous tests press once and the impulse test presses and
 * releases in turn.
 */
using System.Numerics;
using Lintas.Game.Controls;
using Lintas.Platform.Input;
using Lintas.Platform.Physics;
using Lintas.Platform.Timing;

namespace Lintas.Game.Tests.Controls;

/// <summary>
/// A weightless body facing east (+X) with the nitro on it, floating free so only the boost changes its velocity.
/// Each frame runs exactly one physics step.
/// </summary>
public sealed class VehicleNitroTests : IDisposable
{
    /// <summary>
    /// Speed gained in one held step at 10 m/s². Mass has no part in it, so the 12,000 kg body must
    /// gain as much as a light one would.
    /// </summary>
    private const float StepGain = 10f * GameClock.FixedDeltaTime;

    private readonly GameHarness game = new();
    private Rigidbody body = null!;
    private VehicleNitro nitro = null!;

    public VehicleNitroTests()
    {
        game.Scenes.Add("Nitro", scene =>
        {
            var bus = scene.CreateObject("Bus");
            bus.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
            body = bus.AddComponent<Rigidbody>();
            body.UseGravity = false;
            body.Mass = 12_000f;
            nitro = bus.AddComponent<VehicleNitro>();
        });
        game.Load("Nitro");
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The limit is tested on the length of the whole velocity, before the push: (30, 0, -40) has
    /// length 50 and gains nothing, while 49.9 still gets a full StepGain and ends above 50.
    /// </summary>
    public static TheoryData<Vector3, KeyCode, Vector3> AccelerationCases => new()
    {
        { Vector3.Zero, KeyCode.N, new Vector3(StepGain, 0f, 0f) },
        { new Vector3(49.9f, 0f, 0f), KeyCode.N, new Vector3(49.9f + StepGain, 0f, 0f) },
        { new Vector3(50f, 0f, 0f), KeyCode.N, new Vector3(50f, 0f, 0f) },
        { new Vector3(0f, 0f, 50f), KeyCode.N, new Vector3(0f, 0f, 50f) },
        { new Vector3(30f, 0f, -40f), KeyCode.N, new Vector3(30f, 0f, -40f) },
        { new Vector3(-10f, 0f, 0f), KeyCode.N, new Vector3(-10f + StepGain, 0f, 0f) },
        { new Vector3(-50f, 0f, 0f), KeyCode.N, new Vector3(-50f, 0f, 0f) },
        { Vector3.Zero, KeyCode.M, Vector3.Zero },
        { Vector3.Zero, KeyCode.None, Vector3.Zero },
    };

    [Theory]
    [MemberData(nameof(AccelerationCases))]
    public void HeldNAcceleratesAlongTheBusesOwnForwardOnlyBelowFiftyMetresPerSecondAnyWay(Vector3 velocity, KeyCode held,
        Vector3 after)
    {
        body.Velocity = velocity;
        game.Input.Press(held);

        PhysicsStep();

        AssertNear(after, body.Velocity);
    }

    [Fact]
    public void HoldingNGoesOnAcceleratingUntilTheLimitIsReached()
    {
        body.Velocity = new Vector3(45f, 0f, 0f);
        game.Input.Press(KeyCode.N);

        // From 45 the boost has 5 m/s to add, half a second of steps at 10 m/s². The last push may
        // pass 50 by up to one StepGain, since the speed is not trimmed back.
        for (var step = 0; step < 100; step++)
        {
            PhysicsStep();
        }

        Assert.InRange(body.Velocity.X, 50f, 50f + StepGain);
    }

    /// <summary>
    /// A press adds its 10 m/s only if the speed is below 50 at that moment: from 45 the first
    /// press gives 55, and the second finds the limit passed.
    /// </summary>
    [Theory]
    [InlineData(0f, 1, 1, 10f)]
    [InlineData(0f, 1, 30, 10f)]
    [InlineData(0f, 2, 1, 20f)]
    [InlineData(45f, 1, 1, 55f)]
    [InlineData(45f, 2, 1, 55f)]
    [InlineData(50f, 1, 1, 50f)]
    [InlineData(-20f, 1, 1, -10f)]
    public void InImpulseModeEachPressBelowTheLimitGivesOneVelocityChange(float speed, int presses, int framesHeld, float after)
    {
        nitro.mode = VehicleNitro.Mode.Impulse;
        body.Velocity = new Vector3(speed, 0f, 0f);

        for (var press = 0; press < presses; press++)
        {
            game.Input.Press(KeyCode.N);
            for (var frame = 0; frame < framesHeld; frame++)
            {
                PhysicsStep();
            }

            game.Input.Release(KeyCode.N);
            // A step with the key up separates the presses, so that the next one counts as new.
            PhysicsStep();
        }

        AssertNear(new Vector3(after, 0f, 0f), body.Velocity);
    }

    private void PhysicsStep() => game.Frame(GameClock.FixedDeltaTime);

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, got {actual}.");
}
