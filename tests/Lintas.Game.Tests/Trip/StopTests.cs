/*
 * Tests passenger stops through ZoneRig, which builds the zone named by kind along with a bus,
 * prompts and five passengers. Each test moves the bus in or out, lets frames run, and then reads
 * the prompts, the countdown and who is walking. Penumpang and PenumpangKu send passengers
 * walking, while PenumpangTurun swaps the Muncul and Sembunyi objects. They also cover what lasts
 * after the bus has left.
 */
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Logging;

namespace Lintas.Game.Tests.Trip;

public sealed class StopTests
{
    [Theory]
    [InlineData(nameof(Penumpang), "destroyed")]
    [InlineData(nameof(Penumpang), "never set")]
    [InlineData(nameof(PenumpangKu), "destroyed")]
    [InlineData(nameof(PenumpangKu), "never set")]
    public void AStopWhosePassengerIsGoneStillSendsTheOthersWalking(string kind, string gone)
    {
        // The two cases differ: here the field is null from the start, while below it still refers
        // to an object that has been destroyed.
        using var rig = new ZoneRig(kind, authored: gone == "never set" ? ClearThirdPassenger : null);
        if (gone == "destroyed")
        {
            rig.Game.Engine.Destroy(rig.Passengers[2]);
        }

        rig.Bus.Transform.Position = ZoneRig.Inside;
        rig.Game.Frames(64 * 6);

        // IsAlive comes first so that Walking is not asked of a destroyed passenger. In the "never
        // set" case the third one may live on but must not walk.
        Assert.Equal([true, true, false, true, true], Enumerable.Range(0, 5).Select(i => rig.Passengers[i].IsAlive() && rig.Walking(i)));
        Assert.DoesNotContain(rig.Game.Messages, message => message.Type != LogType.Log);
    }

    [Fact]
    public void AStopThatDoesNotWaitSendsItsPassengersOffInTheFirstFrameWithBothSensorsInside()
    {
        using var rig = new ZoneRig(nameof(PenumpangKu));
        var waiting = rig.Passengers[0].Transform.Position;
        rig.Bus.Transform.Position = ZoneRig.Inside;
        // The loop stops in the first frame that shows the countdown. Rem must be off in each
        // frame before it and on in that one, with the walks already under way.
        while (!rig.TimerCountMen.ActiveSelf)
        {
            Assert.False(rig.Rem.ActiveSelf);
            rig.Game.Frame();
        }

        Assert.Equal("3", rig.Shown);
        Assert.True(rig.Rem.ActiveSelf);
        Assert.All(Enumerable.Range(0, 5), i => Assert.True(rig.Walking(i)));
        Assert.NotEqual(waiting, rig.Passengers[0].Transform.Position);
    }

    [Fact]
    public void WalksOnceStartedGoOnAfterTheBusLeaves()
    {
        using var rig = new ZoneRig(nameof(Penumpang));
        rig.Bus.Transform.Position = ZoneRig.Inside;
        // Leaving only after completion makes sure that the walks have begun.
        while (!rig.Completed)
        {
            rig.Game.Frame();
        }

        rig.Bus.Transform.Position = ZoneRig.Outside;
        rig.Game.Frame(ZoneRig.SteppedFrame);
        // Taken after the exit has been processed, so any later change is movement made without
        // the bus.
        var position = rig.Passengers[4].Transform.Position;
        rig.Game.Frames(32);

        Assert.True(rig.Idle);
        Assert.True(rig.Walking(4));
        Assert.NotEqual(position, rig.Passengers[4].Transform.Position);
    }

    [Fact]
    public void AnAlightingStopKeepsItsPassengersShownAfterTheBusLeavesAndCountsAgainOnTheNextVisit()
    {
        using var rig = new ZoneRig(nameof(PenumpangTurun));
        rig.Bus.Transform.Position = ZoneRig.Inside;
        rig.Game.Frames(64 * 6);
        Assert.True(rig.Muncul.ActiveSelf);

        rig.Bus.Transform.Position = ZoneRig.Outside;
        rig.Game.Frame(ZoneRig.SteppedFrame);
        rig.Game.Frames(64);
        // The zone is idle again, yet what the visit revealed and hid stays that way, and the
        // Tanda sign does not return.
        Assert.True(rig.Idle);
        Assert.True(rig.Muncul.ActiveSelf);
        Assert.False(rig.Sembunyi.ActiveSelf);
        Assert.False(rig.Tanda.ActiveSelf);

        rig.Bus.Transform.Position = ZoneRig.Inside;
        rig.Game.Frame(ZoneRig.SteppedFrame);
        Assert.Equal("3", rig.Shown);
        Assert.True(rig.TimerCountMen.ActiveSelf);
        rig.Game.Frames(64 * 5);
        // This stop's count runs one past zero and rests at "-1", whereas the parking box stops at
        // "0".
        Assert.Equal("-1", rig.Shown);
        Assert.True(rig.Rem.ActiveSelf);
    }

    /// <summary>
    /// Clears the stop's reference to the passenger at index 2 without destroying the passenger;
    /// other kinds of zone are left as they are.
    /// </summary>
    private static void ClearThirdPassenger(Behaviour zone)
    {
        switch (zone)
        {
            case Penumpang stop:
                stop.Penumpang3 = null;
                break;
            case PenumpangKu stop:
                stop.Penumpang3 = null;
                break;
        }
    }
}
