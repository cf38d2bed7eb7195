namespace Lintas.Platform.Physics;

/// <summary>How <see cref="Rigidbody.AddForce"/> reads its vector; both ignore the body's mass.</summary>
public enum ForceMode
{
    /// <summary>Metres per second squared, applied over the next physics step.</summary>
    Acceleration,

    /// <summary>Metres per second, added to the velocity at once.</summary>
    VelocityChange,
}
