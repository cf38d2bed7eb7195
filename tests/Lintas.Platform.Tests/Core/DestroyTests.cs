/*
 * Checks when a destroyed object really goes and which callbacks its behaviours still get. Probe
 * behaviours write their callbacks into one shared list as name and call, and a Hook on one probe
 * lets a test act in the middle of a frame. Each test clears the list after loading where the
 * calls made by the load would get in the way. Destroy waits for the end of the frame, while
 * DestroyImmediate finishes before it returns.
 */
using Lintas.Platform.Core;

namespace Lintas.Platform.Tests.Core;

public sealed class DestroyTests : IDisposable
{
    private readonly TestEngine test = new();
    private readonly List<string> calls = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void DestroyedObjectLivesAndIsFoundUntilTheEndOfTheFrame()
    {
        Probe a = null!;
        Probe child = null!;
        var seenInLateUpdate = new List<bool>();
        test.Load("Level", scene =>
        {
            a = Probe.On(scene, "A", calls);
            child = Probe.On(scene, "Child", calls, a.Object);
            Probe.On(scene, "B", calls).Hook = (probe, call) =>
            {
                // Loading takes the first frame, so the one run by the test is number 2. The guard
                // keeps the hook out of the load and out of the third frame, when A is already
                // gone.
                if (probe.Engine.Time.FrameCount != 2)
                {
                    return;
                }

                if (call == "Update")
                {
                    probe.Engine.Destroy(a.Object);
                }
                else if (call == "LateUpdate")
                {
                    // Destroy was called in this frame's Update, yet A must still be alive and
                    // found by name here.
                    seenInLateUpdate.Add(a.Object.IsAlive());
                    seenInLateUpdate.Add(probe.Engine.FindByName("A") == a.Object);
                }
            };
        });
        calls.Clear();
        test.Frame();

        Assert.Equal([true, true], seenInLateUpdate);
        // A and its child still get LateUpdate after the call. The teardown follows all of those,
        // parent before child, with OnDisable and OnDestroy together for each object.
        Assert.Equal(
            ["A.Update", "Child.Update", "B.Update", "A.LateUpdate", "Child.LateUpdate", "B.LateUpdate",
             "A.OnDisable", "A.OnDestroy", "Child.OnDisable", "Child.OnDestroy"],
            calls);
        Assert.False(a.Object.IsAlive());
        Assert.False(child.IsAlive());
        Assert.Null(test.Engine.FindByName("A"));

        calls.Clear();
        test.Frame();
        // In the next frame only B is left to be called.
        Assert.Equal(["B.Update", "B.LateUpdate"], calls);
    }

    [Fact]
    public void DestroyImmediateIsDoneWithinTheCall()
    {
        Probe a = null!;
        var afterTheCall = new List<object?>();
        test.Load("Level", scene =>
        {
            a = Probe.On(scene, "A", calls);
            Probe.On(scene, "B", calls).Hook = (probe, call) =>
            {
                if (probe.Engine.Time.FrameCount == 2 && call == "Update")
                {
                    probe.Engine.DestroyImmediate(a.Object);
                    // This marker shows that A's teardown calls came inside DestroyImmediate. A
                    // had its Update before B's, but no longer gets LateUpdate.
                    calls.Add("returned");
                    afterTheCall.Add(a.Object.IsAlive());
                    afterTheCall.Add(probe.Engine.FindByName("A"));
                }
            };
        });
        calls.Clear();
        test.Frame();

        Assert.Equal(["A.Update", "B.Update", "A.OnDisable", "A.OnDestroy", "returned", "B.LateUpdate"], calls);
        Assert.Equal([false, null], afterTheCall);
        Assert.DoesNotContain(a.Object, test.Engine.Scenes.Find("Level")!.Objects);
    }

    /// <summary>
    /// OnDisable pairs with a behaviour that is running: one already deactivated or disabled had it
    /// earlier and gets only OnDestroy. One whose object was switched off while the scene was built
    /// never awoke, so it gets neither.
    /// </summary>
    [Theory]
    [InlineData("running", new[] { "A.OnDisable", "A.OnDestroy" })]
    [InlineData("deactivated", new[] { "A.OnDestroy" })]
    [InlineData("disabled", new[] { "A.OnDestroy" })]
    [InlineData("never active", new string[0])]
    public void DestroyRunsOnDisableOnlyForARunningBehaviourAndOnDestroyOnlyForAnAwakenedOne(string state, string[] expected)
    {
        Probe a = null!;
        test.Load("Level", scene =>
        {
            a = Probe.On(scene, "A", calls);
            if (state == "never active")
            {
                a.Object.SetActive(false);
            }
        });
        if (state == "deactivated")
        {
            a.Object.SetActive(false);
        }
        else if (state == "disabled")
        {
            a.Enabled = false;
        }

        // Drops the calls made by loading and by switching off, so that only those caused by the
        // destroy are compared.
        calls.Clear();
        test.Engine.DestroyImmediate(a.Object);

        Assert.Equal(expected, calls);
        Assert.False(a.IsAlive());
    }

    [Fact]
    public void IsAliveIsFalseForNullAndForDestroyedObjects()
    {
        SceneObject? missing = null;
        Component? noComponent = null;
        Probe a = null!;
        test.Load("Level", scene => a = Probe.On(scene, "A", calls));

        // IsAlive is called on null references here, so it has to answer false and not throw.
        Assert.False(missing.IsAlive());
        Assert.False(noComponent.IsAlive());
        Assert.True(a.Object.IsAlive());
        Assert.True(a.IsAlive());

        test.Engine.DestroyImmediate(a.Object);
        Assert.False(a.Object.IsAlive());
        Assert.False(a.IsAlive());
        // A destroyed component still gives its engine, so code holding a stale reference can read
        // that property.
        Assert.Same(test.Engine, a.Engine);
    }
}
