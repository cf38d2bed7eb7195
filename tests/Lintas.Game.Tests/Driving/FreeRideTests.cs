/*
 * Drives the bus over the seam into Peta2 and then backs it up across the same seam, checking the
 * road under it all the way. DriveUntil does the work for both legs: it steers, runs a frame,
 * checks the bus's place and gathers the extremes in variables shared by the two calls. The
 * assertions after the second leg read those extremes.
 */
using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Bus;
using Lintas.Game.Scenes.Road;
using Lintas.Platform.Core;
using Lintas.Platform.Logging;
using Lintas.Platform.Vehicles;

namespace Lintas.Game.Tests.Driving;

[Collection(GameStatics.Name)]
public sealed class FreeRideTests
{
    /// <summary>
    /// 50 km/h in metres per second, about 13.9.
    /// </summary>
    private const float CruiseSpeed = 50f / 3.6f;
    private const float ReverseSpeed = -3f;

    /// <summary>Past the seam this far, the bus has crossed it with its whole length and passed the road triggers there.</summary>
    private const float BeyondSeam = 60f;

    [Fact]
    public void OnTheButtonsTheBusDrivesFromTheFreeRideStartIntoPeta2AndBackOnTheRoad()
    {
        using var game = new GameHarness(BuildList.Create());
        game.Engine.Settings.SetString("Setir", "Tombol");
        game.Load(Perjalanan.Name);
        var bus = game.Engine.FindWithTag("Player")!;
        var vehicle = bus.GetComponent<VehicleController>()!;
        var driver = new ScriptedDriver(game.Engine, bus) { Speed = CruiseSpeed };
        var seam = RoadLayout.ChunkNamed("Peta2").MinX;
        var topSpeed = 0f;
        var worstOffLane = 0f;
        var peta2LoadedAt = float.NaN;

        void DriveUntil(Func<bool> done, float seconds)
        {
            // The time allowed is counted in frames, and the goal is tested before a frame is run.
            // Running out of frames ends the loop too, so the assertion after it tells arrival
            // from a timeout.
            for (var frame = 0; frame < seconds / GameHarness.Step && !done(); frame++)
            {
                driver.Drive();
                game.Frame();
                var position = bus.Transform.Position;
                Assert.True(game.Engine.Scenes.IsLoaded(RoadLayout.ChunkAt(position.X)!.Name), $"No chunk under the bus at x = {position.X}.");
                if (float.IsNaN(peta2LoadedAt) && game.Engine.Scenes.IsLoaded("Peta2"))
                {
                    // Written once, while still NaN, so it keeps the bus's x at the moment Peta2
                    // was first seen loaded, even after the bus comes back.
                    peta2LoadedAt = position.X;
                }

                if (game.Engine.Time.Time > 3f)
                {
                    Assert.InRange(position.Y, RoadLayout.SurfaceHeight - 0.05f, RoadLayout.SurfaceHeight + 0.05f);
                    worstOffLane = MathF.Max(worstOffLane, driver.OffLane);
                }

                topSpeed = MathF.Max(topSpeed, vehicle.Speed);
            }

            Assert.True(done(), $"The bus stood at x = {bus.Transform.Position.X} after {seconds} s.");
        }

        DriveUntil(() => bus.Transform.Position.X > seam + BeyondSeam, 150f);
        driver.Speed = ReverseSpeed;
        // Reversing from 60 m past the seam to 60 m before it is 120 m, about 40 s at 3 m/s.
        DriveUntil(() => bus.Transform.Position.X < seam - BeyondSeam, 120f);

        // Peta2 has to be there before the bus reaches the seam, but no more than 120 m early.
        Assert.InRange(peta2LoadedAt, seam - 2f * BeyondSeam, seam);
        Assert.True(game.Engine.Scenes.IsLoaded("Peta2"));
        Assert.InRange(topSpeed, 0.9f * CruiseSpeed, 1.1f * CruiseSpeed);
        // The lane's centre is 5.25 m from the road's; half a metre either way keeps the whole bus on the asphalt.
        Assert.InRange(worstOffLane, 0f, RoadLayout.Width / 2f - BusPrefab.Width / 2f + Perjalanan.LaneOffset);
        Assert.DoesNotContain(game.Messages, message => message.Type != LogType.Log);
    }
}
