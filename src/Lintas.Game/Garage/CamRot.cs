using System.Numerics;
using Lintas.Platform.Core;

namespace Lintas.Game.Garage;

/// <summary>Circles the camera by itself around the bus tagged "Player", easing back to a fixed distance from it.</summary>
public sealed class CamRot : Behaviour
{
    private const float SettledRadius = 11f;

    public SceneObject? cube;
    public Transform? center;
    public Vector3 axis = Vector3.UnitY;
    public Vector3 desiredPosition;
    public float radius = SettledRadius;
    public float radiusSpeed = 0.5f;
    public float rotationSpeed = 10f;

    private bool axisReported;

    protected override void Start()
    {
        cube = Engine.FindWithTag("Player");
        center = cube?.Transform;
        if (center is null)
        {
            // Nothing to circle: the camera keeps the view it was authored with.
            return;
        }

        Transform.Position = center.Position + UnitVector(Transform.Position - center.Position) * radius;
        radius = SettledRadius;
    }

    protected override void Update()
    {
        // Once the bus is gone the camera holds its last view rather than circle an empty spot.
        if (center is null || !center.Object.IsAlive())
        {
            return;
        }

        var deltaTime = Engine.Time.DeltaTime;
        var centre = center.Position;
        if (HasDirection(axis))
        {
            Transform.RotateAround(centre, axis, rotationSpeed * deltaTime);
        }
        else if (!axisReported)
        {
            // A line without a direction has no turn about it; the camera still keeps its distance.
            axisReported = true;
            Engine.Log.Warning($"CamRot on '{Object.Name}' has an orbit axis without a direction, so it does not circle.");
        }

        var position = Transform.Position;
        desiredPosition = centre + UnitVector(position - centre) * radius;
        Transform.Position = MoveTowards(position, desiredPosition, radiusSpeed * deltaTime);
    }

    private static bool HasDirection(Vector3 v)
    {
        var length = v.Length();
        return length > 0.00001f && float.IsFinite(length);
    }

    private static Vector3 UnitVector(Vector3 v)
    {
        var length = v.Length();
        return length > 0.00001f ? v / length : Vector3.Zero;
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var offset = to - from;
        var length = offset.Length();
        return length <= maxStep || length == 0f ? to : from + offset / length * maxStep;
    }
}
