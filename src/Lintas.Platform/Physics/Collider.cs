using Lintas.Platform.Core;

namespace Lintas.Platform.Physics;

/// <summary>
/// A volume that blocks rigid bodies or, as a trigger, reports what enters, stays in and leaves it. It belongs to the
/// nearest <see cref="Rigidbody"/> on its own object or an ancestor; one with no body stands still in the world.
/// </summary>
public abstract class Collider : Behaviour
{
    public bool IsTrigger { get; set; }

    /// <summary>Unique within the engine; orders the two colliders of a contact.</summary>
    internal int Id { get; set; }

    internal bool Registered { get; set; }

    /// <summary>A rigid body above it came or went, so which body it belongs to must be looked up again.</summary>
    internal bool BodyStale { get; set; }

    internal Rigidbody? Body { get; set; }

    /// <summary>The world box as of the last physics step, kept current through the solid contacts.</summary>
    internal OrientedBox Box;

    internal int SeenTransformVersion { get; set; } = -1;

    internal int SeenShapeVersion { get; set; } = -1;

    /// <summary>Counts changes of the shape that the transform does not see.</summary>
    internal int ShapeVersion { get; private set; }

    internal bool InGrid { get; set; }

    internal bool Moving { get; set; }

    internal GridRange Cells { get; set; }

    internal int QueryStamp { get; set; }

    internal bool IsLive => IsActiveAndEnabled;

    internal abstract OrientedBox ComputeWorldBox();

    protected void ShapeChanged() => ShapeVersion++;

    protected internal override void Awake() => Engine.Physics.Register(this);

    protected internal override void OnDestroy() => Engine.Physics.Unregister(this);
}
