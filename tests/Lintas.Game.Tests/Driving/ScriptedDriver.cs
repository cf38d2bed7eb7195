using System.Numerics;
using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Road;
using Lintas.Platform.Core;
using Lintas.Platform.Vehicles;
using Lintas.Platform.VirtualInput;

namespace Lintas.Game.Tests.Driving;

/// <summary>
/// Drives the bus along the eastbound lane of the road through the virtual axes, the way a player on the steering
/// buttons and pedals would: it looks at the bus's position and heading, picks a point on the lane ahead (behind,
/// when reversing) from the road's centre line, steers toward it (pure pursuit) and works the pedals toward
/// <see cref="Speed"/>. Call <see cref="Drive"/> before every frame.
/// </summary>
internal sealed class ScriptedDriver
{
    private const float Wheelbase = 6f;
    private const float PedalPerMetrePerSecond = 0.8f;

    /// <summary>The bus's lock at walking pace, and how it narrows with speed: what a driver learns of the bus by feel.</summary>
    private static readonly float FullLock = MathF.Atan(Wheelbase / 11f);

    private readonly SceneObject bus;
    private readonly VehicleController vehicle;
    private readonly AxisFeed steering;
    private readonly AxisFeed pedals;
    private int nearest;

    public ScriptedDriver(Engine engine, SceneObject bus)
    {
        this.bus = bus;
        vehicle = bus.GetComponent<VehicleController>()!;
        steering = engine.Axes.Feed(VirtualAxes.Horizontal);
        pedals = engine.Axes.Feed(VirtualAxes.Vertical);
        nearest = RoadLayout.NearestSample(Position);
    }

    /// <summary>Metres per second along the bus's nose; negative reverses.</summary>
    public float Speed { get; set; }

    /// <summary>How far the bus stood beside the lane it keeps to, in metres, at the last <see cref="Drive"/>.</summary>
    public float OffLane { get; private set; }

    public Vector2 Position => new(bus.Transform.Position.X, bus.Transform.Position.Z);

    public void Drive()
    {
        var line = RoadLayout.CentreLine;
        nearest = NearestAround(nearest);
        var roadDirection = RoadLayout.DirectionAt(nearest);
        OffLane = MathF.Abs(Vector2.Dot(Position - LanePoint(nearest), new Vector2(roadDirection.Y, -roadDirection.X)));

        var speed = vehicle.Speed;
        var direction = Speed >= 0f ? 1 : -1;
        var lookahead = Math.Clamp(MathF.Abs(speed) * 1.2f, 8f, 25f);
        var ahead = Math.Clamp(nearest + direction * (int)MathF.Ceiling(lookahead / RoadLayout.SampleSpacing), 0, line.Count - 1);
        var toTarget = LanePoint(ahead) - Position;

        var nose = new Vector2(bus.Transform.Forward.X, bus.Transform.Forward.Z);
        var motion = Vector2.Normalize(nose) * direction;
        var rightOfMotion = new Vector2(motion.Y, -motion.X);
        var curvature = 2f * Vector2.Dot(toTarget, rightOfMotion) / MathF.Max(toTarget.LengthSquared(), 1f);
        // Backing up, the wheels turn the tail the other way.
        steering.Value = Math.Clamp(direction * MathF.Atan(Wheelbase * curvature) / Lock(MathF.Abs(speed)), -1f, 1f);
        pedals.Value = Math.Clamp((Speed - speed) * PedalPerMetrePerSecond, -1f, 1f);
    }

    private static float Lock(float speed) =>
        speed < 1f ? FullLock : MathF.Min(FullLock, MathF.Atan(Wheelbase * 6f / (speed * speed)));

    /// <summary>The eastbound lane, where the free ride starts, at a centre-line sample.</summary>
    private static Vector2 LanePoint(int sample)
    {
        var direction = RoadLayout.DirectionAt(sample);
        return RoadLayout.CentreLine[sample] + new Vector2(direction.Y, -direction.X) * Perjalanan.LaneOffset;
    }

    private int NearestAround(int from)
    {
        var line = RoadLayout.CentreLine;
        var best = from;
        for (var i = Math.Max(from - 20, 0); i <= Math.Min(from + 20, line.Count - 1); i++)
        {
            if (Vector2.DistanceSquared(line[i], Position) < Vector2.DistanceSquared(line[best], Position))
            {
                best = i;
            }
        }

        return best;
    }
}
