using Lintas.Platform.Core;
using Lintas.Platform.Physics;

namespace Lintas.Game.Trip;

/// <summary>Holds the hold prompt on while the bus's door post stands in the finish, and clears the prompts when it leaves.</summary>
public sealed class Finish2 : Behaviour
{
    public SceneObject Rem = null!;
    public SceneObject Tahan = null!;
    public SceneObject Tarik = null!;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Object.Name == "tugu")
        {
            Tahan.SetActive(true);
        }
    }

    // Whichever component showed them, the door post leaving clears all three.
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
