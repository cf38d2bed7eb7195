using Lintas.Platform.Core;
using Lintas.Platform.Input;
using Lintas.Platform.Vehicles;

namespace Lintas.Game.Controls;

/// <summary>
/// What the three vehicle inputs share: every physics step they write steering, throttle, brake and handbrake into
/// the bus, turning the brake direction into reverse at low speed, and Return asks for a reset. They differ only
/// in where the steering comes from; each names its own <typeparamref name="TThrottleAndBrakeInput"/>.
/// </summary>
public abstract class VehicleInput<TThrottleAndBrakeInput> : Behaviour where TThrottleAndBrakeInput : struct, Enum
{
    /// <summary>A speed (m/s) or pedal travel at or below this counts as standing, or as no input.</summary>
    private const float Threshold = 0.1f;

    public VehicleController? target;
    public bool continuousForwardAndReverse = true;
    public TThrottleAndBrakeInput throttleAndBrakeInput;
    public Setir? steeringWheelController;
    public string steerAxis = "Horizontal";
    public string throttleAndBrakeAxis = "Vertical";
    public string throttleAxis = "Fire2";
    public string brakeAxis = "Fire3";
    public string handbrakeAxis = "Jump";
    public KeyCode resetKey = KeyCode.Return;

    private bool m_doReset;

    /// <summary>True for the wheel classes, which steer by <see cref="steeringWheelController"/>; false steers by <see cref="steerAxis"/>.</summary>
    protected abstract bool SteersByWheel { get; }

    protected override void OnEnable()
    {
        if (!target.IsAlive())
        {
            target = GetComponent<VehicleController>();
        }

        if (SteersByWheel && steeringWheelController is null)
        {
            Engine.Log.Error($"{GetType().Name} on '{Object.Name}' has no steering wheel, so it drives nothing.");
        }
    }

    protected override void Update()
    {
        if (target.IsAlive() && Engine.Input.GetKeyDown(resetKey))
        {
            m_doReset = true;
        }
    }

    protected override void FixedUpdate()
    {
        if (!target.IsAlive() || (SteersByWheel && steeringWheelController is null))
        {
            return;
        }

        var axes = Engine.Axes;
        var steering = SteersByWheel ? steeringWheelController!.GetInput() : Math.Clamp(axes.GetAxis(steerAxis), -1f, 1f);
        var handbrake = Math.Clamp(axes.GetAxis(handbrakeAxis), 0f, 1f);
        var forward = Math.Clamp(axes.GetAxis(throttleAndBrakeAxis), 0f, 1f);
        var backward = Math.Clamp(-axes.GetAxis(throttleAndBrakeAxis), 0f, 1f);
        var (throttle, brake) = continuousForwardAndReverse
            ? LowSpeedReverse(forward, backward, target.Speed)
            : KeyboardReverse(forward, backward);

        target.Steering = steering;
        target.Throttle = throttle;
        target.Brake = brake;
        target.Handbrake = handbrake;
        if (m_doReset)
        {
            target.ResetVehicle();
            m_doReset = false;
        }
    }

    /// <summary>Moving forward the back direction brakes; standing or rolling back it drives backward.</summary>
    private static (float Throttle, float Brake) LowSpeedReverse(float forward, float backward, float speed)
    {
        if (speed > Threshold)
        {
            return (forward, backward);
        }

        if (backward > Threshold)
        {
            return (-backward, 0f);
        }

        if (forward > Threshold)
        {
            return speed < -Threshold ? (0f, forward) : (forward, 0f);
        }

        return (0f, 0f);
    }

    /// <summary>The back direction brakes, or drives backward while a Control key is held.</summary>
    private (float Throttle, float Brake) KeyboardReverse(float forward, float backward) =>
        Engine.Input.GetKey(KeyCode.LeftControl) || Engine.Input.GetKey(KeyCode.RightControl)
            ? (-backward, 0f)
            : (forward, backward);
}
