using Lintas.Platform.Core;
using Lintas.Platform.Physics;

namespace Lintas.Game.Trip;

/// <summary>The arrival trigger: the bus frame reaching it shows the arrival objects and hides the others.</summary>
public sealed class Finish : Behaviour
{
    /// <summary>Shown on arrival; set in the scene.</summary>
    public SceneObject Muncul = null!;

    /// <summary>Hidden on arrival; set in the scene.</summary>
    public SceneObject Sembunyi = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Name == "Bx_Frame")
        {
            Muncul.SetActive(true);
            Sembunyi.SetActive(false);
        }
    }
}
