/*
 * Checks the order in which the engine calls behaviours, by comparing a recorded list of call
 * names with an exact expected sequence. Each test authors a scene through the callback of
 * test.Load, which also runs the first frame, and then steps further with test.Frame. The probes
 * append entries such as "A.Awake" to the shared calls list, and an optional hook lets a probe act
 * from inside a callback. Tests that look at a later stage clear the list first, so the expected
 * sequence holds only what happened since.
 */
using Lintas.Platform.Core;
using Lintas.Platform.Logging;

namespace Lintas.Platform.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestEngine test = new();
    private readonly List<string> calls = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void SceneLoadAwakensEverythingBeforeAnyStartAndStartsOnceBeforeTheFirstUpdate()
    {
        Probe c = null!;
        test.Load("Level", scene =>
        {
            var a = Probe.On(scene, "A", calls);
            Probe.On(scene, "B", calls, a.Object);
            c = Probe.On(scene, "C", calls);
            // C is deactivated while the scene is still being authored, before the Awake pass, so
            // no C entry appears in the first frame.
            c.Object.SetActive(false);
        });

        // Awake and OnEnable alternate per object, while Start waits until the whole scene is
        // awake. The Update and LateUpdate entries come from the frame that Load runs itself.
        Assert.Equal(
            ["A.Awake", "A.OnEnable", "B.Awake", "B.OnEnable", "A.Start", "B.Start", "A.Update", "B.Update", "A.LateUpdate", "B.LateUpdate"],
            calls);

        calls.Clear();
        test.Frame();
        Assert.Equal(["A.Update", "B.Update", "A.LateUpdate", "B.LateUpdate"], calls);

        calls.Clear();
        // Activation calls Awake and OnEnable inside SetActive, with no frame in between. Start is
        // left for the next frame, where it precedes even A.Update.
        c.Object.SetActive(true);
        Assert.Equal(["C.Awake", "C.OnEnable"], calls);

        calls.Clear();
        test.Frame();
        Assert.Equal(["C.Start", "A.Update", "B.Update", "C.Update", "A.LateUpdate", "B.LateUpdate", "C.LateUpdate"], calls);

        calls.Clear();
        // Toggling an object that has already started repeats only OnDisable and OnEnable. Awake
        // and Start stay once per lifetime.
        c.Object.SetActive(false);
        c.Object.SetActive(true);
        test.Frame();
        Assert.Equal(["C.OnDisable", "C.OnEnable", "A.Update", "B.Update", "C.Update", "A.LateUpdate", "B.LateUpdate", "C.LateUpdate"], calls);
    }

    [Fact]
    public void ObjectDestroyedAtOnceInItsAwakeGetsNoFurtherCallAndThePassGoesOn()
    {
        test.Load("Level", scene =>
        {
            Probe.On(scene, "A", calls);
            Probe.On(scene, "Duplicate", calls).Hook = (probe, call) =>
            {
                if (call == "Awake")
                {
                    // Destroying inside Awake ends the object before it was enabled, so the list
                    // shows OnDestroy with neither OnEnable nor OnDisable. C must still get its
                    // Awake although the pass lost an object midway.
                    probe.Engine.DestroyImmediate(probe.Object);
                }
            };
            Probe.On(scene, "C", calls);
        });
        test.Frame();

        Assert.Equal(
            ["A.Awake", "A.OnEnable", "Duplicate.Awake", "Duplicate.OnDestroy", "C.Awake", "C.OnEnable",
             "A.Start", "C.Start", "A.Update", "C.Update", "A.LateUpdate", "C.LateUpdate",
             "A.Update", "C.Update", "A.LateUpdate", "C.LateUpdate"],
            calls);
    }

    [Fact]
    public void ObjectKeptAcrossLoadsInItsAwakeDoesNotHideTheNextObjectFromThePass()
    {
        test.Load("Level", scene =>
        {
            Probe.On(scene, "Manager", calls).Hook = (probe, call) =>
            {
                if (call == "Awake")
                {
                    // Marking the object as kept happens while the Awake pass is under way. B,
                    // next in line, would be missing from the list if that change shifted the pass
                    // past it.
                    probe.Engine.KeepAcrossLoads(probe.Object);
                }
            };
            Probe.On(scene, "B", calls);
        });

        Assert.Equal(
            ["Manager.Awake", "Manager.OnEnable", "B.Awake", "B.OnEnable", "Manager.Start", "B.Start",
             "Manager.Update", "B.Update", "Manager.LateUpdate", "B.LateUpdate"],
            calls);
    }

    [Fact]
    public void ObjectTheAuthoringCodeKeepsAcrossLoadsIsAwakenedInAuthoringOrder()
    {
        test.Load("Level", scene =>
        {
            Probe.On(scene, "A", calls);
            // Here the object is kept before the Awake pass begins, and it must still take its
            // turn between A and B in each phase.
            scene.Engine.KeepAcrossLoads(Probe.On(scene, "Music", calls).Object);
            Probe.On(scene, "B", calls);
        });

        Assert.Equal(
            ["A.Awake", "A.OnEnable", "Music.Awake", "Music.OnEnable", "B.Awake", "B.OnEnable",
             "A.Start", "Music.Start", "B.Start", "A.Update", "Music.Update", "B.Update",
             "A.LateUpdate", "Music.LateUpdate", "B.LateUpdate"],
            calls);
    }

    [Fact]
    public void ObjectShownByAnEarlierAwakeIsAwakenedAndEnabledOnce()
    {
        test.Load("Menu", scene =>
        {
            // The hook captures this variable and runs only in the Awake pass, after the callback
            // has returned, so panel is assigned by then.
            SceneObject panel = null!;
            Probe.On(scene, "Menu", calls).Hook = (_, call) =>
            {
                if (call == "Awake")
                {
                    panel.SetActive(true);
                }
            };
            panel = Probe.On(scene, "Panel", calls).Object;
            panel.SetActive(false);
        });

        // Panel's Awake and OnEnable run nested inside Menu's Awake, hence before Menu.OnEnable.
        // When the pass reaches Panel itself, nothing is repeated.
        Assert.Equal(
            ["Menu.Awake", "Panel.Awake", "Panel.OnEnable", "Menu.OnEnable", "Menu.Start", "Panel.Start",
             "Menu.Update", "Panel.Update", "Menu.LateUpdate", "Panel.LateUpdate"],
            calls);
    }

    /// <summary>
    /// With the enabler first, Late's turn in Update is still to come, so it gets Start and Update
    /// in the same frame. With Late first, that turn has passed, so its first call is LateUpdate
    /// and Start moves to just before it.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "Enabler.Update", "Late.OnEnable", "Late.Start", "Late.Update", "Enabler.LateUpdate", "Late.LateUpdate" })]
    [InlineData(false, new[] { "Enabler.Update", "Late.OnEnable", "Late.Start", "Late.LateUpdate", "Enabler.LateUpdate" })]
    public void BehaviourEnabledDuringUpdateStartsRightBeforeItsFirstCall(bool enablerFirst, string[] secondFrame)
    {
        test.Load("Level", scene =>
        {
            Probe late = null!;
            void AddLate()
            {
                late = Probe.On(scene, "Late", calls);
                late.Enabled = false;
            }

            if (!enablerFirst)
            {
                AddLate();
            }

            Probe.On(scene, "Enabler", calls).Hook = (probe, call) =>
            {
                // Load already ran frame 1, so frame 2 is the one stepped by test.Frame below.
                if (call == "Update" && probe.Engine.Time.FrameCount == 2)
                {
                    late.Enabled = true;
                }
            };
            if (enablerFirst)
            {
                AddLate();
            }
        });

        Assert.DoesNotContain("Late.Start", calls);
        calls.Clear();
        test.Frame();
        Assert.Equal(secondFrame, calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BehaviourDisabledBeforeItsStartGetsNoStartUntilEnabled(bool disabledInItsAwake)
    {
        Probe b = null!;
        test.Load("Level", scene =>
        {
            Probe.On(scene, "A", calls);
            b = Probe.On(scene, "B", calls);
            if (disabledInItsAwake)
            {
                // Turns the behaviour off during Awake. For any other call it writes the current
                // value back, which changes nothing.
                b.Hook = (probe, call) => probe.Enabled = call != "Awake" && probe.Enabled;
            }
            else
            {
                b.Enabled = false;
            }
        });
        // Two frames plus the one in Load give the three Update and LateUpdate rounds expected for
        // A. B is awakened in both cases but never enabled or started.
        test.Frames(2);

        Assert.Equal(
            ["A.Awake", "A.OnEnable", "B.Awake", "A.Start", "A.Update", "A.LateUpdate",
             "A.Update", "A.LateUpdate", "A.Update", "A.LateUpdate"],
            calls);

        calls.Clear();
        b.Hook = null;
        // OnEnable comes at once and Start in the next frame. Awake is not repeated, since it ran
        // during the load.
        b.Enabled = true;
        test.Frame();
        Assert.Equal(["B.OnEnable", "B.Start", "A.Update", "B.Update", "A.LateUpdate", "B.LateUpdate"], calls);
    }

    [Fact]
    public void ExecutionOrderAttributeBeatsAuthoringOrderInEveryPhaseButAwake()
    {
        // Authored in the reverse of execution order, so the two orders cannot be confused. Awake
        // and its paired OnEnable follow authoring; Start, Update and LateUpdate follow the
        // attribute, with Plain between -10 and 10.
        test.Load("Level", scene =>
        {
            Probe.On<LateProbe>(scene, "Late", calls);
            Probe.On(scene, "Plain", calls);
            Probe.On<EarlyProbe>(scene, "Early", calls);
        });

        Assert.Equal(
            ["Late.Awake", "Late.OnEnable", "Plain.Awake", "Plain.OnEnable", "Early.Awake", "Early.OnEnable",
             "Early.Start", "Plain.Start", "Late.Start",
             "Early.Update", "Plain.Update", "Late.Update",
             "Early.LateUpdate", "Plain.LateUpdate", "Late.LateUpdate"],
            calls);
    }

    /// <summary>
    /// Awake and Start run once, so they throw once. Update and LateUpdate throw in both the frame
    /// of Load and the extra one, which makes two.
    /// </summary>
    [Theory]
    [InlineData("Awake", 1)]
    [InlineData("Start", 1)]
    [InlineData("Update", 2)]
    [InlineData("LateUpdate", 2)]
    public void ExceptionInOneCallbackIsLoggedAndEveryoneElseRunsThisFrameAndTheNext(string throwingCall, int expectedExceptions)
    {
        test.Load("Level", scene =>
        {
            Probe.On(scene, "A", calls);
            Probe.On(scene, "Faulty", calls).Hook = (_, call) =>
            {
                if (call == throwingCall)
                {
                    throw new InvalidOperationException("boom");
                }
            };
            Probe.On(scene, "B", calls);
        });
        test.Frame();

        // The throwing call is listed too, because the probe records a call before its hook runs.
        // A throw in Awake or Start also leaves Faulty's later callbacks in place.
        string[] everyFrame = ["A.Update", "Faulty.Update", "B.Update", "A.LateUpdate", "Faulty.LateUpdate", "B.LateUpdate"];
        Assert.Equal(
            [
                "A.Awake", "A.OnEnable", "Faulty.Awake", "Faulty.OnEnable", "B.Awake", "B.OnEnable",
                "A.Start", "Faulty.Start", "B.Start", .. everyFrame, .. everyFrame,
            ],
            calls);
        Assert.Equal(
            Enumerable.Repeat((LogType.Exception, "InvalidOperationException: boom"), expectedExceptions),
            test.Messages);
    }

    /// <summary>
    /// Lower values run earlier. The two subclasses add no behaviour and exist to carry the
    /// attribute.
    /// </summary>
    [ExecutionOrder(-10)]
    private sealed class EarlyProbe : Probe;

    [ExecutionOrder(10)]
    private sealed class LateProbe : Probe;
}
