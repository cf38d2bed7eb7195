/*
 * Checks boarding and its prompts with the real road scene and the bus held at exact places around
 * a bay. WithTheStopsChunk loads the world and the stop's chunk, HeldBus takes the bus out of the
 * physics' hands, and the tests then place it and run frames. One test covers each boarding kind
 * at seven places within the tolerances, one stands just outside them, and one drives through
 * without stopping. Passengers are found through BoardingInTheWorldTests.Passengers, whose order
 * the boarding check depends on.
 */
using System.Numerics;
using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Stops;
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Gui;
using Lintas.Platform.Logging;
using Lintas.Platform.Physics;
using Lintas.Platform.Scenes;
using Lintas.Platform.UI;

namespace Lintas.Game.Tests.Trip;

[Collection(GameStatics.Name)]
public sealed class BoardingAtTheDoorTests
{
    /// <summary>Where a stop that counts its own draws its count, on the 1280 x 720 screen.</summary>
    private static readonly Rect StopCountLabel = new(1180f, 620f, 512f, 64f);

    private static readonly StopKind[] BoardingKinds =
        [StopKind.BoardingWaits, StopKind.BoardingDoesNotWait, StopKind.BoardingOnFrame, StopKind.BoardingOnDoorPost];

    /// <summary>Metres along the bay and across it from its middle: the bay's middle, its near and far ends, its two sides.</summary>
    private static readonly (float Along, float Side)[] Positions =
    [
        (0f, 0f),
        (-StopSite.EndTolerance + 0.05f, 0f),
        (StopSite.EndTolerance - 0.05f, 0f),
        (0f, -StopSite.SideTolerance + 0.05f),
        (0f, StopSite.SideTolerance - 0.05f),
        (StopSite.EndTolerance - 0.05f, -StopSite.SideTolerance + 0.05f),
        (-StopSite.EndTolerance + 0.05f, StopSite.SideTolerance - 0.05f),
    ];

    /// <summary>
    /// Every pairing of the four boarding kinds with the seven places, which makes 28 cases. The
    /// places lie 5 cm inside the tolerances, and the outside test uses 10 cm beyond them.
    /// </summary>
    public static TheoryData<StopKind, float, float> KindsAndPositions
    {
        get
        {
            var data = new TheoryData<StopKind, float, float>();
            foreach (var kind in BoardingKinds)
            {
                foreach (var (along, side) in Positions)
                {
                    data.Add(kind, along, side);
                }
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(KindsAndPositions))]
    public void ABusStandingAnywhereInTheBayBoardsAllFiveTheLastOneLastAndThePullAwayPromptFollowsIt(StopKind kind, float along,
        float side)
    {
        var site = StopSite.All.First(site => site.Kind == kind);
        using var game = WithTheStopsChunk(site);
        var bus = HeldBus(game);
        // The sideways distance counts from the road's centre line, so the lane offset is added to
        // bring the bus to the middle of its lane before the case's own shift.
        bus.Transform.Position = site.Point(along, Perjalanan.LaneOffset + side, 0f);
        bus.Transform.EulerAngles = new Vector3(0f, site.Yaw, 0f);
        var passengers = BoardingInTheWorldTests.Passengers(game, site);
        var pullAway = PullAway(game, site);
        // The count is the last Text below this object, so adding another Text after it would make
        // the test read the wrong one.
        var shown = game.Engine.FindByName("Jumlah Penumpang")!.GetComponentsInChildren<Text>()[^1];
        Assert.Equal("0", shown.Value);

        // Indices of the passengers in the order they vanish. Two that board in the same frame are
        // added in index order.
        var boarded = new List<int>();
        while (boarded.Count < passengers.Length && game.Engine.Time.Time < 40f)
        {
            game.Frame();
            boarded.AddRange(Enumerable.Range(0, passengers.Length).Where(i => !passengers[i].IsAlive() && !boarded.Contains(i)));
            // A stop with no pull-away prompt gives null, which passes here and in the check after
            // the loop. Where there is a prompt, it may be on only once all five indices are in
            // the list.
            Assert.True(pullAway?.ActiveSelf != true || boarded.Count == passengers.Length, "pull away before all five boarded");
        }

        // Also catches a timeout: if the loop ends at 40 seconds with someone still waiting, the
        // list is too short.
        Assert.Equal([0, 1, 2, 3, 4], boarded);
        game.Frames(2);
        Assert.True(pullAway?.ActiveSelf != false, "no pull-away prompt once all five boarded");
        // The door counts those it boards; a stop that counts its own boards them before they reach the door.
        var ownCount = kind == StopKind.BoardingOnDoorPost;
        // The on-screen total belongs to the door, so it stays at 0 for a stop that counts its
        // own; that stop's 5 is looked for among the drawn labels instead.
        Assert.Equal(ownCount ? "0" : "5", shown.Value);
        if (ownCount)
        {
            Assert.Contains(game.Engine.Gui.LastRepaint, command => command.Rect == StopCountLabel && command.Text == "5");
        }

        Assert.DoesNotContain(game.Messages, message => message.Type != LogType.Log);
    }

    [Theory]
    [InlineData(StopSite.EndTolerance + 0.1f, 0f)]
    [InlineData(-StopSite.EndTolerance - 0.1f, 0f)]
    [InlineData(0f, StopSite.SideTolerance + 0.1f)]
    [InlineData(0f, -StopSite.SideTolerance - 0.1f)]
    public void ABusStandingJustOutsideTheBayCompletesNoStop(float along, float side)
    {
        var site = StopSite.All.First(site => site.Kind == StopKind.BoardingWaits);
        using var game = WithTheStopsChunk(site);
        var bus = HeldBus(game);
        bus.Transform.Position = site.Point(along, Perjalanan.LaneOffset + side, 0f);
        bus.Transform.EulerAngles = new Vector3(0f, site.Yaw, 0f);

        // Eight seconds, longer than the five this kind of stop waits, so a countdown started by
        // mistake would have run out.
        game.Frames(64 * 8);

        var stop = game.Engine.FindByName(site.Name)!.GetComponent<Penumpang>()!;
        // The countdown panel must be off and each passenger's mover still disabled, which shows
        // that the stop neither began nor finished.
        Assert.False(stop.TimerCountMen.ActiveSelf);
        Assert.All(BoardingInTheWorldTests.Passengers(game, site),
            passenger => Assert.False(passenger.GetComponent<Lintas.Platform.Paths.PathMover>()!.Enabled));
    }

    public static TheoryData<StopKind> Kinds => new(BoardingKinds);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ABusDrivingThroughTheBayWithoutStoppingLeavesNoPromptOn(StopKind kind)
    {
        var site = StopSite.All.First(site => site.Kind == kind);
        using var game = WithTheStopsChunk(site);
        var bus = HeldBus(game);
        bus.Transform.EulerAngles = new Vector3(0f, site.Yaw, 0f);

        // Slow enough, at 8 m/s, that both stop sensors stand in the bay for a few frames on the way through.
        for (var along = -40f; along < 60f; along += 8f * GameHarness.Step)
        {
            // The bus goes from 40 m before the bay to 60 m past its middle, so it enters and
            // leaves the bay completely in about 12.5 seconds.
            bus.Transform.Position = site.Point(along, Perjalanan.LaneOffset, 0f);
            game.Frame();
        }

        // Gives the passengers who set off time to finish walking, so that a prompt switched on
        // late is caught too.
        game.Frames(64 * 30);

        // Every stop but the one that waits five seconds sent its passengers walking as the bus went by.
        var passengers = BoardingInTheWorldTests.Passengers(game, site);
        // The comparison works both ways: for the waiting kind at least one passenger must still
        // be standing with its mover off, and for the others each one must have left or boarded.
        Assert.Equal(kind != StopKind.BoardingWaits, passengers.All(passenger =>
            !passenger.IsAlive() || passenger.GetComponent<Lintas.Platform.Paths.PathMover>()!.Enabled));
        var prompts = game.Engine.FindByName($"{site.Name} Prompts")!;
        Assert.All(prompts.Transform.Children, prompt => Assert.False(prompt.Object.ActiveSelf, $"{prompt.Object.Name} stays on"));
        Assert.DoesNotContain(game.Messages, message => message.Type != LogType.Log);
    }

    /// <summary>
    /// Loads the chunk directly instead of driving to it, then runs two frames so its objects are
    /// ready to be looked up. The caller owns the returned game and disposes of it.
    /// </summary>
    private static GameHarness WithTheStopsChunk(StopSite site)
    {
        var game = new GameHarness(BuildList.Create());
        game.Load(Perjalanan.Name);
        game.Engine.LoadScene(site.Chunk, LoadSceneMode.Additive);
        game.Frames(2);
        return game;
    }

    /// <summary>The bus, made kinematic so it stands exactly where the test puts it.</summary>
    private static SceneObject HeldBus(GameHarness game)
    {
        var bus = game.Engine.FindWithTag("Player")!;
        bus.GetComponent<Rigidbody>()!.IsKinematic = true;
        return bus;
    }

    /// <summary>
    /// Only the Halte and Halte2 stops have this prompt; for the others the result is null, and
    /// callers must allow for that.
    /// </summary>
    private static SceneObject? PullAway(GameHarness game, StopSite site)
    {
        var stop = game.Engine.FindByName(site.Name)!;
        return stop.GetComponent<Halte>()?.Tarik ?? stop.GetComponent<Halte2>()?.Tarik;
    }
}
