/*
 * Plays fuel stops in the fully built world instead of a small test scene. Both tests start with
 * StandInBay, which loads the trip scene and the station's chunk, puts the bus in the bay and
 * returns it with its BBM gauge. The first test follows one visit frame by frame, from countdown
 * through refuelling; the second only uses the countdown panel as a sign of whether the bus counts
 * as inside.
 */
using System.Globalization;
using System.Numerics;
using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Stations;
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Logging;
using Lintas.Platform.Physics;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Tests.Trip;

/// <summary>
/// xUnit does not run classes of one collection in parallel with each other, and
/// TripInTheWorldTests carries the same name.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class FuelStationInTheWorldTests
{
    [Fact]
    public void ABusStandingInTheBayOfBandungsStationCountsDownThenTakesFuelFrozenWithItsControlsHidden()
    {
        using var game = new GameHarness(BuildList.Create());
        var (bus, fuel) = StandInBay(game, FuelStationSite.All[0], 0f, Perjalanan.LaneOffset);
        var body = bus.GetComponent<Rigidbody>()!;
        var control = fuel.Control;
        Assert.True(control.ActiveSelf);
        // A trip starts near 230, and the jump from the start to the bay counts as distance
        // driven, so the gauge is already lower here.
        Assert.InRange(fuel.Kucing, 1f, 199f);

        var countdown = new List<string>();
        // The time limit ends the loop even if the start menu never opens.
        while (!fuel.StartMenu.ActiveSelf && game.Engine.Time.Time < 20f)
        {
            game.Frame();
            // A text is recorded only when it differs from the last one, so the many frames
            // showing "3" give one entry. The count is tested first because countdown[^1] throws
            // on an empty list.
            if (fuel.TimerCountMen.ActiveSelf && (countdown.Count == 0 || countdown[^1] != fuel.CountDownText.Value))
            {
                countdown.Add(fuel.CountDownText.Value);
            }
        }

        Assert.Equal(["3", "2", "1", "0"], countdown);
        // Level and position are read once the menu is open, so the 64 frames that follow must add
        // exactly 3 and move nothing.
        var level = fuel.Kucing;
        var standing = bus.Transform.Position;
        game.Frames(64);

        Assert.Equal(level + 3f, fuel.Kucing, 0.001f);
        Assert.True(body.IsKinematic);
        Assert.Equal(standing, bus.Transform.Position);
        Assert.False(control.ActiveSelf);
        Assert.Equal(string.Format(CultureInfo.CurrentCulture, BBM.Format, fuel.Kucing), fuel.BBMKU.Value);
        Assert.DoesNotContain(game.Messages, message => message.Type != LogType.Log);
    }

    /// <summary>Along the bay from its middle, and across from the centre line: the kerbside lane, or the lane beside it.</summary>
    [Theory]
    [InlineData(2.3f, Perjalanan.LaneOffset, true)]
    [InlineData(-2.3f, Perjalanan.LaneOffset, true)]
    [InlineData(2.8f, Perjalanan.LaneOffset, false)]
    [InlineData(-2.8f, Perjalanan.LaneOffset, false)]
    [InlineData(0f, -1.75f, false)]
    public void TheBusIsInsideBothVolumesOnlyWhileItStandsInTheBay(float along, float across, bool inside)
    {
        using var game = new GameHarness(BuildList.Create());
        var (_, fuel) = StandInBay(game, FuelStationSite.All[^1], along, across);
        game.Frames(32);
        Assert.Equal(inside, fuel.TimerCountMen.ActiveSelf);
    }

    /// <summary>
    /// The order matters: the chunk is added to the loaded trip scene, and two frames pass before
    /// the bus is moved. Its velocity is cleared so it does not roll on, and the longer last frame
    /// holds a physics step, so contacts are up to date on return.
    /// </summary>
    private static (SceneObject Bus, BBM Fuel) StandInBay(GameHarness game, FuelStationSite site, float along, float across)
    {
        game.Load(Perjalanan.Name);
        game.Engine.LoadScene(site.Chunk, LoadSceneMode.Additive);
        game.Frames(2);
        var bus = game.Engine.FindWithTag("Player")!;
        bus.Transform.Position = site.Point(along, across, 0f);
        bus.Transform.EulerAngles = new Vector3(0f, site.Yaw, 0f);
        bus.GetComponent<Rigidbody>()!.Velocity = Vector3.Zero;
        game.Frame(ZoneRig.SteppedFrame);
        return (bus, bus.GetComponent<BBM>()!);
    }
}
