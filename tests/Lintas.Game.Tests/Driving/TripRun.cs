using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Bus;
using Lintas.Game.Scenes.Road;
using Lintas.Game.Scenes.Trip;
using Lintas.Game.Trip;
using Lintas.Platform.Core;

namespace Lintas.Game.Tests.Driving;

/// <summary>
/// One trip driven in the real driving scene, headless, from a departure (or the free ride) to a destination, with
/// what a test wants to know of every frame on the way kept as it goes: the fuel, the chunks loaded, the ground.
/// </summary>
internal sealed class TripRun : IDisposable
{
    /// <summary>
    /// Coarser than the harness's step, as the frames of a whole road are many: the physics keeps its own fixed
    /// step, and countdowns, walks and the driver's eye are all well served at 30 frames a second.
    /// </summary>
    public const float FrameSeconds = 1f / 30f;

    /// <summary>The kerbside lane is 3.5 m wide: half a metre either way of its middle keeps the whole bus in it.</summary>
    public const float LaneMargin = RoadLayout.Width / 2f - BusPrefab.Width / 2f + Perjalanan.LaneOffset;

    /// <summary>Slower than the driver on the straights, for the bends and the pulling away.</summary>
    private const float LeastAverageSpeed = 8f;

    /// <summary>Within this many degrees of the road's direction, a bus in its lane has joined it rather than crossed it.</summary>
    private const float JoinedHeading = 5f;

    private readonly GameHarness game = new(BuildList.Create());
    private readonly SceneObject bus;
    private readonly BBM fuel;
    private float overThreeSince = float.NaN;
    private bool inLane;

    public TripRun(string berangkat, string tujuan)
    {
        game.Engine.Settings.SetString("Setir", "Tombol");
        game.Engine.Settings.SetString("Berangkat", berangkat);
        game.Engine.Settings.SetString("Tujuan", tujuan);
        game.Load(Perjalanan.Name);
        bus = game.Engine.FindWithTag("Player")!;
        fuel = bus.GetComponent<BBM>()!;
        Destination = TripSite.Destinations.First(site => site.Tujuan == tujuan);
        Driver = new TripDriver(game.Engine, bus, Destination);
    }

    public TripSite Destination { get; }

    public TripDriver Driver { get; }

    public Engine Engine => game.Engine;

    public IReadOnlyList<(string Text, Platform.Logging.LogType Type)> Messages => game.Messages;

    public float LowestFuel { get; private set; } = float.MaxValue;

    /// <summary>How far the bus strayed from the middle of its lane at worst, in metres, once it had joined it facing along the road.</summary>
    public float WorstOffLane { get; private set; }

    /// <summary>The most map chunks loaded at once.</summary>
    public int MostChunks { get; private set; }

    /// <summary>The longest time more than three chunks stayed loaded, in seconds of the game clock.</summary>
    public float LongestOverThree { get; private set; }

    /// <summary>Where the bus first stood with no chunk loaded under it, once the first chunk was in.</summary>
    public string? Ungrounded { get; private set; }

    public string Where => $"the bus stood at ({bus.Transform.Position.X:F0}, {bus.Transform.Position.Z:F0}) after " +
        $"{Engine.Time.Time:F0} s, headed for {Driver.Heading}";

    /// <summary>Drives until the driver is over with the finish, or until the time even a slow driver would need has passed.</summary>
    public void Drive()
    {
        var length = ScriptedDriver.AlongOf(Destination.FinishSample) - ScriptedDriver.AlongOf(RoadLayout.NearestSample(Driver.Wheel.Position));
        var limit = length / LeastAverageSpeed + Driver.Planned.Count * TripDriver.Patience;
        var firstChunkIn = false;
        while (!Driver.Over && Engine.Time.Time < limit)
        {
            Driver.Drive();
            game.Frame(FrameSeconds);
            firstChunkIn |= Engine.Scenes.Loaded.Any(IsChunk);
            if (firstChunkIn)
            {
                Observe();
            }
        }
    }

    public void Dispose() => game.Dispose();

    private static bool IsChunk(Platform.Scenes.Scene scene) => scene.Name.StartsWith("Peta", StringComparison.Ordinal);

    private void Observe()
    {
        LowestFuel = MathF.Min(LowestFuel, fuel.Kucing);
        inLane |= Driver.Wheel.OffLane < LaneMargin && Driver.Wheel.HeadingOff < JoinedHeading;
        if (inLane)
        {
            WorstOffLane = MathF.Max(WorstOffLane, Driver.Wheel.OffLane);
        }

        var chunks = Engine.Scenes.Loaded.Count(IsChunk);
        MostChunks = Math.Max(MostChunks, chunks);
        var now = Engine.Time.Time;
        if (chunks <= 3)
        {
            overThreeSince = float.NaN;
        }
        else if (float.IsNaN(overThreeSince))
        {
            overThreeSince = now;
        }
        else
        {
            LongestOverThree = MathF.Max(LongestOverThree, now - overThreeSince);
        }

        var position = bus.Transform.Position;
        if (Ungrounded is null && RoadLayout.ChunkAt(position.X) is { } under && !Engine.Scenes.IsLoaded(under.Name))
        {
            Ungrounded = $"{under.Name} at x {position.X:F0}";
        }
    }
}
