using Lintas.Game.Scenes.Road;
using Lintas.Game.Scenes.Stations;
using Lintas.Game.Scenes.Stops;
using Lintas.Game.Scenes.Trip;
using Lintas.Game.Trip;
using Lintas.Platform.Core;

namespace Lintas.Game.Tests.Driving;

/// <summary>
/// Drives a trip as a player would, through the virtual axes only: along the road from where the bus stands to the
/// destination's finish, halting in the bay of every stop on the way until its passengers have boarded or got off,
/// and at a fuel station wherever the tank would not reach the next one. The places come from the world's own
/// tables, so a stop added to them is on the route with no change here. Call <see cref="Drive"/> before every frame.
/// </summary>
internal sealed class TripDriver
{
    /// <summary>About 80 km/h, where the road runs straight.</summary>
    public const float CruiseSpeed = 22f;

    /// <summary>How long the driver waits at a halt for what should happen there before giving up on it.</summary>
    public const float Patience = 90f;

    /// <summary>How gently the bus is brought to a stand: the passengers are standing in the aisle.</summary>
    private const float Deceleration = 1.2f;

    /// <summary>The pace of the last metres into a bay.</summary>
    private const float CreepSpeed = 0.6f;

    /// <summary>How near the bus's middle must stand to the bay's; the bays allow 2.5 m, their door 1.2 m, a parking box 1 m.</summary>
    private const float StandingTolerance = 0.4f;

    /// <summary>Under this the bus counts as standing.</summary>
    private const float Standstill = 0.05f;

    private const float LitresPerMetre = 0.5f / 10.5f;

    /// <summary>Fuel kept in hand beyond the distance to the next station, for the metres lost to manoeuvring.</summary>
    private const float ReserveLitres = 20f;

    private readonly Engine engine;
    private readonly ScriptedDriver driver;
    private readonly BBM fuel;
    private readonly JumlahPenumpang door;
    private readonly Queue<TripHalt> ahead;
    private readonly int finishSample;
    private readonly List<HaltVisit> visits = [];
    private TripHalt? current;
    private int doorCountBefore;
    private float standingSince = float.NaN;

    /// <param name="servesStops">False drives past the stops, halting only where the tank needs fuel, and at the finish.</param>
    public TripDriver(Engine engine, SceneObject bus, TripSite destination, bool servesStops = true)
    {
        this.engine = engine;
        driver = new ScriptedDriver(engine, bus);
        fuel = bus.GetComponent<BBM>()!;
        door = bus.GetComponentsInChildren<JumlahPenumpang>().Single();
        var start = RoadLayout.NearestSample(driver.Position);
        finishSample = destination.FinishSample;
        bool OnTheWay(int sample) => sample > start && sample < finishSample;
        var halts = StopSite.All.Where(site => servesStops && OnTheWay(site.Sample)).Select(TripHalt.AtStop)
            .Concat(FuelStationSite.All.Where(site => OnTheWay(site.Sample)).Select(site => TripHalt.AtFuelStation(site, fuel)))
            .OrderBy(halt => halt.Sample)
            .Append(TripHalt.AtFinish(destination, engine));
        Planned = [.. halts];
        ahead = new Queue<TripHalt>(Planned);
    }

    /// <summary>Every stop (when it serves them) and fuel station on the way, in order, then the finish.</summary>
    public IReadOnlyList<TripHalt> Planned { get; }

    /// <summary>Each halt as the driver left it; the fuel stations it had no need of are not among them.</summary>
    public IReadOnlyList<HaltVisit> Visits => visits;

    /// <summary>The finish has shown the arrival: the trip is over and the bus stands there.</summary>
    public bool Arrived { get; private set; }

    /// <summary>The driver has left the finish behind it, arrived or not.</summary>
    public bool Over => Arrived || visits.Any(visit => visit.Halt.IsFinish);

    public ScriptedDriver Wheel => driver;

    /// <summary>Where the driver is headed, for a message when a trip fails.</summary>
    public string Heading => current?.Name ?? (Arrived ? "arrived" : "nowhere");

    public void Drive()
    {
        if (!Arrived && current is null)
        {
            current = NextHalt();
            doorCountBefore = door.coins;
        }

        if (current is null)
        {
            Stand();
            driver.Drive();
            return;
        }

        if (float.IsNaN(standingSince))
        {
            Approach(current);
        }
        else
        {
            Wait(current);
        }

        driver.Drive();
    }

    private TripHalt? NextHalt()
    {
        while (ahead.TryDequeue(out var halt))
        {
            if (!halt.IsFuelStation || NeedsFuelAt(halt))
            {
                return halt;
            }
        }

        return null;
    }

    /// <summary>Whether the tank, as it will be at this station, would not reach the next one on the route (or the finish).</summary>
    private bool NeedsFuelAt(TripHalt station)
    {
        var next = ahead.FirstOrDefault(halt => halt.IsFuelStation)?.Sample ?? finishSample;
        var atStation = fuel.Kucing - LitresPerMetre * (ScriptedDriver.AlongOf(station.Sample) - driver.Along);
        var needed = LitresPerMetre * (ScriptedDriver.AlongOf(next) - ScriptedDriver.AlongOf(station.Sample)) + ReserveLitres;
        return atStation < needed;
    }

    private void Approach(TripHalt halt)
    {
        driver.Handbrake = false;
        var left = ScriptedDriver.AlongOf(halt.Sample) - driver.Along;
        if (MathF.Abs(left) < StandingTolerance && MathF.Abs(driver.VehicleSpeed) < Standstill)
        {
            standingSince = engine.Time.Time;
            Stand();
            return;
        }

        var distance = MathF.Max(MathF.Abs(left) - StandingTolerance / 2f, 0f);
        var pace = distance == 0f ? 0f : MathF.Max(CreepSpeed, MathF.Sqrt(2f * Deceleration * distance));
        driver.Speed = MathF.Sign(left) * MathF.Min(CruiseSpeed, pace);
    }

    private void Wait(TripHalt halt)
    {
        Stand();
        var done = halt.IsDone(engine);
        if (!done && engine.Time.Time - standingSince < Patience)
        {
            return;
        }

        var boarded = door.coins - doorCountBefore + halt.OwnCount(engine);
        visits.Add(new HaltVisit(halt, done, boarded));
        Arrived = halt.IsFinish && done;
        current = null;
        standingSince = float.NaN;
    }

    private void Stand()
    {
        driver.Speed = 0f;
        driver.Handbrake = true;
    }
}
