using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.Physics;

namespace Lintas.Platform.Vehicles;

/// <summary>
/// Drives the bus: an arcade model of a 12 m coach on the <see cref="Rigidbody"/> of its own object, fed by the
/// game's vehicle input every physics step.
/// </summary>
/// <remarks>
/// Inside each physics step, before integration, it sets the body's horizontal velocity along its heading and its
/// yaw rate from a bicycle model (6 m wheelbase, 11 m turning radius at full lock and walking pace, less lock as the
/// speed rises); gravity and the ground keep its height and walls stop it. On the ground only: drive and brakes act
/// and the bus steers; in the air it flies on. Figures: 0 to 50 km/h in about 12 s, top speed about 100 km/h,
/// reverse about 15 km/h, service brake 6 m/s², handbrake 8 m/s², coasting from 50 km/h to a stop in about 40 s.
/// Contacts never turn a body, so the bus stays upright by itself; a reset rights one that code has tipped.
/// </remarks>
public sealed class VehicleController : Behaviour, IStepHook
{
    private const float Wheelbase = 6f;
    private const float FullLockRadius = 11f;
    private const float MaxCorneringAcceleration = 6f;
    private const float ForwardAcceleration = 1.85f;
    private const float ForwardDriveFade = 40f;
    private const float ReverseAcceleration = 1.5f;
    private const float ReverseDriveFade = 5.3f;
    private const float RollingResistance = 0.3f;
    private const float AirDrag = 0.00035f;
    private const float ServiceBrakeDeceleration = 6f;
    private const float HandbrakeDeceleration = 8f;
    private const float ResetLift = 1.6f;

    private static readonly float FullLockAngle = MathF.Atan(Wheelbase / FullLockRadius);

    private Rigidbody? body;
    private float steering;
    private float throttle;
    private float brake;
    private float handbrake;

    /// <summary>-1 full left to 1 full right; held until written again.</summary>
    public float Steering
    {
        get => steering;
        set => steering = Clamp(value, -1f);
    }

    /// <summary>1 full power forward, -1 full power backward.</summary>
    public float Throttle
    {
        get => throttle;
        set => throttle = Clamp(value, -1f);
    }

    /// <summary>0 released to 1 full service brake.</summary>
    public float Brake
    {
        get => brake;
        set => brake = Clamp(value, 0f);
    }

    public float Handbrake
    {
        get => handbrake;
        set => handbrake = Clamp(value, 0f);
    }

    /// <summary>Metres per second along the bus's forward axis, negative while it moves backward.</summary>
    public float Speed => body is null ? 0f : Vector3.Dot(body.Velocity, Transform.Forward);

    /// <summary>Sets the bus upright on its heading, 1.6 m higher, at rest.</summary>
    public void ResetVehicle()
    {
        var yaw = Transform.EulerAngles.Y * (MathF.PI / 180f);
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
        Transform.Position += new Vector3(0f, ResetLift, 0f);
        if (body is not null)
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
    }

    protected internal override void Awake()
    {
        body = GetComponent<Rigidbody>();
        if (body is null)
        {
            Engine.Log.Error($"VehicleController on '{Object.Name}' has no Rigidbody on its object, so it cannot drive.");
        }
    }

    protected internal override void OnEnable() => Engine.Physics.AddHook(this);

    protected internal override void OnDisable() => Engine.Physics.RemoveHook(this);

    void IStepHook.BeforeIntegration(float deltaTime)
    {
        if (body is null || !body.IsDynamic)
        {
            return;
        }

        if (!body.Grounded)
        {
            body.AngularVelocity = Vector3.Zero;
            return;
        }

        var heading = Transform.Forward with { Y = 0f };
        if (heading.LengthSquared() < 1e-6f)
        {
            return;
        }

        heading = Vector3.Normalize(heading);
        var velocity = body.Velocity;
        var speed = Vector3.Dot(velocity, heading) + Drive(Vector3.Dot(velocity, heading)) * deltaTime;
        var slowing = RollingResistance + AirDrag * speed * speed + brake * ServiceBrakeDeceleration + handbrake * HandbrakeDeceleration;
        speed = MathF.Abs(speed) <= slowing * deltaTime ? 0f : speed - MathF.Sign(speed) * slowing * deltaTime;
        var wheelAngle = steering * Lock(MathF.Abs(speed));
        body.Velocity = heading * speed + new Vector3(0f, velocity.Y, 0f);
        body.AngularVelocity = new Vector3(0f, speed * MathF.Tan(wheelAngle) / Wheelbase, 0f);
    }

    private static float Clamp(float value, float min) => float.IsFinite(value) ? Math.Clamp(value, min, 1f) : 0f;

    /// <summary>Full lock at walking pace, then only as much as keeps the sideways pull within a coach's grip.</summary>
    private static float Lock(float speed) =>
        speed < 1f ? FullLockAngle : MathF.Min(FullLockAngle, MathF.Atan(Wheelbase * MaxCorneringAcceleration / (speed * speed)));

    /// <summary>The engine's push, fading toward the top speed of the direction it drives in.</summary>
    private float Drive(float speed) => throttle >= 0f
        ? throttle * ForwardAcceleration * Math.Clamp(1f - speed / ForwardDriveFade, 0f, 1f)
        : throttle * ReverseAcceleration * Math.Clamp(1f + speed / ReverseDriveFade, 0f, 1f);
}
