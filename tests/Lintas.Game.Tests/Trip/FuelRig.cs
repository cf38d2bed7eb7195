using System.Numerics;
using Lintas.Game.Scenes;
using Lintas.Game.Scenes.Stations;
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Physics;
using Lintas.Platform.UI;

namespace Lintas.Game.Tests.Trip;

/// <summary>
/// A fuel station's two volumes in a bay at the origin, spaced as in the world, the fuel gauge's objects on a
/// canvas, and a 12 m bus with a body that nothing pulls, so the test moves it where it wants. The bus starts at
/// <paramref name="start"/>; moving it into the bay counts as distance driven, which sets the tank's level.
/// </summary>
internal sealed class FuelRig : IDisposable
{
    public static readonly Vector3 InBay = Vector3.Zero;

    public FuelRig(Vector3 start, string frontTag = "Front", string backTag = "Back")
    {
        Game.Scenes.Add("Fuel", scene =>
        {
            Volume(scene, frontTag, FuelStationSite.VolumeAlong);
            Volume(scene, backTag, -FuelStationSite.VolumeAlong);

            var canvas = scene.CreateObject("Canvas");
            canvas.AddComponent<RectTransform>();
            canvas.AddComponent<Canvas>();
            Control = scene.CreateObject("Control", canvas);
            Counter = scene.CreateObject("Counterku", canvas).AddComponent<RectTransform>();
            Counter.AnchoredPosition = new Vector2(-200f, 100f);

            Bus = scene.CreateObject("Bus");
            Bus.Transform.LocalPosition = start;
            Body = Bus.AddComponent<Rigidbody>();
            Body.UseGravity = false;
            var frame = scene.CreateObject("Bx_Frame", Bus).AddComponent<BoxCollider>();
            frame.Size = new Vector3(2.5f, 3.8f, 12f);
            frame.Center = new Vector3(0f, 1.9f, 0f);

            Gauge = Bus.AddComponent<BBM>();
            Gauge.Bus = Bus;
            Gauge.Counterku = Counter.Object;
            Gauge.Control = Control;
            Gauge.TandaHabis = Hidden(scene, "TandaHabis");
            Gauge.StartMenu = Hidden(scene, "StartMenu");
            Gauge.FinishMenu = Hidden(scene, "FinishMenu");
            Gauge.TimerCountMen = Hidden(scene, "TimerCountMen");
            Gauge.CountDownText = Gauge.TimerCountMen.CreateChild("CountDown").AddComponent<Text>();
            Gauge.BBMKU = scene.CreateObject("BBMKU", canvas).AddComponent<Text>();
        });
        Game.Engine.LoadScene("Fuel");
        Game.Frame(ZoneRig.SteppedFrame);
    }

    public GameHarness Game { get; } = new();

    public BBM Gauge { get; private set; } = null!;

    public SceneObject Bus { get; private set; } = null!;

    public Rigidbody Body { get; private set; } = null!;

    public SceneObject Control { get; private set; } = null!;

    public RectTransform Counter { get; private set; } = null!;

    public bool Frozen => Body.IsKinematic;

    public string Shown => Gauge.BBMKU.Value;

    /// <summary>Puts the bus somewhere and runs a frame that holds a physics step, so its contacts follow.</summary>
    public void MoveTo(Vector3 position)
    {
        Bus.Transform.Position = position;
        Game.Frame(ZoneRig.SteppedFrame);
    }

    public void RunUntil(Func<bool> done, float seconds)
    {
        var end = Game.Engine.Time.Time + seconds;
        while (!done() && Game.Engine.Time.Time < end)
        {
            Game.Frame();
        }

        Assert.True(done(), "what the test waited for never came");
    }

    public void Dispose() => Game.Dispose();

    private static SceneObject Hidden(Platform.Scenes.Scene scene, string name)
    {
        var hidden = scene.CreateObject(name);
        hidden.SetActive(false);
        return hidden;
    }

    private static void Volume(Platform.Scenes.Scene scene, string tag, float along)
    {
        var volume = scene.CreateObject($"Volume {tag}");
        volume.Tag = tag;
        volume.Transform.LocalPosition = new Vector3(0f, 0f, along);
        volume.TriggerVolume(new Vector3(FuelStationSite.BayWidth, 3f, FuelStationSite.VolumeLength), new Vector3(0f, 1.5f, 0f));
    }
}
