using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Stations;
using Lintas.Game.Scenes.Stops;
using Lintas.Game.Scenes.Trip;
using Lintas.Game.Trip;
using Lintas.Platform.Core;

namespace Lintas.Game.Tests.Driving;

/// <summary>
/// A place on a route where the trip driver brings the bus to a stand in the lane, with its middle at a centre-line
/// sample, and what tells the driver it may drive on: what a player sees happen there (the passengers gone through
/// the door, those who got off standing on the pavement, the finish prompt of a parking box, a full tank).
/// </summary>
internal sealed class TripHalt
{
    private readonly Func<Engine, HaltSigns?> find;
    private HaltSigns? signs;

    private TripHalt(string name, int sample, int boarding, Func<Engine, HaltSigns?> find)
    {
        Name = name;
        Sample = sample;
        Boarding = boarding;
        this.find = find;
    }

    public string Name { get; }

    public int Sample { get; }

    /// <summary>How many passengers board here.</summary>
    public int Boarding { get; }

    public bool IsFuelStation { get; private init; }

    public bool IsFinish { get; private init; }

    public static TripHalt AtStop(StopSite site) => new(site.Name, site.Sample, site.Kind switch
    {
        StopKind.Alighting or StopKind.ParkingBox => 0,
        _ => BoardingStop.PassengerCount,
    }, engine => StopSigns(engine, site));

    public static TripHalt AtFuelStation(FuelStationSite site, BBM fuel) =>
        new(site.Name, site.Sample, 0, _ => new HaltSigns(() => fuel.FinishMenu.ActiveSelf, () => 0)) { IsFuelStation = true };

    public static TripHalt AtFinish(TripSite site, Engine engine)
    {
        var finish = engine.Scenes.Find(Perjalanan.Name)!.Objects.First(o => o.Name == $"Finish {site.Name}").GetComponent<Finish>()!;
        return new TripHalt($"Finish {site.Name}", site.FinishSample, 0, _ => new HaltSigns(() => finish.Muncul.ActiveSelf, () => 0))
        {
            IsFinish = true,
        };
    }

    /// <summary>Whether what happens here has happened; false while the chunk that holds the place is not loaded.</summary>
    public bool IsDone(Engine engine) => (signs ??= find(engine))?.IsDone() == true;

    /// <summary>Passengers this place has counted on its own (a stop that boards those who walk into its bay).</summary>
    public int OwnCount(Engine engine) => (signs ??= find(engine))?.OwnCount() ?? 0;

    public override string ToString() => Name;

    private static HaltSigns? StopSigns(Engine engine, StopSite site)
    {
        var place = engine.Scenes.Find(site.Chunk)?.Objects.FirstOrDefault(o => o.Name == site.Name && o.Components.Count > 0 &&
            (o.GetComponent<PassengerStop>() is not null || o.GetComponent<PenumpangTurun>() is not null || o.GetComponent<ParkingManager>() is not null));
        if (place is null)
        {
            return null;
        }

        if (place.GetComponent<PenumpangTurun>() is { } alighting)
        {
            return new HaltSigns(() => alighting.Muncul.ActiveSelf, () => 0);
        }

        if (place.GetComponent<ParkingManager>() is { } box)
        {
            return new HaltSigns(() => box.FinishMenu.ActiveSelf, () => 0);
        }

        var stop = place.GetComponent<PassengerStop>()!;
        SceneObject?[] passengers = [stop.Penumpang1, stop.Penumpang2, stop.Penumpang3, stop.Penumpang4, stop.Penumpang5];
        var halte2 = stop as Halte2;
        return new HaltSigns(() => !passengers.Any(passenger => passenger.IsAlive()), () => halte2?.coins ?? 0);
    }

    private sealed record HaltSigns(Func<bool> IsDone, Func<int> OwnCount);
}
