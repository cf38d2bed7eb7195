/*
 * Pairs a body with a collider as a value key for sets: equality needs both to match, and the hash
 * uses the ids that registering with the physics world assigns.
 */
namespace Lintas.Platform.Physics;

/// <summary>A body touching a collider through any of its own colliders.</summary>
internal readonly struct BodyContact : IEquatable<BodyContact>
{
    public BodyContact(Rigidbody body, Collider other)
    {
        Body = body;
        Other = other;
    }

    public Rigidbody Body { get; }

    public Collider Other { get; }

    public bool Equals(BodyContact other) => Body == other.Body && Other == other.Other;

    public override bool Equals(object? obj) => obj is BodyContact other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Body.Id, Other.Id);
}
