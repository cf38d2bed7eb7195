using System.Numerics;
using Lintas.Game.Scenes;
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Physics;

namespace Lintas.Game.Tests.Trip;

/// <summary>
/// A finish trigger at the origin carrying both finish components and their objects, a contact log beside them, and a
/// kinematic visitor whose one collider has the given name. Frames are 1/64 s, so each holds at most one physics step.
/// </summary>
internal sealed class FinishRig : IDisposable
{
    public static readonly Vector3 Inside = Vector3.Zero;
    public static readonly Vector3 Outside = new(0f, 0f, 40f);

    public FinishRig(string visitorName)
    {
        Game.Scenes.Add("Finish", scene =>
        {
            SceneObject Authored(string name, bool active)
            {
                var authored = scene.CreateObject(name);
                authored.SetActive(active);
                return authored;
            }

            (Muncul, Sembunyi) = (Authored("Muncul", false), Authored("Sembunyi", true));
            (Rem, Tahan, Tarik) = (Authored("Rem", false), Authored("Tahan", false), Authored("Tarik", false));
            var trigger = scene.CreateObject("Finish");
            trigger.TriggerVolume(new Vector3(8f, 4f, 8f));
            Finish = trigger.AddComponent<Finish>();
            (Finish.Muncul, Finish.Sembunyi) = (Muncul, Sembunyi);
            var hold = trigger.AddComponent<Finish2>();
            (hold.Rem, hold.Tahan, hold.Tarik) = (Rem, Tahan, Tarik);
            Contacts = trigger.AddComponent<ContactLog>();

            Visitor = scene.CreateObject("Visitor");
            Visitor.Transform.LocalPosition = Outside;
            Visitor.AddComponent<Rigidbody>().IsKinematic = true;
            scene.CreateObject(visitorName, Visitor).TriggerVolume(new Vector3(1f, 1f, 1f));
        });
        Game.Load("Finish");
    }

    public GameHarness Game { get; } = new();

    public Finish Finish { get; private set; } = null!;

    public ContactLog Contacts { get; private set; } = null!;

    public SceneObject Visitor { get; private set; } = null!;

    public SceneObject Muncul { get; private set; } = null!;

    public SceneObject Sembunyi { get; private set; } = null!;

    public SceneObject Rem { get; private set; } = null!;

    public SceneObject Tahan { get; private set; } = null!;

    public SceneObject Tarik { get; private set; } = null!;

    /// <summary>Moves the visitor and runs frames until a physics step has seen it there.</summary>
    public void MoveTo(Vector3 position)
    {
        Visitor.Transform.Position = position;
        var steps = Contacts.Steps;
        while (Contacts.Steps == steps)
        {
            Game.Frame();
        }
    }

    public void Dispose() => Game.Dispose();

    /// <summary>Counts the trigger's contact calls, and the physics steps through its own FixedUpdate.</summary>
    internal sealed class ContactLog : Behaviour
    {
        public int Steps { get; private set; }

        public int Stays { get; private set; }

        protected override void FixedUpdate() => Steps++;

        protected override void OnTriggerStay(Collider other) => Stays++;
    }
}
