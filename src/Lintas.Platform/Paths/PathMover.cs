using System.Numerics;
using Lintas.Platform.Core;

namespace Lintas.Platform.Paths;

/// <summary>
/// Walks its object through authored waypoints at walking speed, facing where it goes, and stands still at the last.
/// </summary>
/// <remarks>
/// The walk begins in <c>Start</c>, which the engine runs the first time the mover is enabled, so a scene that
/// leaves the mover disabled decides when its walker sets off; enabling it again never restarts the walk. The
/// mover sets the transform, which carries the object's colliders along: a walker with a kinematic body meets
/// the triggers on its way.
/// </remarks>
public sealed class PathMover : Behaviour
{
    /// <summary>Metres per second of game time.</summary>
    public const float WalkingSpeed = 1.4f;

    private Vector3[] waypoints = [];
    private int next = -1;

    /// <summary>World positions, walked in order from wherever the object stands when the walk begins.</summary>
    public IReadOnlyList<Vector3> Waypoints
    {
        get => waypoints;
        set => waypoints = [.. value];
    }

    /// <summary>Metres per second of game time.</summary>
    public float Speed { get; set; } = WalkingSpeed;

    /// <summary>The walk has begun and the last waypoint is not reached yet.</summary>
    public bool IsWalking => next >= 0 && next < waypoints.Length;

    protected internal override void Start() => next = 0;

    protected internal override void Update()
    {
        var budget = Speed * Engine.Time.DeltaTime;
        if (!IsWalking || !(budget > 0f))
        {
            return;
        }

        // Distance left over at a waypoint carries on toward the next, so corners cost no time.
        var position = Transform.Position;
        while (next < waypoints.Length)
        {
            var toTarget = waypoints[next] - position;
            var distance = toTarget.Length();
            Face(toTarget);
            if (distance > budget)
            {
                position += toTarget * (budget / distance);
                break;
            }

            position = waypoints[next];
            budget -= distance;
            next++;
        }

        Transform.Position = position;
    }

    /// <summary>Turns about the vertical only, so a walker going up or down a kerb stays upright.</summary>
    private void Face(Vector3 direction)
    {
        if (direction.X * direction.X + direction.Z * direction.Z > 1e-8f)
        {
            Transform.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), 0f, 0f);
        }
    }
}
