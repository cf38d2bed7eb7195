/*
 * Update gives the single push, since a key-down lasts one frame that a physics step could miss,
 * and FixedUpdate the continuous one. Both rely on BelowMaxVelocity to rule out a missing body
 * before using it.
 */
using Lintas.Platform.Core;
using Lintas.Platform.Input;
using Lintas.Platform.Physics;

namespace Lintas.Game.Controls;

/// <summary>Pushes the bus along its own forward axis while its key is held, or once per press, below a speed.</summary>
public sealed class VehicleNitro : Behaviour
{
    public enum Mode
    {
        Acceleration = 0,
        Impulse = 1,
    }

    public Mode mode = Mode.Acceleration;
    public float value = 10f;
    public float maxVelocity = 50f;
    public KeyCode key = KeyCode.N;

    private Rigidbody? m_rigidbody;

    protected override void OnEnable() => m_rigidbody = GetComponent<Rigidbody>();

    protected override void Update()
    {
        if (mode == Mode.Impulse && Engine.Input.GetKeyDown(key) && BelowMaxVelocity())
        {
            m_rigidbody!.AddForce(m_rigidbody.Transform.Forward * value, ForceMode.VelocityChange);
        }
    }

    protected override void FixedUpdate()
    {
        if (mode == Mode.Acceleration && Engine.Input.GetKey(key) && BelowMaxVelocity())
        {
            m_rigidbody!.AddForce(m_rigidbody.Transform.Forward * value, ForceMode.Acceleration);
        }
    }

    /// <summary>
    /// Tested before the push, on speed in any direction: moving forward at 49, an impulse of 10
    /// still passes and ends near 59.
    /// </summary>
    private bool BelowMaxVelocity() => m_rigidbody.IsAlive() && m_rigidbody.Velocity.Length() < maxVelocity;
}
