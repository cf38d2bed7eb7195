/*
 * Follows boarding from the bus stopping in a bay to the displayed passenger count, for one stop
 * of each boarding kind. The bus is set down in the bay, then frames run until all the stop's
 * passengers are gone or 30 s of game time have passed. The order in which they vanished is
 * checked first, then the number shown by the bus's own text or by the stop's label. The passenger
 * list comes from BoardingInTheWorldTests.
 */
using System.Numerics;
using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Stops;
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

    /// <summary>
    /// At a door post the stop does the counting, so the bus's text stays at 0 and the stop's label
    /// must read 5. A null stopCount means no stop label is looked for.
    /// </summary>
    [Theory]
    [InlineData(StopKind.BoardingWaits, "5", null)]
    [InlineData(StopKind.BoardingDoesNotWait, "5", null)]
    [InlineData(StopKind.BoardingOnFrame, "5", null)]
    [InlineData(StopKind.BoardingOnDoorPost, "0", "5")]
    public void ABusStandingInTheBayTakesItsFivePassengersAndTheCountShowsThem(StopKind kind, string doorCount, string? stopCount)
    {
        var site = StopSite.All.First(site => site.Kind == kind);
        using var game = new GameHarness(BuildList.Create());
        game.Load(Perjalanan.Name);
        // The site's chunk is loaded outright, since it may lie far from where the bus starts.
        game.Engine.LoadScene(site.Chunk, LoadSceneMode.Additive);
        game.Frames(2);
        var bus = game.Engine.FindWithTag("Player")!;
        bus.Transform.Position = site.BayCentre;
        bus.Transform.EulerAngles = new Vector3(0f, site.Yaw, 0f);
        bus.GetComponent<Rigidbody>()!.Velocity = Vector3.Zero;
        var passengers = BoardingInTheWorldTests.Passengers(game, site);
        var shown = game.Engine.FindByName("Jumlah Penumpang")!.GetComponentsInChildren<Text>()[^1];
        Assert.Equal("0", shown.Value);

        var boarded = new List<int>();
        while (boarded.Count < passengers.Length && game.Engine.Time.Time < 30f)
        {
            game.Frame();
            // Indexes are added in ascending order within a frame, so two passengers boarding
            // together would be listed as 3, 4. The descending order expected below therefore also
            // requires them to board in separate frames.
            boarded.AddRange(Enumerable.Range(0, passengers.Length).Where(i => !passengers[i].IsAlive() && !boarded.Contains(i)));
        }

        // Each boards where its walk ends, so those waiting nearest the door board first.
        Assert.Equal([4, 3, 2, 1, 0], boarded);
        // One more frame lets the texts show the last boarding.
        game.Frame();
        Assert.Equal(doorCount, shown.Value);
        if (stopCount is not null)
        {
            Assert.Contains(game.Engine.Gui.LastRepaint, command => command.Rect == StopCountLabel && command.Text == stopCount);
        }
        Assert.DoesNotContain(game.Messages, message => message.Type != LogType.Log);
    }
}
