using Lintas.Platform.Core;
using Lintas.Platform.Paths;
using Lintas.Platform.Physics;

namespace Lintas.Game.Trip;

/// <summary>A stop whose five passengers set off for the door as soon as the bus's frame reaches the bay.</summary>
public sealed class Halte : Behaviour
{
    /// <summary>Brake prompt, on when the bus frame enters; set in the scene.</summary>
    public SceneObject Rem = null!;

    /// <summary>Hold prompt; this stop only ever switches it off.</summary>
    public SceneObject Tahan = null!;

    /// <summary>Pull-away prompt, on when the last passenger reaches the bay; set in the scene.</summary>
    public SceneObject Tarik = null!;

    /// <summary>The stop's passengers, each with a path mover the scene leaves disabled.</summary>
    public SceneObject? Penumpang1;
    public SceneObject? Penumpang2;
    public SceneObject? Penumpang3;
    public SceneObject? Penumpang4;
    public SceneObject? Penumpang5;

    private PathMover? sapi1;
    private PathMover? sapi2;
    private PathMover? sapi3;
    private PathMover? sapi4;
    private PathMover? sapi5;

    protected override void Awake()
    {
        sapi1 = PassengerWalks.MoverOf(Penumpang1);
        sapi2 = PassengerWalks.MoverOf(Penumpang2);
        sapi3 = PassengerWalks.MoverOf(Penumpang3);
        sapi4 = PassengerWalks.MoverOf(Penumpang4);
        sapi5 = PassengerWalks.MoverOf(Penumpang5);
    }

    // Every entry repeats its actions: a second visit of the frame enables the movers again, which restarts no walk.
    protected override void OnTriggerEnter(Collider other)
    {
        var entering = other.Object;
        if (entering.Name == "Bx_Frame")
        {
            Rem.SetActive(true);
            PassengerWalks.Release(sapi1);
            PassengerWalks.Release(sapi2);
            PassengerWalks.Release(sapi3);
            PassengerWalks.Release(sapi4);
            PassengerWalks.Release(sapi5);
        }

        if (entering.Name == "PenumpangTerakhir")
        {
            Tarik.SetActive(true);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Name == "tugu")
        {
            Tarik.SetActive(false);
            Rem.SetActive(false);
            Tahan.SetActive(false);
        }
    }
}
