using System.Numerics;
using Lintas.Game.Scenes;
using Lintas.Game.Trip;
using Lintas.Platform.Core;
using Lintas.Platform.Paths;
using Lintas.Platform.Physics;

namespace Lintas.Game.Tests.Trip;

/// <summary>
/// A <see cref="Halte"/> or <see cref="Halte2"/> bay at the origin with its three prompts and five passengers waiting
/// beside it, whose walks turn a corner just after they set off and end inside the bay; and a kinematic stand-in for
/// the bus with its frame and door post, which <see cref="MoveBus"/> puts in the bay or takes away.
/// </summary>
internal sealed class StopRig : IDisposable
{
    /// <summary>A binary-exact frame long enough to hold a physics step, so contacts change within it.</summary>
    public const float SteppedFrame = 1f / 32f;

    public const float WaitingX = -6f;
    public const float CornerX = -5.5f;

    private static readonly Vector3 Away = new(0f, 0f, 80f);

    public StopRig(string kind)
    {
        Game.Scenes.Add("Stop", scene =>
        {
            Rem = Prompt(scene, "Rem");
            Tahan = Prompt(scene, "Tahan");
            Tarik = Prompt(scene, "Tarik");
            var stop = scene.CreateObject(kind);
            stop.TriggerVolume(new Vector3(3.5f, 3f, 15f), new Vector3(0f, 1.5f, 0f));
            for (var i = 0; i < Passengers.Length; i++)
            {
                var last = i == Passengers.Length - 1;
                var z = 2f * i - 4f;
                var passenger = scene.CreateObject(last ? "PenumpangTerakhir" : "Orang");
                // As in the chunks: a stop that counts by tag and by name has an untagged last passenger.
                passenger.Tag = last && kind == nameof(Halte2) ? "Untagged" : "Orang";
                passenger.Transform.LocalPosition = new Vector3(WaitingX, 0f, z);
                passenger.AddComponent<Rigidbody>().IsKinematic = true;
                passenger.TriggerVolume(new Vector3(0.6f, 1.7f, 0.6f), new Vector3(0f, 0.85f, 0f));
                var mover = passenger.AddComponent<PathMover>();
                mover.Waypoints = [new Vector3(CornerX, 0f, z), new Vector3(-1f, 0f, z)];
                mover.Enabled = false;
                Passengers[i] = passenger;
            }

            var p = Passengers;
            if (kind == nameof(Halte))
            {
                var halte = stop.AddComponent<Halte>();
                (halte.Rem, halte.Tahan, halte.Tarik) = (Rem, Tahan, Tarik);
                (halte.Penumpang1, halte.Penumpang2, halte.Penumpang3, halte.Penumpang4, halte.Penumpang5) = (p[0], p[1], p[2], p[3], p[4]);
            }
            else
            {
                Halte2 = stop.AddComponent<Halte2>();
                (Halte2.Rem, Halte2.Tahan, Halte2.Tarik) = (Rem, Tahan, Tarik);
                (Halte2.Penumpang1, Halte2.Penumpang2, Halte2.Penumpang3, Halte2.Penumpang4, Halte2.Penumpang5) = (p[0], p[1], p[2], p[3], p[4]);
            }

            Bus = scene.CreateObject("Bus");
            Bus.Transform.LocalPosition = Away;
            Bus.AddComponent<Rigidbody>().IsKinematic = true;
            scene.CreateObject("Bx_Frame", Bus).AddComponent<BoxCollider>().Size = new Vector3(2.5f, 3.8f, 12f);
            var post = scene.CreateObject("tugu", Bus);
            post.Transform.LocalPosition = new Vector3(-1.05f, 1.2f, 4.4f);
            post.TriggerVolume(new Vector3(0.8f, 0.8f, 0.8f));
        });
        Game.Engine.LoadScene("Stop");
        Game.Frame();
    }

    public GameHarness Game { get; } = new();

    public SceneObject Bus { get; private set; } = null!;

    public SceneObject Rem { get; private set; } = null!;

    public SceneObject Tahan { get; private set; } = null!;

    public SceneObject Tarik { get; private set; } = null!;

    /// <summary>Null for a <see cref="Halte"/>.</summary>
    public Halte2? Halte2 { get; private set; }

    public SceneObject[] Passengers { get; } = new SceneObject[5];

    /// <summary>Which of <c>Rem</c>, <c>Tahan</c> and <c>Tarik</c> are on.</summary>
    public bool[] Prompts => [Rem.ActiveSelf, Tahan.ActiveSelf, Tarik.ActiveSelf];

    /// <summary>Puts the frame and the door post in the bay, or takes them out of it, within one physics step.</summary>
    public void MoveBus(bool intoTheBay)
    {
        Bus.Transform.Position = intoTheBay ? Vector3.Zero : Away;
        Game.Frame(SteppedFrame);
    }

    public bool Walking(int passenger) => Passengers[passenger].GetComponent<PathMover>()!.Enabled;

    public void Dispose() => Game.Dispose();

    private static SceneObject Prompt(Platform.Scenes.Scene scene, string name)
    {
        var prompt = scene.CreateObject(name);
        prompt.SetActive(false);
        return prompt;
    }
}
