using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.Input;

namespace Lintas.Platform.Vehicles;

/// <summary>
/// Moves its camera object after the bus in four views, stepped through by the C key, and carries the mirror toggle.
/// Driver: at the seat (or the target) as it turns; chase: 14 m behind, 5 m up; orbit: circling at 18 m, 7 m up,
/// once every 24 s; overhead: 45 m straight above, the bus's heading up the screen.
/// </summary>
/// <remarks>Views move in real time, so the orbit goes on circling and the camera settles while the game is paused.</remarks>
public sealed class VehicleCameraController : Behaviour
{
    private const float ChaseDistance = 14f;
    private const float ChaseHeight = 5f;
    private const float LookHeight = 2f;
    private const float OrbitRadius = 18f;
    private const float OrbitHeight = 7f;
    private const float OrbitRadiansPerSecond = MathF.PI / 12f;
    private const float OverheadHeight = 45f;
    private const float FollowRate = 4f;

    private VehicleCameraView? lastView;
    private float orbitAngle;
    private bool placed;
    private bool warnedNoMirror;

    /// <summary>The bus followed.</summary>
    public Transform? Target { get; set; }

    /// <summary>The driver's view's own place; without it that view sits at <see cref="Target"/>.</summary>
    public Transform? DriverSeat { get; set; }

    /// <summary>The mirror: switched on by the driver's view, off by the orbit view, left as it is by the other two.</summary>
    public SceneObject? Spion { get; set; }

    public VehicleCameraView View { get; set; } = VehicleCameraView.Chase;

    protected internal override void LateUpdate()
    {
        if (Engine.Input.GetKeyDown(KeyCode.C))
        {
            View = (VehicleCameraView)(((int)View + 1) % 4);
        }

        var target = Target is { } followed && followed.Object.IsAlive() ? followed : null;
        var entered = View != lastView;
        lastView = View;
        var step = Engine.Time.UnscaledDeltaTime;
        switch (View)
        {
            case VehicleCameraView.Driver:
                Attach(DriverSeat is { } seat && seat.Object.IsAlive() ? seat : target);
                break;
            case VehicleCameraView.Chase when target is not null:
                Follow(target.Position - Heading(target) * ChaseDistance + Vector3.UnitY * ChaseHeight, step);
                Transform.LookAt(target.Position + Vector3.UnitY * LookHeight);
                break;
            case VehicleCameraView.Orbit when target is not null:
                var heading = Heading(target);
                orbitAngle = entered ? MathF.Atan2(-heading.X, -heading.Z) : orbitAngle + OrbitRadiansPerSecond * step;
                var around = new Vector3(MathF.Sin(orbitAngle) * OrbitRadius, OrbitHeight, MathF.Cos(orbitAngle) * OrbitRadius);
                Follow(target.Position + around, step);
                Transform.LookAt(target.Position + Vector3.UnitY * LookHeight);
                if (Spion.IsAlive())
                {
                    Spion.SetActive(false);
                }

                break;
            case VehicleCameraView.Overhead when target is not null:
                var ahead = Heading(target);
                Follow(target.Position + Vector3.UnitY * OverheadHeight, step);
                Transform.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(ahead.X, ahead.Z), MathF.PI / 2f, 0f);
                break;
        }
    }

    private static Vector3 Heading(Transform target)
    {
        var forward = target.Forward with { Y = 0f };
        return forward.LengthSquared() > 1e-6f ? Vector3.Normalize(forward) : Vector3.UnitZ;
    }

    /// <summary>A seat carried to no place (a degenerate scale or turn upstream) leaves the camera where it was.</summary>
    private void Attach(Transform? seat)
    {
        if (seat is null)
        {
            return;
        }

        var position = seat.Position;
        var rotation = seat.Rotation;
        if (float.IsFinite(position.X + position.Y + position.Z) && float.IsFinite(rotation.X + rotation.Y + rotation.Z + rotation.W) &&
            rotation.LengthSquared() > 1e-6f)
        {
            Transform.Position = position;
            Transform.Rotation = rotation;
            placed = true;
        }

        if (Spion.IsAlive())
        {
            Spion!.SetActive(true);
        }
        else if (!warnedNoMirror)
        {
            warnedNoMirror = true;
            Engine.Log.Warning("The driver's view has no mirror to show.");
        }
    }

    /// <summary>Eases toward the view's place; the very first placement jumps there.</summary>
    private void Follow(Vector3 place, float step)
    {
        Transform.Position = placed ? Vector3.Lerp(Transform.Position, place, 1f - MathF.Exp(-FollowRate * step)) : place;
        placed = true;
    }
}
