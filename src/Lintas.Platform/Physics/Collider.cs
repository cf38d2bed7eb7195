using Lintas.Platform.Core;

namespace Lintas.Platform.Physics;

/// <summary>A volume that blocks rigid bodies or, as a trigger, reports what enters, stays in and leaves it.</summary>
public abstract class Collider : Behaviour
{
    public bool IsTrigger { get; set; }
}
