/*
 * Checks how the three vehicle inputs turn axes, keys and the steering wheel into throttle, brake,
 * handbrake and steering on a VehicleController. The constructor adds a bus to the WheelRig scene
 * with the three inputs switched off, and a test enables the one it examines. Drive sets speed and
 * vertical axis, enables that input and runs one physics step, after which the test reads the
 * controller. Further tests cover the Return key's reset, the choice of target and missing
 * references.
 */
using System.Numerics;
using Lintas.Game.Controls;
using Lintas.Platform.Core;
using Lintas.Platform.Input;
using Lintas.Platform.Logging;
using Lintas.Platform.Physics;
using Lintas.Platform.Timing;
using Lintas.Platform.Vehicles;
using Lintas.Platform.VirtualInput;

namespace Lintas.Game.Tests.Controls;

/// <summary>
/// A frozen bus (its body kinematic, so only the test sets its speed) with all three vehicle inputs and a wheel,
/// and a second frozen bus that an input can be pointed at.
/// Each physics frame runs exactly one physics step.
/// </summary>
public sealed class VehicleInputTests : IDisposable
{
    private readonly GameHarness game = new();
    private readonly WheelRig rig;
    private SceneObject bus = null!;
    private Rigidbody body = null!;
    private VehicleController vehicle = null!;
    private VehicleController otherVehicle = null!;

    public VehicleInputTests()
    {
        rig = new WheelRig(game, (scene, wheel) =>
        {
            bus = scene.CreateObject("Bus");
            bus.Transform.Position = new Vector3(0f, 10f, 0f);
            body = bus.AddComponent<Rigidbody>();
            body.IsKinematic = true;
            vehicle = bus.AddComponent<VehicleController>();
            bus.AddComponent<VehicleSteerKiri>().steeringWheelController = wheel;
            bus.AddComponent<VehicleSteerKanan>().steeringWheelController = wheel;
            bus.AddComponent<VehicleTombolInput>();
            var other = scene.CreateObject("Other Bus");
            other.Transform.Position = new Vector3(50f, 10f, 0f);
            other.AddComponent<Rigidbody>().IsKinematic = true;
            otherVehicle = other.AddComponent<VehicleController>();
            // The inputs share one VehicleController, so two running together would overwrite each
            // other's values. They start disabled and a test switches on the one it needs.
            foreach (var input in bus.Components.OfType<Behaviour>().Where(IsVehicleInput))
            {
                input.Enabled = false;
            }
        });
        rig.Load();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0f, -0.5f, -0.5f, 0f)]
    [InlineData(5f, -0.5f, 0f, 0.5f)]
    [InlineData(-2f, 0.8f, 0f, 0.8f)]
    [InlineData(-0.05f, 0.8f, 0.8f, 0f)]
    [InlineData(0.1f, 1f, 1f, 0f)]
    [InlineData(0.1f, -0.5f, -0.5f, 0f)]
    [InlineData(0.11f, -0.5f, 0f, 0.5f)]
    [InlineData(-0.1f, 0.8f, 0.8f, 0f)]
    [InlineData(0f, -0.1f, 0f, 0f)]
    [InlineData(0f, 0.1f, 0f, 0f)]
    [InlineData(0.5f, 0.05f, 0.05f, 0f)]
    [InlineData(0f, -1.5f, -1f, 0f)]
    public void TheBackDirectionBrakesWhileMovingForwardAndDrivesBackwardBelowWalkingPace(float speed, float vertical,
        float throttle, float brake)
    {
        Drive<VehicleTombolInput>(speed, vertical);

        // An input against the motion brakes once the speed exceeds 0.1: at 0.1 an axis of -0.5
        // still drives backward, at 0.11 it becomes a brake of 0.5. At standstill an axis of 0.1
        // either way gives nothing, though at speed 0.5 even 0.05 passes through. Values beyond
        // the range are clamped, so -1.5 becomes -1.
        Assert.Equal((throttle, brake), (vehicle.Throttle, vehicle.Brake));
    }

    [Theory]
    [InlineData(0f, -0.5f, KeyCode.None, 0f, 0.5f)]
    [InlineData(5f, -0.5f, KeyCode.None, 0f, 0.5f)]
    [InlineData(-3f, 0.7f, KeyCode.None, 0.7f, 0f)]
    [InlineData(5f, -0.5f, KeyCode.LeftControl, -0.5f, 0f)]
    [InlineData(0f, -0.5f, KeyCode.RightControl, -0.5f, 0f)]
    [InlineData(0f, 0.7f, KeyCode.LeftControl, 0f, 0f)]
    public void WithoutContinuousReverseTheControlKeysDriveBackward(float speed, float vertical, KeyCode held,
        float throttle, float brake)
    {
        bus.GetComponent<VehicleSteerKiri>()!.continuousForwardAndReverse = false;
        // KeyCode.None stands for no key in the rows without Control.
        game.Input.Press(held);
        Drive<VehicleSteerKiri>(speed, vertical);

        // In this mode the direction of travel does not matter: back brakes even at standstill,
        // and forward drives even while rolling backward at -3. With either Control key held, back
        // becomes negative throttle and forward gives nothing.
        Assert.Equal((throttle, brake), (vehicle.Throttle, vehicle.Brake));
    }

    [Theory]
    [InlineData(-0.3f, 1.7f, 0f, 1f)]
    [InlineData(0.6f, -0.4f, 0.6f, -0.4f)]
    [InlineData(2f, -3f, 1f, -1f)]
    public void TheButtonInputSteersByHorizontalAndHoldsTheHandbrakeByJump(float jump, float horizontal, float handbrake,
        float steering)
    {
        game.Engine.Axes.Feed("Jump").Value = jump;
        game.Engine.Axes.Feed("Horizontal").Value = horizontal;
        Drive<VehicleTombolInput>(0f, 0f);

        // The handbrake is kept between 0 and 1, so a jump of -0.3 gives 0, while steering is kept
        // between -1 and 1.
        Assert.Equal((handbrake, steering), (vehicle.Handbrake, vehicle.Steering));
    }

    [Fact]
    public void TheWheelInputsSteerByTheWheelAloneExactlyAsItReports()
    {
        // A full opposite axis value, which would show in the steering if the wheel inputs read
        // it.
        game.Engine.Axes.Feed("Horizontal").Value = -1f;
        rig.TurnToTheLimit(1f);
        rig.Wheel.wheelFreeSpeed = 487.5f;
        rig.Release();
        // A return step of 0 stops the wheel where the release left it, at 12.5 degrees, so both
        // inputs read the same angle. The expected 0.02 is the wheel's rounded report, not the
        // exact 0.025.
        rig.Wheel.wheelFreeSpeed = 0f;

        Drive<VehicleSteerKanan>(0f, 0f);
        Assert.Equal(0.02f, vehicle.Steering);

        Switch<VehicleSteerKanan, VehicleSteerKiri>();
        // Cleared so that the second reading must come from the newly enabled input and not be
        // left over from the first.
        vehicle.Steering = 0f;
        PhysicsStep();
        Assert.Equal(0.02f, vehicle.Steering);
    }

    [Fact]
    public void ReturnPressedTwiceBeforeOnePhysicsStepResetsOnce()
    {
        Drive<VehicleTombolInput>(0f, 0f);
        bus.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0.3f, 0.2f);
        var before = bus.Transform.Position;

        game.Input.Press(KeyCode.Return);
        // A frame of no duration lets the input see the key without a physics step, so both
        // presses are waiting when the first step runs.
        game.Frame(0f);
        game.Input.Release(KeyCode.Return);
        game.Frame(0f);
        game.Input.Press(KeyCode.Return);
        game.Frame(0f);
        game.Input.Release(KeyCode.Return);
        PhysicsStep();
        // The second step would show a reset that was still pending: the bus would then stand 3.2
        // higher instead of 1.6.
        PhysicsStep();

        Assert.Equal(before.Y + 1.6f, bus.Transform.Position.Y, 4);
        // The reset levels pitch and roll, which began at 0.3 and 0.2 radians. The heading is not
        // checked.
        Assert.Equal(0f, bus.Transform.EulerAngles.X, 3);
        Assert.Equal(0f, bus.Transform.EulerAngles.Z, 3);
    }

    [Fact]
    public void ATargetSetInTheSceneIsKeptAndADestroyedOneGivesWayToTheBusOwnOnTheNextEnable()
    {
        var input = bus.GetComponent<VehicleTombolInput>()!;
        input.target = otherVehicle;
        Drive<VehicleTombolInput>(0f, 0.5f);
        Assert.Equal((0.5f, 0f), (otherVehicle.Throttle, vehicle.Throttle));

        input.Enabled = false;
        // Destroyed at once and while the input is disabled, so enabling it next meets a dead
        // target and falls back to the controller on its own bus. The vertical axis still holds
        // 0.5 from the Drive call.
        game.Engine.DestroyImmediate(otherVehicle.Object);
        input.Enabled = true;
        PhysicsStep();

        Assert.Same(vehicle, input.target);
        Assert.Equal(0.5f, vehicle.Throttle);
    }

    [Fact]
    public void AnInputWithNoVehicleWritesNothingAndIgnoresReturn()
    {
        // This object has no controller for the input to find. The bus's inputs remain disabled,
        // so a change on the bus could come from the stray one alone.
        var stray = bus.Scene.CreateObject("Stray").AddComponent<VehicleTombolInput>();
        Assert.Null(stray.target);
        game.Engine.Axes.Feed("Vertical").Value = 1f;
        game.Input.Press(KeyCode.Return);
        PhysicsStep();
        PhysicsStep();

        Assert.Equal(0f, vehicle.Throttle);
        // The bus keeps its starting height of 10; a reset by Return would have lifted it to 11.6.
        Assert.Equal(10f, bus.Transform.Position.Y);
        Assert.DoesNotContain(game.Messages, message => message.Type != LogType.Log);
    }

    [Fact]
    public void AWheelInputWithoutItsWheelSaysSoAndDrivesNothing()
    {
        var input = bus.GetComponent<VehicleSteerKiri>()!;
        input.steeringWheelController = null;
        game.Engine.Axes.Feed("Vertical").Value = 1f;
        input.Enabled = true;
        PhysicsStep();
        PhysicsStep();

        Assert.Equal(0f, vehicle.Throttle);
        // Exactly one error after two steps, so the message is not repeated with each step.
        Assert.Equal([LogType.Error], game.Messages.Select(message => message.Type));
    }

    private static bool IsVehicleInput(Behaviour behaviour) =>
        behaviour is VehicleSteerKiri or VehicleSteerKanan or VehicleTombolInput;

    /// <summary>Sets the bus moving at <paramref name="speed"/> along its nose, switches on one input and runs one physics step.</summary>
    private void Drive<T>(float speed, float vertical) where T : Behaviour
    {
        // A negative speed rolls the bus backward. The velocity is set before the step because the
        // input compares it with the axis to choose between throttle and brake.
        body.Velocity = bus.Transform.Forward * speed;
        game.Engine.Axes.Feed(VirtualAxes.Vertical).Value = vertical;
        bus.GetComponent<T>()!.Enabled = true;
        PhysicsStep();
    }

    private void Switch<TFrom, TTo>() where TFrom : Behaviour where TTo : Behaviour
    {
        // The old input goes off before the new one comes on, so the two do not both write to the
        // vehicle.
        bus.GetComponent<TFrom>()!.Enabled = false;
        bus.GetComponent<TTo>()!.Enabled = true;
    }

    private void PhysicsStep() => game.Frame(GameClock.FixedDeltaTime);
}
