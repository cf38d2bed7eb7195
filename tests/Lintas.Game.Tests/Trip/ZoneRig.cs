using System.Numerics;
using Lintas.Game.Scenes;
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Paths;
using Lintas.Platform.Physics;
using Lintas.Platform.Rendering;
using Lintas.Platform.UI;

namespace Lintas.Game.Tests.Trip;

/// <summary>
/// One countdown zone of the given kind at the origin with its prompts and five waiting passengers, and a kinematic
/// stand-in for the bus carrying its four sensors, 12 m apart like the real ones. Moving the bus to
/// <see cref="Inside"/> puts both pairs of sensors in the zone.
/// </summary>
internal sealed class ZoneRig : IDisposable
{
    /// <summary>A binary-exact frame long enough to hold a physics step, so contacts change within it.</summary>
    public const float SteppedFrame = 1f / 32f;

    /// <summary>
    /// Here each parking sensor lies exactly on the park sensor of its end, for example both front
    /// ones at (0, 0.6, 5.7).
    /// </summary>
    public static readonly Vector3 Inside = Vector3.Zero;
    /// <summary>
    /// Clear of the zone along z: the bus's sensors are then centred between z = 74.3 and 85.7, the
    /// park sensors at 5.7 and -5.7.
    /// </summary>
    public static readonly Vector3 Outside = new(0f, 0f, 80f);

    /// <summary>
    /// The kind must be the type name of one of the four zone scripts, since AuthorZone builds a
    /// name it does not single out as PenumpangKu. The tags apply to the two stop sensors only, and
    /// presetFlags matters only to a ParkingManager. The authored callback runs once the zone is
    /// wired to its prompts and passengers but before the bus exists, so it can override that
    /// wiring.
    /// </summary>
    public ZoneRig(string kind, string frontTag = "PFront", string backTag = "PBack", bool startInside = false,
        bool presetFlags = false, float loadFrame = GameHarness.Step, Action<Behaviour>? authored = null)
    {
        // Must be set before the scene is built, because AuthorZone reads it to choose the script.
        Kind = kind;
        Game.Scenes.Add("Zone", scene =>
        {
            Rem = scene.CreateObject("Rem");
            Rem.SetActive(false);
            Tanda = scene.CreateObject("Tanda");
            Muncul = scene.CreateObject("Muncul");
            Muncul.SetActive(false);
            Sembunyi = scene.CreateObject("Sembunyi");
            FinishMenu = scene.CreateObject("FinishMenu");
            FinishMenu.SetActive(false);
            TimerCountMen = scene.CreateObject("TimerCountMen");
            TimerCountMen.SetActive(false);
            // The text sits on a child of the panel, so Shown can still read its value while the
            // panel is off, which Idle depends on.
            CountDownText = TimerCountMen.CreateChild("CountDown").AddComponent<Text>();
            Zone = AuthorZone(scene.CreateObject(kind), presetFlags);
            for (var i = 0; i < Passengers.Length; i++)
            {
                // Only the fifth passenger has a name of its own; all five share the tag. They
                // stand at x = -6 with z from 0 to 4, and their movers start disabled, so an
                // enabled mover later marks a passenger as released.
                Passengers[i] = scene.CreateObject(i == 4 ? "PenumpangTerakhir" : "Orang");
                Passengers[i].Tag = "Orang";
                Passengers[i].Transform.LocalPosition = new Vector3(-6f, 0f, i);
                var mover = Passengers[i].AddComponent<PathMover>();
                mover.Waypoints = [new Vector3(-1.5f, 0f, 4f)];
                mover.Enabled = false;
            }

            // Needs both the zone and the filled array, so it cannot move above the loop.
            AssignPassengers();
            authored?.Invoke(Zone);

            // Comes before the sensors because Sensor makes each one a child of Bus, so that
            // moving the bus carries all four.
            Bus = scene.CreateObject("Bus");
            Bus.Transform.LocalPosition = startInside ? Inside : Outside;
            Bus.AddComponent<Rigidbody>().IsKinematic = true;
            // The stop sensors end up 10.8 m apart and the parking sensors 11.4 m; the parking
            // pair also sits lower and has fixed tags.
            FrontSensor = Sensor(scene, "Stop Sensor Front", frontTag, new Vector3(0f, 1.2f, 5.4f));
            BackSensor = Sensor(scene, "Stop Sensor Back", backTag, new Vector3(0f, 1.2f, -5.4f));
            ParkingFrontSensor = Sensor(scene, "Parking Sensor Front", "Front", new Vector3(0f, 0.6f, 5.7f));
            ParkingBackSensor = Sensor(scene, "Parking Sensor Back", "Back", new Vector3(0f, 0.6f, -5.7f));
        });
        Game.Engine.LoadScene("Zone");
        // The load is followed by one frame of the caller's chosen length, which counts towards
        // the game clock that RunUntil compares with.
        Game.Frame(loadFrame);
    }

    public GameHarness Game { get; } = new();

    public string Kind { get; }

    public Behaviour Zone { get; private set; } = null!;

    public SceneObject Bus { get; private set; } = null!;

    public SceneObject FrontSensor { get; private set; } = null!;

    public SceneObject BackSensor { get; private set; } = null!;

    public SceneObject ParkingFrontSensor { get; private set; } = null!;

    public SceneObject ParkingBackSensor { get; private set; } = null!;

    /// <summary>The bus's back sensor that this kind of zone tests.</summary>
    public SceneObject ZoneBackSensor => Kind == nameof(ParkingManager) ? ParkingBackSensor : BackSensor;

    public SceneObject Rem { get; private set; } = null!;

    public SceneObject Tanda { get; private set; } = null!;

    public SceneObject Muncul { get; private set; } = null!;

    public SceneObject Sembunyi { get; private set; } = null!;

    public SceneObject FinishMenu { get; private set; } = null!;

    public SceneObject TimerCountMen { get; private set; } = null!;

    public Text CountDownText { get; private set; } = null!;

    /// <summary>
    /// Stays null unless Kind is ParkingManager, the one zone that is given a renderer.
    /// </summary>
    public MeshRenderer ParkRenderer { get; private set; } = null!;

    public SceneObject[] Passengers { get; } = new SceneObject[5];

    public float Time => Game.Engine.Time.Time;

    public string Shown => CountDownText.Value;

    /// <summary>What completion does for this kind of zone, as seen from outside.</summary>
    public bool Completed => Kind switch
    {
        nameof(PenumpangTurun) => Muncul.ActiveSelf,
        nameof(Penumpang) => Passengers[0].GetComponent<PathMover>()!.Enabled,
        nameof(PenumpangKu) => Rem.ActiveSelf && !TimerCountMen.ActiveSelf,
        _ => FinishMenu.ActiveSelf,
    };

    /// <summary>The idle actions' marks: panel off, "3", and no brake prompt.</summary>
    public bool Idle => !TimerCountMen.ActiveSelf && Shown == "3" && !Rem.ActiveSelf;

    public bool Walking(int passenger) => Passengers[passenger].GetComponent<PathMover>()!.Enabled;

    /// <summary>Frames of the harness step until the game clock reads <paramref name="time"/>.</summary>
    public void RunUntil(float time)
    {
        // Stops at the first frame that reaches or passes the target, so it may overshoot by part
        // of a step, and a target already reached runs no frame. The game clock has to be running,
        // or the loop would not end.
        while (Time < time)
        {
            Game.Frame();
        }
    }

    public void Dispose() => Game.Dispose();

    private Behaviour AuthorZone(SceneObject zone, bool presetFlags)
    {
        // A parking zone gets no trigger volume on its own object. Two child sensors are triggers
        // instead, and each holds the manager it serves.
        if (Kind == nameof(ParkingManager))
        {
            var manager = zone.AddComponent<ParkingManager>();
            (manager.tFront, manager.tBack) = (presetFlags, presetFlags);
            (manager.FinishMenu, manager.TimerCountMen, manager.Tanda, manager.CountDownText) = (FinishMenu, TimerCountMen, Tanda, CountDownText);
            ParkRenderer = zone.AddComponent<MeshRenderer>();
            manager.ParkRenderer = ParkRenderer;
            ParkSensor(zone, 5.7f, TriggerType.Front, manager);
            ParkSensor(zone, -5.7f, TriggerType.Back, manager);
            return manager;
        }

        // The other three kinds share this one volume, long enough in z to hold both stop sensors
        // at 5.4 and -5.4 when the bus is Inside.
        zone.TriggerVolume(new Vector3(3.5f, 3f, 15f), new Vector3(0f, 1.5f, 0f));
        switch (Kind)
        {
            case nameof(PenumpangTurun):
                var turun = zone.AddComponent<PenumpangTurun>();
                (turun.Rem, turun.TimerCountMen, turun.Tanda, turun.Muncul, turun.Sembunyi, turun.CountDownText) =
                    (Rem, TimerCountMen, Tanda, Muncul, Sembunyi, CountDownText);
                return turun;
            case nameof(Penumpang):
                var penumpang = zone.AddComponent<Penumpang>();
                (penumpang.Rem, penumpang.TimerCountMen, penumpang.Tanda, penumpang.CountDownText) = (Rem, TimerCountMen, Tanda, CountDownText);
                return penumpang;
            default:
                var ku = zone.AddComponent<PenumpangKu>();
                (ku.Rem, ku.TimerCountMen, ku.CountDownText) = (Rem, TimerCountMen, CountDownText);
                return ku;
        }
    }

    // The passengers come after the stop, as in the chunks, so one released in a frame steps off in that frame.
    private void AssignPassengers()
    {
        // PenumpangTurun and ParkingManager match neither case, so their passengers stand in the
        // scene without being assigned to the zone.
        var p = Passengers;
        switch (Zone)
        {
            case Penumpang stop:
                (stop.Penumpang1, stop.Penumpang2, stop.Penumpang3, stop.Penumpang4, stop.Penumpang5) = (p[0], p[1], p[2], p[3], p[4]);
                break;
            case PenumpangKu stop:
                (stop.Penumpang1, stop.Penumpang2, stop.Penumpang3, stop.Penumpang4, stop.Penumpang5) = (p[0], p[1], p[2], p[3], p[4]);
                break;
        }
    }

    /// <summary>
    /// The sign of z and the type have to agree: 5.7 goes with Front and -5.7 with Back, matching
    /// the bus's parking sensors.
    /// </summary>
    private static void ParkSensor(SceneObject zone, float z, TriggerType type, ParkingManager manager)
    {
        var sensor = zone.CreateChild(type == TriggerType.Front ? "Park Sensor Front" : "Park Sensor Back");
        sensor.Transform.LocalPosition = new Vector3(0f, 0.6f, z);
        sensor.TriggerVolume(new Vector3(1.6f, 1.6f, 1.2f));
        var trigger = sensor.AddComponent<TriggerFrontBack>();
        (trigger.manager, trigger.triggerType) = (manager, type);
    }

    private SceneObject Sensor(Platform.Scenes.Scene scene, string name, string tag, Vector3 position)
    {
        var sensor = scene.CreateObject(name, Bus);
        sensor.Tag = tag;
        sensor.Transform.LocalPosition = position;
        sensor.TriggerVolume(new Vector3(0.8f, 0.8f, 0.8f));
        return sensor;
    }
}
