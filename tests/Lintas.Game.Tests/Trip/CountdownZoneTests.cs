/*
 * Checks the countdown that four zone components run while a bus's front and back sensors are both
 * inside. Each test builds its own ZoneRig, puts the bus at ZoneRig.Inside and drives the game
 * frame by frame, reading the number shown, whether the zone is idle and whether it has completed.
 * Sensor contacts change only in a physics step, so a moved sensor is usually followed by
 * ZoneRig.SteppedFrame, which is long enough to hold one. The component is picked by type name, so
 * one theory can hold the four to the same timing and list where they differ.
 */
using System.Numerics;
using Lintas.Game.Scenes;
using Lintas.Game.Tests.Garage;
using Lintas.Game.Trip;
using Lintas.Platform.Core;

namespace Lintas.Game.Tests.Trip;

public sealed class CountdownZoneTests
{
    /// <summary>
    /// A frame is 1/64 s, which a float holds exactly, so sums of frames stay exact and clock
    /// readings can serve as dictionary keys.
    /// </summary>
    private const float Frame = GameHarness.Step;

    /// <summary>Game clock readings around each change of the number, the last idle frame being at 100.0.</summary>
    private static readonly float[] Checkpoints =
        [100f, 100.03125f, 101f, 101f + Frame, 102f, 102f + Frame, 103f, 103f + Frame, 105f - Frame, 105f, 106f - Frame, 106f];

    /// <summary>
    /// Once the count has started, the expected numbers fit the whole part of (last idle time + 4 s
    /// - now), cut toward zero: at 101 that is 3, at 101 + 1/64 it is 2.98 and shows 2, and at 105
    /// - 1/64 it is -0.98 and shows 0. Reaching -1 at 105 is also the moment of completion.
    /// ParkingManager keeps the same clock, but its text stops at 0.
    /// </summary>
    [Theory]
    [InlineData(nameof(PenumpangTurun), "3 3 3 2 2 1 1 0 0 -1 -1 -2")]
    [InlineData(nameof(Penumpang), "3 3 3 2 2 1 1 0 0 -1 -1 -2")]
    [InlineData(nameof(PenumpangKu), "3 3 3 2 2 1 1 0 0 -1 -1 -2")]
    [InlineData(nameof(ParkingManager), "3 3 3 2 2 1 1 0 0 0 0 0")]
    public void CountsFromTheLastIdleFrameAndCompletesFiveSecondsAfterIt(string kind, string expected)
    {
        using var rig = new ZoneRig(kind);
        rig.RunUntil(100f);
        // The reading at 100.0 has to be stored here, since the loop below starts recording only
        // after the longer frame, at 100.03125.
        var shown = new Dictionary<float, string> { [rig.Time] = rig.Shown };
        var completed = new Dictionary<float, bool>();

        // The frame after 100.0 is longer than the others so that a physics step inside it sees the sensors.
        rig.Bus.Transform.Position = ZoneRig.Inside;
        rig.Game.Frame(ZoneRig.SteppedFrame);
        while (rig.Time <= 106f)
        {
            shown[rig.Time] = rig.Shown;
            completed[rig.Time] = rig.Completed;
            rig.Game.Frame();
        }

        // The lookup throws when no frame ended exactly on a checkpoint, so this line also
        // confirms the clock readings.
        Assert.Equal(expected.Split(' '), Checkpoints.Select(time => shown[time]));
        Assert.False(completed[105f - Frame]);
        Assert.True(completed[105f]);
        Assert.True(completed[106f]);
    }

    [Theory]
    [InlineData(nameof(PenumpangTurun))]
    [InlineData(nameof(Penumpang))]
    [InlineData(nameof(PenumpangKu))]
    [InlineData(nameof(ParkingManager))]
    public void ASensorLeavingAtOneRestartsTheZoneWhichThenNeedsFiveFullSeconds(string kind)
    {
        using var rig = new ZoneRig(kind);
        rig.Bus.Transform.Position = ZoneRig.Inside;
        while (rig.Shown != "1")
        {
            rig.Game.Frame();
        }

        var back = rig.ZoneBackSensor.Transform.LocalPosition;
        // The front sensor stays inside, so losing one of the two is enough to make the zone idle.
        rig.ZoneBackSensor.Transform.LocalPosition = ZoneRig.Outside;
        rig.Game.Frame(ZoneRig.SteppedFrame);
        Assert.True(rig.Idle);
        Assert.False(rig.Completed);

        rig.ZoneBackSensor.Transform.LocalPosition = back;
        // The loop moves lastIdle on until a physics step has seen the sensor back, so the five
        // seconds run from the last idle frame and not from the moment the sensor was moved.
        var lastIdle = rig.Time;
        while (!rig.Completed)
        {
            if (rig.Idle)
            {
                lastIdle = rig.Time;
            }

            rig.Game.Frame();
        }

        Assert.InRange(rig.Time - lastIdle, 5f, 5f + Frame);
    }

    [Theory]
    [InlineData(nameof(PenumpangTurun), "+TimerCountMen +CountDown", "-Rem -TimerCountMen")]
    [InlineData(nameof(Penumpang), "+TimerCountMen +CountDown", "-Rem -TimerCountMen")]
    [InlineData(nameof(PenumpangKu), "+TimerCountMen +CountDown +Rem", "-Rem -TimerCountMen")]
    [InlineData(nameof(ParkingManager), "+TimerCountMen -Tanda +CountDown", "-TimerCountMen +Tanda")]
    public void EachZoneSwitchesItsPanelAndPromptsInItsOwnOrder(string kind, string entering, string leaving)
    {
        using var rig = new ZoneRig(kind);
        // The logs share one list, so the order in which different objects are switched can be
        // compared.
        var events = new List<string>();
        // The text starts off so that the zone's switching it on is a change the log can record.
        rig.CountDownText.Object.SetActive(false);
        var textLog = rig.CountDownText.Object.AddComponent<ActivationLog>();
        foreach (var logged in (SceneObject[])[rig.Rem, rig.Tanda, rig.TimerCountMen])
        {
            logged.AddComponent<ActivationLog>().Events = events;
        }

        textLog.Events = events;
        events.Clear();

        rig.Bus.Transform.Position = ZoneRig.Inside;
        rig.Game.Frame(ZoneRig.SteppedFrame);
        Assert.Equal(entering, string.Join(' ', events));

        while (rig.Shown != "1")
        {
            rig.Game.Frame();
        }

        // The text goes off with the panel it lies in; only the zone's own switches count here.
        textLog.Events = [];
        // Switches made between entry and the number 1 are dropped here, which is why a leaving
        // list can hold -Rem although its entering list has no +Rem.
        events.Clear();
        rig.ZoneBackSensor.Transform.LocalPosition = ZoneRig.Outside;
        rig.Game.Frame(ZoneRig.SteppedFrame);
        Assert.Equal(leaving, string.Join(' ', events));
    }

    [Theory]
    [InlineData("out in", false)]
    [InlineData("out", true)]
    public void TheStepSeesTheFlagsOnceAFrameSoLeavingAndComingBackBetweenTwoFramesRestartsNothing(string moves, bool restarts)
    {
        using var rig = new ZoneRig(nameof(PenumpangTurun));
        rig.Bus.Transform.Position = ZoneRig.Inside;
        while (rig.Shown != "2")
        {
            rig.Game.Frame();
        }

        var inside = rig.FrontSensor.Transform.LocalPosition;
        // The test itself can move a sensor only between frames, so the moves are queued for a
        // component that makes them during the physics steps of one long frame.
        var shuttle = rig.FrontSensor.AddComponent<StepShuttle>();
        foreach (var move in moves.Split(' '))
        {
            shuttle.Moves.Enqueue(move == "out" ? ZoneRig.Outside : inside);
        }

        // Three frames' worth of time: at least two physics steps before the next countdown step.
        rig.Game.Frame(3 * Frame);

        // An empty queue shows that the moves were really made; otherwise the "out in" row could
        // pass with a sensor that never left.
        Assert.Empty(shuttle.Moves);
        Assert.Equal(restarts, rig.Idle);
        Assert.Equal(restarts ? "3" : "2", rig.Shown);
    }

    [Fact]
    public void FlagsAreNotCountsSoOneOfTwoFrontSensorsLeavingClearsTheFlag()
    {
        using var rig = new ZoneRig(nameof(PenumpangTurun));
        var second = rig.Bus.CreateChild("Second Front");
        second.Tag = "PFront";
        second.TriggerVolume(new Vector3(0.8f));
        second.Transform.LocalPosition = new Vector3(0f, 1.2f, 4f);
        rig.Bus.Transform.Position = ZoneRig.Inside;
        while (rig.Shown != "2")
        {
            rig.Game.Frame();
        }

        // The second sensor stays inside with the same tag, but merely staying does not set the
        // flag again.
        rig.FrontSensor.Transform.LocalPosition = ZoneRig.Outside;
        rig.Game.Frame(ZoneRig.SteppedFrame);
        rig.Game.Frames(64 * 6);

        Assert.True(rig.Idle);
        Assert.False(rig.Completed);
    }

    [Fact]
    public void ThePauseHoldsTheNumberWhileThePerFrameActionsGoOn()
    {
        using var rig = new ZoneRig(nameof(PenumpangTurun));
        rig.Bus.Transform.Position = ZoneRig.Inside;
        while (rig.Shown != "1")
        {
            rig.Game.Frame();
        }

        rig.Game.Engine.Time.TimeScale = 0f;
        rig.Game.Frames(640);
        // Rem is switched off by hand, so finding it on one frame later shows that the zone
        // switches it on even while paused.
        rig.Rem.SetActive(false);
        rig.Game.Frame();
        Assert.Equal("1", rig.Shown);
        Assert.True(rig.Rem.ActiveSelf);
        Assert.False(rig.Completed);

        rig.Game.Engine.Time.TimeScale = 1f;
        // The number 1 first appears just over 2 s after the last idle frame and completion comes
        // at 5 s, so these 3 s are just enough.
        rig.Game.Frames(64 * 3);

        Assert.True(rig.Completed);
    }

    [Theory]
    [InlineData(nameof(PenumpangTurun), false, "-1")]
    [InlineData(nameof(ParkingManager), false, "0")]
    [InlineData(nameof(ParkingManager), true, "0")]
    public void WithBothSensorsInsideFromTheFirstStepTheEndTimeOfZeroCompletesAtOneSecond(string kind, bool presetFlags, string after)
    {
        // With both flags set from the first step, no idle frame moves the end time on from zero.
        // The number is then the whole part of 0 - now: 0 until just before 1 s, then -1, which
        // completes the zone. The last row has the flags preset instead of the bus starting
        // inside.
        using var rig = new ZoneRig(kind, startInside: !presetFlags, presetFlags: presetFlags, loadFrame: ZoneRig.SteppedFrame);
        Assert.Equal("0", rig.Shown);

        rig.RunUntil(1f - Frame);
        Assert.Equal("0", rig.Shown);
        Assert.False(rig.Completed);

        rig.Game.Frame();
        Assert.Equal(1f, rig.Time);
        Assert.Equal(after, rig.Shown);
        Assert.True(rig.Completed);
    }

    /// <summary>
    /// Both flags are needed, so two sensors with the same tag never start the count. Case matters,
    /// and Front and Back, which FuelRig uses for a station's volumes, mean nothing to a stop.
    /// </summary>
    [Theory]
    [InlineData("PFront", "PBack", true)]
    [InlineData("PFront", "PFront", false)]
    [InlineData("PBack", "PBack", false)]
    [InlineData("pfront", "PBack", false)]
    [InlineData("Front", "Back", false)]
    public void OnlyTheTwoStopSensorTagsByTheirExactNamesRunAStop(string frontTag, string backTag, bool runs)
    {
        using var rig = new ZoneRig(nameof(Penumpang), frontTag, backTag);
        rig.Bus.Transform.Position = ZoneRig.Inside;

        rig.Game.Frames(64 * 6);

        Assert.Equal(!runs, rig.Idle);
        Assert.Equal(runs, rig.Completed);
    }
}
