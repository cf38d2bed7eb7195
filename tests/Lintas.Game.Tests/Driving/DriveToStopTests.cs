/*
 * Drives the bus into a boarding bay and times how long its passengers wait before they set off.
 * The loop sets the driver's speed from the distance left, lets it steer, runs a frame and notes
 * when the stop's timer object first shows. It ends once the first passenger's PathMover is
 * enabled, or after 120 s of game time.
 */
using System.Numerics;
using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Stops;
using Lintas.Game.Trip;
using Lintas.Platform.Logging;
using Lintas.Platform.Paths;

namespace Lintas.Game.Tests.Driving;

[Collection(GameStatics.Name)]
public sealed class DriveToStopTests
{
    private const float CruiseSpeed = 11f;
    private const float Deceleration = 1.5f;

    [Fact]
    public void DrivenIntoTheBayTheBusGetsItsPassengersWalkingFiveSecondsAfterBothSensorsEntered()
    {
        using var game = new GameHarness(BuildList.Create());
        game.Engine.Settings.SetString("Setir", "Tombol");
        game.Load(Perjalanan.Name);
        game.Frames(2);
        var site = StopSite.All.First(site => site.Kind == StopKind.BoardingWaits && site.Chunk == "Peta1");
        var stop = game.Engine.FindByName(site.Name)!.GetComponent<Penumpang>()!;
        var first = stop.Penumpang1!.GetComponent<PathMover>()!;
        var driver = new ScriptedDriver(game.Engine, game.Engine.FindWithTag("Player")!);

        var bothInsideAt = float.NaN;
        while (!first.Enabled && game.Engine.Time.Time < 120f)
        {
            var left = Vector2.Dot(new Vector2(site.BayCentre.X, site.BayCentre.Z) - driver.Position, site.Direction);
            // Braking follows v = sqrt(2as): 12 m before the bay gives 6 m/s, and cruise speed
            // holds until about 40 m. Stopping below 0.3 m also keeps a negative distance out of
            // the root.
            driver.Speed = left < 0.3f ? 0f : MathF.Min(CruiseSpeed, MathF.Sqrt(2f * Deceleration * left));
            driver.Drive();
            game.Frame();
            if (float.IsNaN(bothInsideAt) && stop.TimerCountMen.ActiveSelf)
            {
                bothInsideAt = game.Engine.Time.Time;
            }
        }

        Assert.True(first.Enabled, "the passengers never set off");
        Assert.InRange(game.Engine.Time.Time - bothInsideAt, 5f - GameHarness.Step, 5f);
        Assert.True(driver.OffLane < 1f);
        game.Frames(64);
        Assert.True(first.IsWalking);
        Assert.DoesNotContain(game.Messages, message => message.Type != LogType.Log);
    }
}
