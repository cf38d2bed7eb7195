using System.Numerics;
using Lintas.Platform.Core;

namespace Lintas.Platform.Physics;

/// <summary>
/// Makes its object move under gravity, velocity and solid contacts, carrying the colliders of the object and its
/// children. A kinematic body is moved only by code, yet still takes part in trigger contacts.
/// </summary>
/// <remarks>
/// The components of the body's object hear one trigger contact per other collider, from when the first of the
/// body's colliders touches it until the last lets go; a collider on the body's own object speaks only through
/// the body, so nothing there is heard twice.
/// </remarks>
public sealed class Rigidbody : Component
{
    private float mass = 1f;
    private bool isKinematic;

    /// <summary>Kilograms; shares the push between two dynamic bodies that meet.</summary>
    public float Mass
    {
        get => mass;
        set => mass = value > 0f && float.IsFinite(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "A body's mass must be positive.");
    }

    /// <summary>Metres per second, in world space.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second about each world axis; positive Y turns the forward axis toward +X.</summary>
    public Vector3 AngularVelocity { get; set; }

    public bool UseGravity { get; set; } = true;

    /// <summary>Switching it on stops the body, so a frozen body does not leap off again when released.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (value && !isKinematic)
            {
                Velocity = Vector3.Zero;
                AngularVelocity = Vector3.Zero;
                PendingAcceleration = Vector3.Zero;
            }

            isKinematic = value;
        }
    }

    /// <summary>Keeps the body upright: only turning about the world's vertical axis is integrated.</summary>
    public bool FreezeRotation { get; set; }

    internal int Id { get; set; }

    internal bool Registered { get; set; }

    /// <summary>The colliders that belong to this body, as of the last physics step.</summary>
    internal List<Collider> Colliders { get; } = [];

    /// <summary>A solid surface held the body up in the last physics step.</summary>
    internal bool Grounded { get; set; }

    internal Vector3 PendingAcceleration { get; private set; }

    internal bool IsLive => !IsDestroyed && Object.ActiveInHierarchy;

    internal bool IsDynamic => !isKinematic && IsLive;

    /// <summary>A kinematic body ignores forces.</summary>
    public void AddForce(Vector3 amount, ForceMode mode)
    {
        if (isKinematic)
        {
            return;
        }

        if (mode == ForceMode.VelocityChange)
        {
            Velocity += amount;
        }
        else
        {
            PendingAcceleration += amount;
        }
    }

    internal void Integrate(float deltaTime, Vector3 gravity)
    {
        Velocity += ((UseGravity ? gravity : Vector3.Zero) + PendingAcceleration) * deltaTime;
        PendingAcceleration = Vector3.Zero;
        Transform.Position += Velocity * deltaTime;
        var spin = FreezeRotation ? new Vector3(0f, AngularVelocity.Y, 0f) : AngularVelocity;
        var rate = spin.Length();
        if (rate > 0f)
        {
            Transform.Rotation = Quaternion.CreateFromAxisAngle(spin / rate, rate * deltaTime) * Transform.Rotation;
        }
    }

    /// <summary>Moves the body and the boxes of its colliders together, as a solid contact pushes it out.</summary>
    internal void Shift(Vector3 delta)
    {
        Transform.Position += delta;
        foreach (var collider in Colliders)
        {
            collider.Box.Translate(delta);
        }
    }

    protected internal override void Awake() => Engine.Physics.Register(this);

    protected internal override void OnDestroy() => Engine.Physics.Unregister(this);
}
