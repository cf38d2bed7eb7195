using System.Numerics;

namespace Lintas.Platform.Physics;

/// <summary>A box in the object's local space, turned with the object and scaled by its world scale.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 center;
    private Vector3 size = Vector3.One;

    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            ShapeChanged();
        }
    }

    public Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            ShapeChanged();
        }
    }

    internal override OrientedBox ComputeWorldBox() =>
        new(Transform.TransformPoint(center), Transform.Rotation, size * Transform.LossyScale * 0.5f);
}
