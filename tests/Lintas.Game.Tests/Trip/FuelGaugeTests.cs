/*
 * Checks the BBM fuel gauge: how distance empties the tank, what an empty tank does to the bus,
 * and how a station's countdown leads to refuelling. Tests set the level by where FuelRig starts
 * the bus, since the move into the bay counts as distance driven at 1/21 litre per metre. From
 * there they run frames and read the level, the menus, the controls, the counter's place and
 * whether the body is frozen. Below 200 litres a completed countdown starts the refill, which ends
 * just above 200 and releases the bus.
 */
using System.Numerics;
using Lintas.Game.Trip;

namespace Lintas.Game.Tests.Trip;

public sealed class FuelGaugeTests
{
    private const float Step = GameHarness.Step;

    private static readonly Vector2 Middle = new(640f, 360f);
    private static readonly Vector2 TopLeft = new(50f, 695f);

    /// <summary>Somewhere off the bay: driving along x from here never touches the station's volumes.</summary>
    private static readonly Vector3 Road = new(0f, 0f, -100f);

    /// <summary>
    /// The level is 230 - metres / 21: 2,100 m use 100 L, 4,830 m use 230 L, and 5,000 m leave
    /// -8.095 L, since the level is not held at zero. The text rounds to one decimal and drops a
    /// lone zero, so 0.476 shows as ".5 L" and 0 as " L".
    /// </summary>
    [Theory]
    [InlineData(0f, 230f, "230 L", false)]
    [InlineData(10.5f, 229.5f, "229.5 L", false)]
    [InlineData(2100f, 130f, "130 L", false)]
    [InlineData(4820f, 0.476f, ".5 L", false)]
    [InlineData(4830f, 0f, " L", true)]
    [InlineData(5000f, -8.095f, "-8.1 L", true)]
    public void TheTankStartsAt230AndLosesHalfALitrePer10AndAHalfMetresAndEmptyIncludesZero(float metres, float litres,
        string shown, bool empty)
    {
        // The expected texts use a decimal point, so the culture is fixed for the test. Declared
        // before the rig, the scope is disposed after it.
        using var scope = new CultureScope("");
        using var rig = new FuelRig(Road);
        // The bus starts 100 m from the origin, and that starting offset must not count as
        // distance driven.
        Assert.Equal(0f, rig.Gauge.distanceTravelled);
        Assert.Equal("230 L", rig.Shown);

        rig.MoveTo(Road + new Vector3(metres, 0f, 0f));

        Assert.Equal(litres, rig.Gauge.Kucing, 0.001f);
        Assert.Equal(shown, rig.Shown);
        Assert.Equal(empty, rig.Gauge.TandaHabis.ActiveSelf);
        Assert.Equal(empty, rig.Frozen);
        Assert.Equal(!empty, rig.Control.ActiveSelf);
    }

    [Fact]
    public void AnEmptyTankOutsideAStationStopsTheBusForGoodAndHidesTheControlsEveryFrame()
    {
        using var rig = new FuelRig(Road);
        rig.MoveTo(Road + new Vector3(4830f, 0f, 0f));

        for (var second = 0; second < 10; second++)
        {
            // The pause's resume shows the controls again; the gauge hides them in the same frame.
            rig.Control.SetActive(true);
            rig.Game.Frames(64);
            Assert.False(rig.Control.ActiveSelf);
            Assert.True(rig.Frozen);
            Assert.True(rig.Gauge.TandaHabis.ActiveSelf);
        }

        Assert.Equal(0f, rig.Gauge.Kucing);
        Assert.False(rig.Gauge.TimerCountMen.ActiveSelf);
    }

    /// <summary>
    /// One volume of each tag is needed, so two of the same never start the count. The tags of a
    /// stop's sensors, PFront and PBack, do not work at a station.
    /// </summary>
    [Theory]
    [InlineData("Front", "Back", true)]
    [InlineData("Front", "Front", false)]
    [InlineData("Back", "Back", false)]
    [InlineData("front", "Back", false)]
    [InlineData("PFront", "PBack", false)]
    public void OnlyAVolumeTaggedFrontAndOneTaggedBackRunTheCountdown(string frontTag, string backTag, bool runs)
    {
        using var rig = new FuelRig(Road, frontTag, backTag);
        rig.MoveTo(FuelRig.InBay);
        rig.Game.Frames(64);

        Assert.Equal(runs, rig.Gauge.TimerCountMen.ActiveSelf);
        Assert.Equal(runs ? "2" : "3", rig.Gauge.CountDownText.Value);
    }

    /// <summary>
    /// The move into the bay sets the level: 20 m leaves 229 L, 630 m exactly 200, 1,050 m 180. The counter stands
    /// where the rig put it (440, 460) until the gauge moves it.
    /// </summary>
    [Theory]
    [InlineData(20f, false, true, true, false, 50f, 695f)]
    [InlineData(630f, false, false, true, false, 440f, 460f)]
    [InlineData(1050f, true, false, false, true, 640f, 360f)]
    public void WhenTheCountdownCompletesOnlyATankBelow200IsFilledAndOnlyOneAbove200IsDone(float metres, bool startMenu,
        bool finishMenu, bool control, bool frozen, float counterX, float counterY)
    {
        using var rig = new FuelRig(new Vector3(-metres, 0f, 0f));
        rig.MoveTo(FuelRig.InBay);
        // Read after the move, so from here only refuelling can change the level.
        var before = rig.Gauge.Kucing;
        rig.RunUntil(() => rig.Gauge.CountDownText.Value == "-1", 6f);

        Assert.False(rig.Gauge.TimerCountMen.ActiveSelf);
        Assert.Equal((startMenu, finishMenu, control, frozen),
            (rig.Gauge.StartMenu.ActiveSelf, rig.Gauge.FinishMenu.ActiveSelf, rig.Control.ActiveSelf, rig.Frozen));
        // Filling has already begun in the frame that shows -1, so the level has risen exactly
        // where the bus is frozen.
        Assert.Equal(frozen, rig.Gauge.Kucing > before);
        Assert.Equal(new Vector2(counterX, counterY), rig.Counter.Position);
    }

    [Fact]
    public void RefuellingAddsThreeLitresASecondWithTheBusFrozenUntilTheTankIsJustOver200()
    {
        using var rig = new FuelRig(new Vector3(-1050f, 0f, 0f));
        rig.MoveTo(FuelRig.InBay);
        rig.RunUntil(() => rig.Gauge.StartMenu.ActiveSelf, 6f);
        var level = rig.Gauge.Kucing;

        rig.Game.Frames(64);
        // Each frame adds 3/64 L, which a float near 180 holds without rounding, so 64 frames can
        // be compared exactly.
        Assert.Equal(level + 3f, rig.Gauge.Kucing);
        Assert.True(rig.Frozen);
        Assert.False(rig.Control.ActiveSelf);
        Assert.Equal(Middle, rig.Counter.Position);
        Assert.Equal(new Vector2(1.5f), rig.Counter.Scale);

        rig.RunUntil(() => rig.Gauge.FinishMenu.ActiveSelf, 10f);
        // Filling stops at the first frame above 200, at most one frame's 3/64 L over. Exactly 200
        // is not enough, which the next line checks.
        Assert.InRange(rig.Gauge.Kucing, 200f, 200f + 3f * Step);
        Assert.NotEqual(200f, rig.Gauge.Kucing);
        Assert.False(rig.Gauge.StartMenu.ActiveSelf);
        Assert.True(rig.Control.ActiveSelf);
        Assert.False(rig.Frozen);
        Assert.Equal(TopLeft, rig.Counter.Position);
        Assert.Equal(Vector2.One, rig.Counter.Scale);
    }

    [Fact]
    public void DrivingOnInsideTheStationAfterRefuellingFreezesTheBusAgainAndLeavingHidesTheFinishMenuOnly()
    {
        using var rig = new FuelRig(new Vector3(-1050f, 0f, 0f));
        rig.MoveTo(FuelRig.InBay);
        rig.RunUntil(() => rig.Gauge.FinishMenu.ActiveSelf, 20f);

        // Two metres use about 0.095 L, more than the 3/64 L the refill can overshoot by, so the
        // level falls below 200 again. The countdown has already completed, so filling resumes at
        // once.
        rig.MoveTo(FuelRig.InBay + new Vector3(0f, 0f, 2f));
        rig.Game.Frame();
        Assert.True(rig.Frozen);
        Assert.False(rig.Control.ActiveSelf);
        Assert.True(rig.Gauge.StartMenu.ActiveSelf);

        // Replacing that little fuel takes only a few frames, so one second is ample.
        rig.RunUntil(() => !rig.Frozen, 1f);
        rig.MoveTo(new Vector3(0f, 0f, 40f));
        Assert.False(rig.Gauge.FinishMenu.ActiveSelf);
        Assert.False(rig.Gauge.StartMenu.ActiveSelf);
        Assert.False(rig.Frozen);
        Assert.True(rig.Control.ActiveSelf);
        Assert.Equal("3", rig.Gauge.CountDownText.Value);
    }

    [Fact]
    public void ABusThatRunsDryInAStationIsRefuelledAndReleasedWhileTheMarkerStays()
    {
        // The 4,830 m to the bay use up the whole 230 L, so the bus arrives with exactly 0.
        using var rig = new FuelRig(new Vector3(-4830f, 0f, 0f));
        rig.MoveTo(FuelRig.InBay);
        Assert.True(rig.Gauge.TandaHabis.ActiveSelf);
        Assert.True(rig.Frozen);

        rig.RunUntil(() => rig.Gauge.Kucing > 0f, 6f);
        rig.Game.Frame();
        // Showing the controls by hand proves that they are hidden again in each frame of the
        // refill, not only when it starts.
        rig.Control.SetActive(true);
        rig.Game.Frame();
        Assert.False(rig.Control.ActiveSelf);
        Assert.True(rig.Frozen);

        // Filling from 0 to 200 at 3 L a second takes about 67 s.
        rig.RunUntil(() => rig.Gauge.FinishMenu.ActiveSelf, 70f);
        Assert.True(rig.Control.ActiveSelf);
        Assert.False(rig.Frozen);
        Assert.True(rig.Gauge.TandaHabis.ActiveSelf);
    }

    [Fact]
    public void ThePauseHoldsTheCountdownAndTheRefuellingWithTheBusStillFrozen()
    {
        using var rig = new FuelRig(new Vector3(-1050f, 0f, 0f));
        rig.MoveTo(FuelRig.InBay);
        rig.RunUntil(() => rig.Gauge.CountDownText.Value == "2", 3f);
        rig.Game.Engine.Time.TimeScale = 0f;
        // Without the pause these 3 s would carry the number well past 2.
        rig.Game.Frames(64 * 3);
        Assert.Equal("2", rig.Gauge.CountDownText.Value);

        rig.Game.Engine.Time.TimeScale = 1f;
        rig.RunUntil(() => rig.Gauge.StartMenu.ActiveSelf, 5f);
        rig.Game.Engine.Time.TimeScale = 0f;
        var level = rig.Gauge.Kucing;
        rig.Game.Frames(64 * 3);
        Assert.Equal(level, rig.Gauge.Kucing);
        Assert.True(rig.Frozen);
        Assert.False(rig.Control.ActiveSelf);
    }
}
