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
/// <see cref="Speed"/>, slowing for the bends ahead as a driver who sees them would. Call <see cref="Drive"/> before
/// every frame.
/// </summary>
internal sealed class ScriptedDriver
{
    private const float Wheelbase = 6f;
    private const float PedalPerMetrePerSecond = 0.8f;

    /// <summary>Half the bus's grip in a bend, so a late look at the bend still keeps it in its lane.</summary>
    private const float BendAcceleration = 3f;

    /// <summary>How hard the driver brakes ahead of a bend, gently, as for the passengers standing in the aisle.</summary>
    private const float BendDeceleration = 1.5f;

    /// <summary>The bus's lock at walking pace, and how it narrows with speed: what a driver learns of the bus by feel.</summary>
    private static readonly float FullLock = MathF.Atan(Wheelbase / 11f);

    /// <summary>Per centre-line sample, the fastest a bus may pass it and still take every bend ahead in its lane.</summary>
    private static readonly Lazy<float[]> BendSpeeds = new(PlanBendSpeeds);

    private readonly SceneObject bus;
    private readonly VehicleController vehicle;
    private readonly AxisFeed steering;
    private readonly AxisFeed pedals;
    private readonly AxisFeed handbrake;
    private int nearest;

    public ScriptedDriver(Engine engine, SceneObject bus)
    {
        this.bus = bus;
        vehicle = bus.GetComponent<VehicleController>()!;
        steering = engine.Axes.Feed(VirtualAxes.Horizontal);
        pedals = engine.Axes.Feed(VirtualAxes.Vertical);
        handbrake = engine.Axes.Feed(VirtualAxes.Jump);
        nearest = RoadLayout.NearestSample(Position);
    }

    /// <summary>Metres per second along the bus's nose; negative reverses. Forward, the bends ahead may hold it lower.</summary>
    public float Speed { get; set; }

    /// <summary>Pulls the handbrake, as a driver standing at a stop does; the pedals are let go meanwhile.</summary>
    public bool Handbrake { get; set; }

    /// <summary>How far the bus stood beside the lane it keeps to, in metres, at the last <see cref="Drive"/>.</summary>
    public float OffLane { get; private set; }

    /// <summary>Degrees between the bus's nose and the road's eastward direction, at the last <see cref="Drive"/>.</summary>
    public float HeadingOff { get; private set; }

    public Vector2 Position => new(bus.Transform.Position.X, bus.Transform.Position.Z);

    /// <summary>Metres along the road from its west end to the bus's middle.</summary>
    public float Along => AlongOf(nearest) + Vector2.Dot(Position - RoadLayout.CentreLine[nearest], RoadLayout.DirectionAt(nearest));

    public float VehicleSpeed => vehicle.Speed;

    /// <summary>Metres along the road from its west end to a centre-line sample.</summary>
    public static float AlongOf(int sample) => sample * RoadLayout.SampleSpacing;

    public void Drive()
    {
        var line = RoadLayout.CentreLine;
        nearest = NearestAround(nearest);
        var roadDirection = RoadLayout.DirectionAt(nearest);
        OffLane = MathF.Abs(Vector2.Dot(Position - LanePoint(nearest), new Vector2(roadDirection.Y, -roadDirection.X)));

        var speed = vehicle.Speed;
        var direction = Speed >= 0f ? 1 : -1;
        var lookahead = Math.Clamp(MathF.Abs(speed) * 0.6f, 6f, 18f);
        var ahead = Math.Clamp(nearest + direction * (int)MathF.Ceiling(lookahead / RoadLayout.SampleSpacing), 0, line.Count - 1);
        var toTarget = LanePoint(ahead) - Position;

        var nose = new Vector2(bus.Transform.Forward.X, bus.Transform.Forward.Z);
        HeadingOff = MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(nose), roadDirection), -1f, 1f)) * (180f / MathF.PI);
        var motion = Vector2.Normalize(nose) * direction;
        var rightOfMotion = new Vector2(motion.Y, -motion.X);
        var curvature = 2f * Vector2.Dot(toTarget, rightOfMotion) / MathF.Max(toTarget.LengthSquared(), 1f);
        // Backing up, the wheels turn the tail the other way.
        steering.Value = Math.Clamp(direction * MathF.Atan(Wheelbase * curvature) / Lock(MathF.Abs(speed)), -1f, 1f);
        var wanted = Speed >= 0f ? MathF.Min(Speed, BendSpeeds.Value[nearest]) : Speed;
        pedals.Value = Handbrake ? 0f : Math.Clamp((wanted - speed) * PedalPerMetrePerSecond, -1f, 1f);
        handbrake.Value = Handbrake ? 1f : 0f;
    }

    private static float Lock(float speed) =>
        speed < 1f ? FullLock : MathF.Min(FullLock, MathF.Atan(Wheelbase * 6f / (speed * speed)));

    /// <summary>The eastbound lane, where the free ride starts, at a centre-line sample.</summary>
    private static Vector2 LanePoint(int sample)
    {
        var direction = RoadLayout.DirectionAt(sample);
        return RoadLayout.CentreLine[sample] + new Vector2(direction.Y, -direction.X) * Perjalanan.LaneOffset;
    }

    /// <summary>
    /// The bend's own limit at each sample (from the sharpest turn of the road within a bus length of it), then
    /// lowered from the east end back, so that braking gently from any sample reaches every bend ahead at its limit.
    /// </summary>
    private static float[] PlanBendSpeeds()
    {
        const int busLength = 3;
        var count = RoadLayout.CentreLine.Count;
        var curvatures = new float[count];
        for (var i = 0; i < count; i++)
        {
            var before = RoadLayout.DirectionAt(Math.Max(i - 1, 0));
            var after = RoadLayout.DirectionAt(Math.Min(i + 1, count - 1));
            var turn = MathF.Abs(MathF.Atan2(before.X * after.Y - before.Y * after.X, Vector2.Dot(before, after)));
            curvatures[i] = turn / (2f * RoadLayout.SampleSpacing);
        }

        var speeds = new float[count];
        for (var i = 0; i < count; i++)
        {
            var sharpest = 0f;
            for (var j = Math.Max(i - busLength, 0); j <= Math.Min(i + busLength, count - 1); j++)
            {
                sharpest = MathF.Max(sharpest, curvatures[j]);
            }

            speeds[i] = sharpest < 1e-4f ? float.MaxValue : MathF.Sqrt(BendAcceleration / sharpest);
        }

        for (var i = count - 2; i >= 0; i--)
        {
            var reachable = MathF.Sqrt(speeds[i + 1] * speeds[i + 1] + 2f * BendDeceleration * RoadLayout.SampleSpacing);
            speeds[i] = MathF.Min(speeds[i], reachable);
        }

        return speeds;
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
