using Lintas.Platform.Core;
using Lintas.Platform.Physics;

namespace Lintas.Game.Trip;

/// <summary>A stop whose five passengers set off for the door as soon as the bus's frame reaches the bay.</summary>
public sealed class Halte : PassengerStop
{
    /// <summary>Brake prompt, on when the bus frame enters; set in the scene.</summary>
    public SceneObject Rem = null!;

    /// <summary>Hold prompt; this stop only ever switches it off.</summary>
    public SceneObject Tahan = null!;

    /// <summary>Pull-away prompt, on when the last passenger has boarded; set in the scene.</summary>
    public SceneObject Tarik = null!;

    // Every entry repeats its actions: a second visit of the frame enables the movers again, which restarts no walk.
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Name == "Bx_Frame")
        {
            Rem.SetActive(true);
            ReleasePassengers();
        }
    }

    // The last passenger's walk ends inside the bay, so it leaves the bay only by boarding at the bus's door, and
    // one that a bus passing without stopping sent walking never leaves it: no pull-away prompt is left behind.
    protected override void OnTriggerExit(Collider other)
    {
        var leaving = other.Object;
        if (leaving.Name == "PenumpangTerakhir")
        {
            Tarik.SetActive(true);
        }

        if (leaving.Name == "tugu")
        {
            Tarik.SetActive(false);
            Rem.SetActive(false);
            Tahan.SetActive(false);
        }
    }
}
