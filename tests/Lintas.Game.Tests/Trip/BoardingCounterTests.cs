/*
 * Checks the boarding counters and the walker one at a time in small scenes built by the test,
 * without the road or the bus. Counter builds a trigger of the wanted kind at a given place and
 * Visitor builds a passenger far away from it. A test loads the scene, moves the visitor into the
 * trigger, runs one frame and reads the result through Coins and Shown, which hide the differences
 * between the three counter types. Two tests look at the drawn label and its font, and the last at
 * Jalan.
 */
using System.Numerics;
using Lintas.Game.Scenes;
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Gui;
using Lintas.Platform.Logging;
using Lintas.Platform.Paths;
using Lintas.Platform.Physics;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;
using Lintas.Platform.UI;

namespace Lintas.Game.Tests.Trip;

public sealed class BoardingCounterTests
{
    private const float SteppedFrame = 1f / 32f;
    private const string Font = "Boarding Font";
    /// <summary>
    /// 50 m away, far outside the 2 m triggers, so nothing is counted before a test moves the
    /// visitor.
    /// </summary>
    private static readonly Vector3 Away = new(0f, 0f, 50f);

    /// <summary>
    /// The rows pin down what each counter goes by: MasukBis by the name Orang, JumlahPenumpang by
    /// the tag Orang, and Halte2 by that tag and by the name PenumpangTerakhir, each worth one. A
    /// visitor with both therefore counts twice at Halte2, and tugu counts for nothing.
    /// </summary>
    [Theory]
    [InlineData(nameof(MasukBis), "Orang", "Untagged", 1)]
    [InlineData(nameof(MasukBis), "Penumpang", "Orang", 0)]
    [InlineData(nameof(JumlahPenumpang), "Penumpang", "Orang", 1)]
    [InlineData(nameof(JumlahPenumpang), "Orang", "Untagged", 0)]
    [InlineData(nameof(Halte2), "Orang", "Orang", 1)]
    [InlineData(nameof(Halte2), "PenumpangTerakhir", "Untagged", 1)]
    [InlineData(nameof(Halte2), "PenumpangTerakhir", "Orang", 2)]
    [InlineData(nameof(Halte2), "Orang", "Untagged", 0)]
    [InlineData(nameof(Halte2), "tugu", "Untagged", 0)]
    public void ACounterTakesWhatItCountsByAndShowsTheCount(string counter, string name, string tag, int counted)
    {
        using var game = new GameHarness();
        SceneObject visitor = null!;
        Behaviour component = null!;
        game.Scenes.Add("Counter", scene =>
        {
            component = Counter(scene, counter, Vector3.Zero);
            visitor = Visitor(scene, name, tag);
        });
        game.Load("Counter");
        // The count must read 0 with the visitor still away, so the later value can only come from
        // the touch.
        Assert.Equal("0", Shown(game, component));

        visitor.Transform.Position = Vector3.Zero;
        game.Frame(SteppedFrame);

        Assert.Equal(counted, Coins(component));
        Assert.Equal(counted.ToString(), Shown(game, component));
        // A visitor that was counted is destroyed, and one that wasn't stays alive. Without this a
        // counter could count the same passenger again.
        Assert.Equal(counted == 0, visitor.IsAlive());
        Assert.DoesNotContain(game.Messages, message => message.Type != LogType.Log);
    }

    [Theory]
    [InlineData(nameof(MasukBis), 1230f, 20f)]
    [InlineData(nameof(Halte2), 1180f, 620f)]
    public void ALabelCounterDrawsInBlackAtTwentyTwoPointsPastTheRightEdge(string counter, float x, float y)
    {
        using var game = new GameHarness();
        game.Scenes.Add("Counter", scene => Counter(scene, counter, Vector3.Zero));
        game.Load("Counter");

        var label = Assert.Single(game.Engine.Gui.LastRepaint);
        // The whole command is compared, so a change of size, colour or alignment fails too. The
        // label is 512 wide, so from x 1180 it runs to 1692, past the 1280 of the logical screen.
        Assert.Equal(new GuiCommand(GuiCommandKind.Label, new Rect(x, y, 512f, 64f), "0", Font, 22, new Color(0f, 0f, 0f, 1f),
            TextAlignment.UpperLeft, Pressed: false), label);
    }

    [Theory]
    [InlineData(nameof(MasukBis))]
    [InlineData(nameof(Halte2))]
    public void ALabelCounterTakesItsFontAgainEachTimeItIsEnabled(string counter)
    {
        using var game = new GameHarness();
        Behaviour component = null!;
        game.Scenes.Add("Counter", scene => component = Counter(scene, counter, Vector3.Zero));
        game.Load("Counter");

        // The font is changed while the component is off, so the new one can only show if it is
        // read again on enabling and not just once at the start.
        component.Enabled = false;
        if (component is MasukBis masuk)
        {
            masuk.font = "Other Font";
        }
        else
        {
            ((Halte2)component).font = "Other Font";
        }

        component.Enabled = true;
        game.Frame();

        Assert.Equal("Other Font", Assert.Single(game.Engine.Gui.LastRepaint).Font);
    }

    [Fact]
    public void AStopThatCountsALastPassengerWhoIsAlsoTaggedSwitchesHoldOffAndPullAwayOn()
    {
        using var game = new GameHarness();
        SceneObject visitor = null!;
        SceneObject doorPost = null!;
        Halte2 stop = null!;
        game.Scenes.Add("Counter", scene =>
        {
            stop = (Halte2)Counter(scene, nameof(Halte2), Vector3.Zero);
            doorPost = Visitor(scene, "tugu", "Untagged");
            visitor = Visitor(scene, "PenumpangTerakhir", "Orang");
        });
        game.Load("Counter");
        // The door post comes in a frame ahead of the passenger, so that Tahan is seen on before
        // the passenger turns it off.
        doorPost.Transform.Position = Vector3.Zero;
        game.Frame(SteppedFrame);
        Assert.True(stop.Tahan.ActiveSelf);

        visitor.Transform.Position = Vector3.Zero;
        game.Frame(SteppedFrame);

        Assert.False(stop.Tahan.ActiveSelf);
        Assert.True(stop.Tarik.ActiveSelf);
        // One for the tag and one for the name; the door post adds nothing.
        Assert.Equal(2, stop.coins);
    }

    [Fact]
    public void APassengerTouchingTwoCountersInTheFrameItBoardsIsCountedByBoth()
    {
        using var game = new GameHarness();
        SceneObject visitor = null!;
        Behaviour door = null!, label = null!;
        game.Scenes.Add("Counter", scene =>
        {
            door = Counter(scene, nameof(JumlahPenumpang), Vector3.Zero);
            // The two triggers are 2 m deep and centred 1 m apart, so they overlap from z 0 to 1.
            // The visitor is 0.6 m deep and stands at 0.5, from 0.2 to 0.8, which is inside both.
            label = Counter(scene, nameof(MasukBis), new Vector3(0f, 0f, 1f));
            visitor = Visitor(scene, "Orang", "Orang");
        });
        game.Load("Counter");

        visitor.Transform.Position = new Vector3(0f, 0f, 0.5f);
        game.Frame(SteppedFrame);

        // Both touches fall in the same frame, so the first counter's removal of the passenger
        // must not keep the second from seeing it.
        Assert.Equal([1, 1], [Coins(door), Coins(label)]);
        Assert.False(visitor.IsAlive());
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(0, 0)]
    public void AWalkerSendsExactlyOneOfThoseNamedOrangWalkingFromItsFirstFrame(int named, int walking)
    {
        using var game = new GameHarness();
        var movers = new List<PathMover>();
        game.Scenes.Add("Walk", scene =>
        {
            for (var i = 0; i < named; i++)
            {
                var mover = scene.CreateObject("Orang").AddComponent<PathMover>();
                mover.Waypoints = [new Vector3(i, 0f, 10f)];
                // The movers start disabled, so one that is enabled later was switched on by
                // Jalan. With no one named Orang, Jalan must find nobody and log no complaint.
                mover.Enabled = false;
                movers.Add(mover);
            }

            scene.CreateObject("Jalan").AddComponent<Jalan>();
        });
        game.Load("Walk");
        game.Frames(4);
        // Exactly one of the three may walk: sending all of them fails here just as sending none
        // does.
        Assert.Equal(walking, movers.Count(mover => mover.Enabled && mover.IsWalking));

        // A walker whose passenger has boarded goes on quietly.
        foreach (var mover in movers.Where(mover => mover.Enabled))
        {
            // Takes the walking passenger away as boarding would, while Jalan is still in the
            // scene; the frames that follow show whether it copes.
            game.Engine.Destroy(mover.Object);
        }

        game.Frames(4);
        Assert.DoesNotContain(game.Messages, message => message.Type != LogType.Log);
    }

    /// <summary>
    /// Builds a trigger 2 m on each side with the counter on it, and fills in the objects that the
    /// counter uses. The object is named after its kind, and a kind that matches neither case
    /// becomes a Halte2.
    /// </summary>
    private static Behaviour Counter(Scene scene, string kind, Vector3 position)
    {
        var trigger = scene.CreateObject(kind);
        trigger.Transform.LocalPosition = position;
        trigger.TriggerVolume(new Vector3(2f, 2f, 2f));
        switch (kind)
        {
            case nameof(MasukBis):
                var masuk = trigger.AddComponent<MasukBis>();
                masuk.font = Font;
                return masuk;
            case nameof(JumlahPenumpang):
                var jumlah = trigger.AddComponent<JumlahPenumpang>();
                // This counter writes into a Text, which Shown reads back; the other two draw a
                // label and need a font instead.
                jumlah.nerd = scene.CreateObject("nerd").AddComponent<Text>();
                return jumlah;
            default:
                var halte = trigger.AddComponent<Halte2>();
                (halte.Rem, halte.Tahan, halte.Tarik) = (scene.CreateObject("Rem"), scene.CreateObject("Tahan"), scene.CreateObject("Tarik"));
                // Tarik starts off, so a test can see the counter switch it on.
                halte.Tarik.SetActive(false);
                halte.font = Font;
                return halte;
        }
    }

    /// <summary>
    /// A passenger-sized trigger with a kinematic body: it can touch the counters, but gravity
    /// doesn't move it while it waits. Name and tag are set separately because the counters tell
    /// visitors apart by one or the other.
    /// </summary>
    private static SceneObject Visitor(Scene scene, string name, string tag)
    {
        var visitor = scene.CreateObject(name);
        visitor.Tag = tag;
        visitor.Transform.LocalPosition = Away;
        visitor.AddComponent<Rigidbody>().IsKinematic = true;
        visitor.TriggerVolume(new Vector3(0.6f, 1.7f, 0.6f));
        return visitor;
    }

    private static int Coins(Behaviour counter) => counter switch
    {
        MasukBis masuk => masuk.coins,
        JumlahPenumpang jumlah => jumlah.coins,
        _ => ((Halte2)counter).coins,
    };

    /// <summary>
    /// For the drawn counters this needs exactly one GUI command in the last repaint, so a scene
    /// with a second label can't use it.
    /// </summary>
    private static string Shown(GameHarness game, Behaviour counter) =>
        counter is JumlahPenumpang jumlah ? jumlah.nerd.Value : Assert.Single(game.Engine.Gui.LastRepaint).Text;
}
