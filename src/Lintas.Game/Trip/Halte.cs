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

    /// <summary>Pull-away prompt, on when the last passenger reaches the bay; set in the scene.</summary>
    public SceneObject Tarik = null!;

    // Every entry repeats its actions: a second visit of the frame enables the movers again, which restarts no walk.
    protected override void OnTriggerEnter(Collider other)
    {
        var entering = other.Object;
        if (entering.Name == "Bx_Frame")
        {
            Rem.SetActive(true);
            ReleasePassengers();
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
