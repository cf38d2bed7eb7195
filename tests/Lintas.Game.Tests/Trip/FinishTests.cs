/*
 * Checks how the two components on a finish trigger, Finish and Finish2, react to a visitor, told
 * apart by the name of its collider. FinishRig builds the scene, and its MoveTo returns only after
 * a physics step has seen the visitor in the new place. The first MoveTo to the inside therefore
 * gives the entry and a second one to the same place gives the first stay, which is why several
 * tests call it twice.
 */
using Lintas.Game.Trip;
using Lintas.Platform.Logging;

namespace Lintas.Game.Tests.Trip;

public sealed class FinishTests
{
    [Theory]
    [InlineData("Bx_Frame", true, false)]
    [InlineData("tugu", false, true)]
    [InlineData("bx_frame", false, false)]
    [InlineData("Tugu", false, false)]
    [InlineData("Orang", false, false)]
    public void OnlyTheBusFrameArrivesAndOnlyTheDoorPostHolds(string visitor, bool arrives, bool holds)
    {
        using var rig = new FinishRig(visitor);
        rig.MoveTo(FinishRig.Inside);
        rig.MoveTo(FinishRig.Inside);

        Assert.Equal(arrives, rig.Muncul.ActiveSelf);
        Assert.Equal(!arrives, rig.Sembunyi.ActiveSelf);
        Assert.Equal(holds, rig.Tahan.ActiveSelf);
        // Neither component shows these two prompts, whoever enters.
        Assert.False(rig.Rem.ActiveSelf || rig.Tarik.ActiveSelf);
    }

    [Fact]
    public void TheHoldPromptWaitsForTheFirstStepInWhichTheDoorPostStaysInside()
    {
        using var rig = new FinishRig("tugu");
        rig.MoveTo(FinishRig.Inside);
        Assert.Equal(0, rig.Contacts.Stays);
        Assert.False(rig.Tahan.ActiveSelf);

        rig.MoveTo(FinishRig.Inside);
        Assert.Equal(1, rig.Contacts.Stays);
        Assert.True(rig.Tahan.ActiveSelf);
    }

    [Theory]
    [InlineData("tugu", true, false)]
    [InlineData("tugu", false, false)]
    [InlineData("Bx_Frame", true, true)]
    [InlineData("Orang", true, true)]
    public void LeavingClearsThePromptsOnlyForTheDoorPost(string visitor, bool shownBefore, bool shownAfter)
    {
        using var rig = new FinishRig(visitor);
        rig.MoveTo(FinishRig.Inside);
        rig.MoveTo(FinishRig.Inside);
        // Entering shows Tahan at most, so the prompts are set by hand to tell clearing them from
        // leaving them alone.
        foreach (var prompt in new[] { rig.Rem, rig.Tahan, rig.Tarik })
        {
            prompt.SetActive(shownBefore);
        }

        rig.MoveTo(FinishRig.Outside);

        Assert.Equal([shownAfter, shownAfter, shownAfter], new[] { rig.Rem, rig.Tahan, rig.Tarik }.Select(p => p.ActiveSelf));
        Assert.DoesNotContain(rig.Game.Messages, message => message.Type != LogType.Log);
    }

    [Fact]
    public void LeavingKeepsTheArrivalAndEveryNewEntryShowsItAgainAfterItWasClosed()
    {
        using var rig = new FinishRig("Bx_Frame");
        var close = rig.Game.Engine.Scenes.Find("Finish")!.CreateObject("Tutup").AddComponent<Tutup>();
        close.Selamat = rig.Muncul;
        rig.MoveTo(FinishRig.Inside);
        rig.MoveTo(FinishRig.Outside);
        Assert.True(rig.Muncul.ActiveSelf);

        // The second call shows that closing is no toggle: the object must still be off
        // afterwards.
        close.Tutupdong();
        close.Tutupdong();
        // The visitor is outside during these frames, so nothing may bring the arrival back before
        // a new entry.
        rig.Game.Frames(8);
        Assert.False(rig.Muncul.ActiveSelf);

        rig.MoveTo(FinishRig.Inside);
        Assert.True(rig.Muncul.ActiveSelf);
        Assert.False(rig.Sembunyi.ActiveSelf);
    }
}
