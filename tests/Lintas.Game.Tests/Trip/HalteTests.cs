/*
 * Plays a bus calling at a stop, with StopRig supplying the bay, the bus, three prompts and five
 * passengers. MoveBus shifts the bus and runs a frame holding a physics step, so the stop has
 * reacted before the next assert reads Prompts, always in the order Rem, Tahan, Tarik. Two
 * theories hold Halte and Halte2 to their shared and differing behaviour, and the last test covers
 * boarding at a Halte.
 */
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Logging;

namespace Lintas.Game.Tests.Trip;

public sealed class HalteTests
{
    [Theory]
    [InlineData(nameof(Halte), new[] { true, false, false })]
    [InlineData(nameof(Halte2), new[] { true, true, false })]
    public void TheBusEnteringAgainSwitchesItsPromptsOnAgainAndRestartsNoWalk(string kind, bool[] prompts)
    {
        using var rig = new StopRig(kind);
        rig.MoveBus(intoTheBay: true);
        Assert.Equal(prompts, rig.Prompts);
        // StopRig leaves each PathMover disabled, so an enabled one shows that the bus's arrival
        // set that passenger walking.
        Assert.All(Enumerable.Range(0, 5), i => Assert.True(rig.Walking(i)));
        rig.Game.Frames(32);
        rig.MoveBus(intoTheBay: false);
        Assert.Equal([false, false, false], rig.Prompts);
        // X only grows along this walk, from -6 past the corner at -5.5 to -1, so it can measure
        // progress.
        var turned = rig.Passengers[0].Transform.Position.X;
        Assert.True(turned > StopRig.CornerX, "the walk has not turned its corner yet");

        rig.MoveBus(intoTheBay: true);
        rig.Game.Frames(8);

        Assert.Equal(prompts, rig.Prompts);
        // A walk started over would head back to its first corner.
        Assert.True(rig.Passengers[0].Transform.Position.X > turned);
    }

    [Theory]
    [InlineData(nameof(Halte), 0)]
    [InlineData(nameof(Halte2), 5)]
    public void PassengersWhoArriveAfterTheDoorPostLeftLeaveNoPromptOnAndOnlyAStopThatCountsBoardsThem(string kind, int boarded)
    {
        using var rig = new StopRig(kind);
        rig.MoveBus(intoTheBay: true);
        rig.MoveBus(intoTheBay: false);
        Assert.Equal([false, false, false], rig.Prompts);

        // The walks go on without the bus: four seconds bring the passengers to X -1, inside a bay
        // that spans -1.75 to 1.75.
        rig.Game.Frames(64 * 4);

        Assert.Equal([false, false, false], rig.Prompts);
        Assert.Equal(boarded, rig.Passengers.Count(passenger => !passenger.IsAlive()));
        // A Halte has no coins to read and counts as 0; a Halte2 must hold one for each passenger
        // boarded.
        Assert.Equal(boarded, rig.Halte2?.coins ?? 0);
        Assert.DoesNotContain(rig.Game.Messages, message => message.Type != LogType.Log);
    }

    [Fact]
    public void AtAStopEnteredByTheFrameThePullAwayPromptComesOnWhenTheLastPassengerLeavesTheBayByBoarding()
    {
        using var rig = new StopRig(nameof(Halte));
        rig.MoveBus(intoTheBay: true);
        rig.Game.Frames(64 * 4);
        Assert.Equal([true, false, false], rig.Prompts);

        // The bus's door takes the others first; only the last one's boarding asks the driver to pull away.
        foreach (var passenger in rig.Passengers.SkipLast(1))
        {
            rig.Game.Engine.Destroy(passenger);
            rig.Game.Frame(StopRig.SteppedFrame);
            Assert.Equal([true, false, false], rig.Prompts);
        }

        rig.Game.Engine.Destroy(rig.Passengers[^1]);
        rig.Game.Frame(StopRig.SteppedFrame);
        rig.Game.Frame(StopRig.SteppedFrame);
        Assert.Equal([true, false, true], rig.Prompts);

        rig.MoveBus(intoTheBay: false);
        Assert.Equal([false, false, false], rig.Prompts);
    }
}
