/*
 * Checks which objects hear trigger enter, stay and exit calls, in what order and at which step.
 * Probes append to the shared calls list, and tests move bodies by setting positions, run physics
 * steps and compare the list. A contact gives Enter in the first step that finds the overlap, Stay
 * in later ones and Exit in the first step without it.
 */
using System.Numerics;
using Lintas.Platform.Core;
using Lintas.Platform.Physics;

namespace Lintas.Platform.Tests.Physics;

public sealed class TriggerContactTests : IDisposable
{
    private static readonly Vector3 Outside = new(10f, 0f, 0f);

    private readonly TestEngine test = new();
    private readonly List<string> calls = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void ABodyPassingThroughAVolumeEntersStaysAndExitsOnBothSides()
    {
        var (_, mover) = VolumeAndKinematicMover();

        test.PhysicsFrames(1);
        Assert.Empty(calls);

        // The first overlapping step enters and the second stays; after the move back, the first
        // step exits and the second adds nothing.
        mover.Transform.Position = Vector3.Zero;
        test.PhysicsFrames(2);
        mover.Transform.Position = Outside;
        test.PhysicsFrames(2);

        Assert.Equal(
            ["Volume.Enter(Mover)", "Mover.Enter(Volume)", "Volume.Stay(Mover)", "Mover.Stay(Volume)",
             "Volume.Exit(Mover)", "Mover.Exit(Volume)"],
            calls);
    }

    /// <summary>
    /// Columns are the side that goes away, how it goes, and the expected calls separated by
    /// spaces.
    /// </summary>
    public static TheoryData<string, string, string> EndedContacts => new()
    {
        { "Volume", "disable", "Mover.Exit(Volume)" },
        { "Volume", "deactivate", "Mover.Exit(Volume)" },
        { "Volume", "destroy now", "Mover.Exit(Volume)" },
        // The mover's body outlives its disabled collider, so its object hears the body's contact end.
        { "Mover", "disable", "Volume.Exit(Mover) Mover.Exit(Volume)" },
        { "Mover", "deactivate", "Volume.Exit(Mover)" },
        { "Mover", "destroy now", "Volume.Exit(Mover)" },
    };

    [Theory]
    [MemberData(nameof(EndedContacts))]
    public void AColliderThatGoesAwayEndsItsContactsAtTheNextStepAndOnlyTheSurvivorsHearIt(string side, string how, string heard)
    {
        var (volume, mover) = VolumeAndKinematicMover();
        mover.Transform.Position = Vector3.Zero;
        test.PhysicsFrames(2);
        calls.Clear();

        var ending = side == "Volume" ? (Collider)volume : mover.Object.GetComponent<Collider>()!;
        switch (how)
        {
            case "disable":
                ending.Enabled = false;
                break;
            case "deactivate":
                ending.Object.SetActive(false);
                break;
            default:
                test.Engine.DestroyImmediate(ending.Object);
                break;
        }

        // The second step shows that the exit is reported only once.
        test.PhysicsFrames(2);
        Assert.Equal(heard.Split(' '), calls);
    }

    [Fact]
    public void DestroyAtTheEndOfTheFrameEndsTheContactInTheStepAfter()
    {
        var (volume, mover) = VolumeAndKinematicMover();
        mover.Transform.Position = Vector3.Zero;
        test.PhysicsFrames(2);
        calls.Clear();

        test.Engine.Destroy(volume.Object);
        // The volume lives until the end of this frame, so the step inside it still finds the
        // overlap and both sides hear Stay.
        test.PhysicsFrames(1);
        Assert.Equal(["Volume.Stay(Mover)", "Mover.Stay(Volume)"], calls);

        calls.Clear();
        test.PhysicsFrames(2);
        Assert.Equal(["Mover.Exit(Volume)"], calls);
    }

    [Fact]
    public void SwitchingABodyKinematicAndBackEndsNothing()
    {
        var (_, mover) = VolumeAndKinematicMover();
        // Without gravity the body stays in place during its one dynamic step, so the overlap is
        // unbroken.
        mover.UseGravity = false;
        mover.Transform.Position = Vector3.Zero;
        test.PhysicsFrames(1);

        mover.IsKinematic = false;
        test.PhysicsFrames(1);
        mover.IsKinematic = true;
        test.PhysicsFrames(1);

        Assert.Equal(
            ["Volume.Enter(Mover)", "Mover.Enter(Volume)", "Volume.Stay(Mover)", "Mover.Stay(Volume)", "Volume.Stay(Mover)",
             "Mover.Stay(Volume)"],
            calls);
    }

    /// <summary>
    /// A contact needs a trigger on at least one side, a body on at least one side and no body
    /// shared by both; each row breaks one of these.
    /// </summary>
    public static TheoryData<string> PairsThatNeverMeet => new() { "same body", "no body", "both solid" };

    [Theory]
    [MemberData(nameof(PairsThatNeverMeet))]
    public void SomeOverlappingPairsAreNeverTested(string pair)
    {
        test.Load("Level", scene =>
        {
            var root = scene.CreateObject("Root");
            if (pair != "no body")
            {
                root.Body(kinematic: true);
            }

            var solid = pair == "both solid";
            TriggerProbe.On(scene.Box("A", Vector3.Zero, Vector3.One, trigger: !solid, parent: root).Object, calls);
            var b = pair == "same body" ? scene.Box("B", Vector3.Zero, Vector3.One, trigger: true, parent: root)
                : scene.Box("B", Vector3.Zero, Vector3.One, trigger: !solid);
            TriggerProbe.On(b.Object, calls);
            // The root's probe would catch calls delivered to the body's object rather than to the
            // collider's.
            TriggerProbe.On(root, calls);
        });

        test.PhysicsFrames(2);
        Assert.Empty(calls);
    }

    /// <summary>
    /// The station hears each of the bus's three colliders, Rear hears its own contact, and the
    /// body's object hears the station once, from the first collider in to the last one out.
    /// </summary>
    [Fact]
    public void ABodyHearsOneContactPerOtherColliderHoweverManyOfItsCollidersTouchIt()
    {
        SceneObject bus = null!;
        SceneObject rear = null!;
        test.Load("Level", scene =>
        {
            bus = scene.CreateObject("Bus");
            bus.Body(kinematic: true);
            bus.AddComponent<BoxCollider>().Size = new Vector3(2f, 2f, 12f);
            TriggerProbe.On(bus, calls);
            // Front has no probe, so it appears only as a name in the station's calls.
            scene.Box("Front", new Vector3(0f, 0f, 5f), Vector3.One, trigger: true, parent: bus);
            rear = scene.Box("Rear", new Vector3(0f, 0f, -5f), Vector3.One, trigger: true, parent: bus).Object;
            TriggerProbe.On(rear, calls);
            TriggerProbe.On(scene.Box("Station", new Vector3(0f, 0f, 100f), new Vector3(6f, 6f, 16f), trigger: true).Object, calls);
        });

        bus.Transform.Position = new Vector3(0f, 0f, 100f);
        test.PhysicsFrames(2);
        Assert.Equal(
            ["Station.Enter(Bus)", "Station.Enter(Front)", "Rear.Enter(Station)", "Station.Enter(Rear)", "Bus.Enter(Station)",
             "Station.Stay(Bus)", "Station.Stay(Front)", "Rear.Stay(Station)", "Station.Stay(Rear)", "Bus.Stay(Station)"],
            calls);

        calls.Clear();
        // The station begins at z = 92. The bus's own box now reaches 96.5 and Front lies at 95 to
        // 96, both inside, but Rear lies at 85 to 86, so only Rear exits and the body's contact
        // goes on.
        bus.Transform.Position = new Vector3(0f, 0f, 90.5f);
        test.PhysicsFrames(1);
        Assert.Equal(["Rear.Exit(Station)", "Station.Exit(Rear)", "Station.Stay(Bus)", "Station.Stay(Front)", "Bus.Stay(Station)"], calls);

        calls.Clear();
        bus.Transform.Position = new Vector3(0f, 0f, 70f);
        test.PhysicsFrames(2);
        Assert.Equal(["Station.Exit(Bus)", "Station.Exit(Front)", "Bus.Exit(Station)"], calls);
    }

    /// <summary>
    /// Loads a static trigger spanning -1 to 1 and a solid kinematic mover at x = 10, so the pair
    /// starts apart. The scene lambda has to run inside Load, because the locals are null until it
    /// assigns them.
    /// </summary>
    private (BoxCollider Volume, Rigidbody Mover) VolumeAndKinematicMover()
    {
        BoxCollider volume = null!;
        Rigidbody mover = null!;
        test.Load("Level", scene =>
        {
            volume = scene.Box("Volume", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true);
            TriggerProbe.On(volume.Object, calls);
            var moverCollider = scene.Box("Mover", Outside, Vector3.One);
            mover = moverCollider.Object.Body(kinematic: true);
            TriggerProbe.On(moverCollider.Object, calls);
        });

        return (volume, mover);
    }
}
